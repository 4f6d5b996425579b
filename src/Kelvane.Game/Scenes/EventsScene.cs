namespace Kelvane.Game.Scenes;

/// <summary>The page of coming events.</summary>
static class EventsScene
{
    public static Node Build() => new();
}
