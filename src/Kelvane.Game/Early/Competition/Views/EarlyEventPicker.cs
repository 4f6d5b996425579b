/*
 * Builds a grid with one tile per entry of BenchInfo.All, so a new event appears here without
 * further changes. Clicking a tile runs Hold, which stores the event's number and opens the
 * benchmark scene.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>Lets a developer hold any of the early competitions today.</summary>
public static class EarlyEventPicker
{
    public static Node Build() => new Node(
        Kit.Backdrop(Backdrops.Stage(Backdrops.StageCount)),
        Kit.Grid(5, 288, [.. BenchInfo.All.Select(Tile)]).Fill(60, Theme.TopBarHeight + 48, 60, 40),
        TopBar.Bar("Competitions", Kit.Button("Workshop", Exit.MainLoad, Icons.Home))).OnBack(Exit.MainLoad);

    static Button Tile(BenchInfo info) => Kit.Tile(() => Hold(info),
        new Image(EarlyPictures.BenchLogo[info.Logo]).Grow(),
        Kit.Text(info.TitleText).Bold().Centered().OneLine().BestFit(),
        Kit.Caption($"{(info.BudgetLimit == 0 ? "No limit" : $"Up to {info.BudgetLimit.Money()}")}, prize {info.Reward(1).Money()}")
            .Centered());

    /// <summary>
    /// The number is stored before the scene loads, so that it is already in place when the stage
    /// is built.
    /// </summary>
    public static void Hold(BenchInfo info)
    {
        App.Current.Prefs.SetInt(AllItems.instance.SlotKey(Benchmark.EventKey), info.EventID);
        App.Current.Scenes.Load(SceneIndex.Benchmark, EarlyStage.Build);
    }
}
