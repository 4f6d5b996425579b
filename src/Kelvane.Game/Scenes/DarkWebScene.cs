namespace Kelvane.Game.Scenes;

/// <summary>The dark-web market.</summary>
static class DarkWebScene
{
    public static Node Build() => new();
}
