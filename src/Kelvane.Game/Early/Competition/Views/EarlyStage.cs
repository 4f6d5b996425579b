/*
 * Sets up the competition scene and gives its controller one object through which to reach the
 * views. Build makes the Benchmark first, since the constructor reads its BenchmarkInfo and hands
 * it to the windows for their buttons; the finished stage is then stored as its View, and the
 * Benchmark is attached to the stage as a component. The windows share one area at the right, and
 * Open decides which of them is showing. The ornaments are built hidden and start moving when
 * ReleaseOrnaments is called.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The early competition's stage: the player's PC at the left, and one window at a time beside it.</summary>
public sealed class EarlyStage : Node
{
    /// <summary>By <see cref="BenchInfo.eventType"/>: the venue, and how many ornaments bounce about it.</summary>
    static readonly (int Stage, int Ornaments)[] Backgrounds = [(1, 5), (2, 8), (8, 12)];

    readonly StageWindow[] windows;
    readonly Arena arena = new();
    readonly List<MovingBench> MovingObj = [];

    EarlyStage(Benchmark bench)
    {
        var info = bench.BenchmarkInfo;
        // Each entry sets a property and joins the array at once. A window left out of this list
        // would be neither placed on the stage nor closed by Open.
        windows =
        [
            Welcome = new(bench), Boost = new(bench), PartInfo = new(bench),
            Board = new(bench), Reward = new(bench), PCCheck = new(bench),
        ];
        Leave = Kit.Button("Workshop", Exit.MainLoad, Icons.Home).Named("leave");
        AddAll(
            Kit.Backdrop(Backdrops.Stage(Backgrounds[info.eventType].Stage)),
            Ornaments(Backgrounds[info.eventType].Ornaments).Fill(0, Theme.TopBarHeight, 0, 0),
            PCrepr.View().At(70, 330, 560, 590),
            new Node(windows).At(700, 112, 1160, 944),
            TopBar.Bar(info.TitleText, Leave));
    }

    public RepresentOnePC PCrepr { get; } = new();
    public Button Leave { get; }
    public EventWelcomeWindow Welcome { get; }
    public BoostChoiceWindow Boost { get; }
    public PartSheetWindow PartInfo { get; }
    public CountUpBoard Board { get; }
    public PrizeWindow Reward { get; }
    public OpponentPCWindow PCCheck { get; }

    public static Node Build()
    {
        var bench = new Benchmark();
        return (bench.View = new EarlyStage(bench)).With(bench);
    }

    /// <summary>Opens one window, or none, and closes the others.</summary>
    public void Open(StageWindow? window) => Array.ForEach(windows, each => each.IsOpen = each == window);

    public void ReleaseOrnaments()
    {
        // The layer was built hidden, so it is made active before the ornaments are started.
        arena.Node.Active = true;
        MovingObj.ForEach(ornament => ornament.StartBenchmark());
    }

    Node Ornaments(int count)
    {
        var air = new Node().Passive().Hidden().With(arena);
        for (int number = 0; number < count; number++)
        {
            // The remainder runs through the type numbers below ItemType.skin and starts over, so
            // more ornaments than types repeat the icons.
            var icon = Kit.Icon(Icons.ForType(number % ItemType.skin), Palette.Info, MovingBench.Diameter).Pin(Anchor.Center);
            // Rows of four, counted from 0: ornament 5 is in column 1 of row 1, at -840 + 170 =
            // -670 across and 380 - 150 = 230 down the other axis.
            icon.Shift = new Vector2(-840 + number % 4 * 170, 380 - number / 4 * 150);
            MovingObj.Add(new MovingBench(icon));
            arena.Bodies.Add(MovingObj[^1].rb);
            air.Add(icon.With(MovingObj[^1]));
        }

        return air;
    }
}
