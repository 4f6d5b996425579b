namespace Kelvane.Game.Look;

/// <summary>The places of the game, each a full screen of scenery with room left for its widgets.</summary>
public static class Backdrops
{
    public const int StageCount = 8;

    public static readonly Picture
        Workshop = Scene(nameof(Workshop), WorkshopScene.Paint),
        Workbench = Scene(nameof(Workbench), WorkbenchScene.Paint),
        Store = Scene(nameof(Store), StoreScene.Paint),
        Desktop = Scene(nameof(Desktop), ScreenScenes.Wallpaper),
        DarkWeb = Scene(nameof(DarkWeb), ScreenScenes.Terminal),
        StoreDoorLeft = new(nameof(StoreDoorLeft), StoreDoors.Width, Surfaces.Height, canvas => StoreDoors.Paint(canvas, left: true)),
        StoreDoorRight = new(nameof(StoreDoorRight), StoreDoors.Width, Surfaces.Height, canvas => StoreDoors.Paint(canvas, left: false));

    /// <summary>One shelf of the store. Goods stand 12 units below its top; its lower half is the light that it sheds.</summary>
    public static readonly Picture ShelfBoard = new(nameof(ShelfBoard), 1420, 64, StoreScene.ShelfBoard);

    static readonly Picture[] Stages =
    [
        Scene("Garage stage", Venues.Garage),
        Scene("Arcade stage", Venues.Arcade),
        Scene("Expo stage", Venues.Expo),
        Scene("Server hall stage", Venues.ServerHall),
        Scene("Meadow stage", Venues.Meadow),
        Scene("Barn stage", Venues.Barn),
        Scene("Theatre stage", Venues.Theatre),
        Scene("Arena stage", Venues.Arena),
    ];

    /// <summary>
    /// Has the places that the workshop opens painted while the first screen is up, so that each opens at once: first the workshop,
    /// where the game opens; the doors and the store, the menu's first stop; the computer's screen, behind the web, the mail and the
    /// releases; the bench; and the dark web. The stages are painted as the calendar comes to them.
    /// </summary>
    public static void PaintAhead(Display display)
    {
        display.PaintAhead(Workshop);
        foreach (var door in (Picture[])[StoreDoorLeft, StoreDoorRight])
            display.PaintAhead(door, new SKSize(door.Size.X, door.Size.Y));
        foreach (var place in (Picture[])[Store, Desktop, Workbench, DarkWeb])
            display.PaintAhead(place);
    }

    /// <summary>Has the stages of these competitions painted ahead, the ones that the player can reach next.</summary>
    public static void PaintAhead(Display display, IEnumerable<BenchmarkInfo> competitions)
    {
        foreach (var stage in competitions.Select(bench => bench.background).Distinct())
            display.PaintAhead(stage);
    }

    /// <summary>A competition stage by its number, from 1. Its floor begins at y 800.</summary>
    public static Picture Stage(int number) => Stages[Math.Clamp(number, 1, StageCount) - 1];

    extension(BenchmarkInfo bench)
    {
        public Picture background => Stage(bench.backgroundID);
    }

    static Picture Scene(string name, Action<SKCanvas> paint) => new(name, Surfaces.Width, Surfaces.Height, canvas =>
        {
            paint(canvas);
            canvas.Vignette();
        })
    { Extends = true };
}
