namespace Kelvane.Game.Scenes;

/// <summary>About the game, with its credits and links.</summary>
static class AboutScene
{
    public static Node Build() => new();
}
