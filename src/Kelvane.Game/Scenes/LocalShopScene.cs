namespace Kelvane.Game.Scenes;

/// <summary>The local store.</summary>
static class LocalShopScene
{
    public static Node Build() => new();
}
