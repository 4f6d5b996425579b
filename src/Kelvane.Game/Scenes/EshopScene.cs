namespace Kelvane.Game.Scenes;

/// <summary>The online shop.</summary>
static class EshopScene
{
    public static Node Build() => new();
}
