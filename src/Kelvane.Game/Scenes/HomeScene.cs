namespace Kelvane.Game.Scenes;

/// <summary>The workshop. Components start in the order in which they are constructed here.</summary>
static class HomeScene
{
    public static Node Build()
    {
        // Saves and the loading overlay

        // The workbench

        // Mining

        // The calendar and deliveries

        // Competitions

        // The scene menu

        var tools = Kit.Row().At(50, 970, 1360, 80);

        return new Node(
            tools);
    }
}
