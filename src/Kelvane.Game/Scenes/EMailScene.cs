namespace Kelvane.Game.Scenes;

/// <summary>The inbox.</summary>
static class EMailScene
{
    public static Node Build() => new();
}
