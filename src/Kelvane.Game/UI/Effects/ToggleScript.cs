namespace Kelvane.Game.UI;

/// <summary>Shows one of two nodes, and swaps them at each change.</summary>
public sealed class ToggleScript(Node objectEnabled, Node objectDisabled)
{
    public bool enabled { get; private set; } = objectEnabled.Active;

    public void Changed()
    {
        enabled = !enabled;
        (objectEnabled.Active, objectDisabled.Active) = (enabled, !enabled);
    }
}
