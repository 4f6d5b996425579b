namespace Kelvane.Game.Scenes;

/// <summary>The browser's start page.</summary>
static class WebScene
{
    public static Node Build() => new();
}
