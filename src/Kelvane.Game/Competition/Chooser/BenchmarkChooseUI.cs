/*
 * Runs the choice of a competition and a PC, in two steps that share one window. OpenWindow
 * gathers today's competitions and fills the carousel; DisplayBenchmarkInfo and DisplayPCInfo
 * answer the two carousels and update the panels. SelectedBench and selectedPC carry the choice
 * between the steps, and GoToBenchmark hands both to Items before it loads the scene. The view's
 * fields must be filled in before the window is opened.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>The window in which the player picks one of today's competitions and a PC to enter it with.</summary>
public sealed class BenchmarkChooseUI : GameComponent
{
    const int NoPC = -1;

    public readonly CompetitionDetails Details = new();
    public EntrantDetails Entrant = null!;
    public Dialog Window = null!;
    public ScrollViewGrid ScrollScript = null!, PCChooseView = null!;
    public Node BenchmarkChooseGOGroup = null!, PCChooseGOGroup = null!;
    public Button ChoosePCButton = null!, ConfirmPCButton = null!, Button_GoToBenchmark = null!;

    List<BenchmarkInfo> Benchmarks = [];
    BenchmarkInfo SelectedBench = null!;
    /// <summary>
    /// Kept when the window closes, so the next opening starts with the same PC.
    /// </summary>
    int selectedPC = NoPC;

    public void OpenWindow()
    {
        // The window works on copies, as showing a competition refreshes its opponents and
        // rewards.
        Benchmarks = [.. Items.Calendar[Items.otherData.month][Items.otherData.day].OfType<BenchmarkInfo>()
            .Where(bench => bench.isThisBenchmark).Select(bench => bench.Copy())];
        if (Benchmarks.Count == 0)
            return;
        // The stage is painted while the player chooses, before anything else, so that it opens at once.
        foreach (var stage in Benchmarks.Select(bench => bench.background).Distinct())
            App.Display.PaintAhead(stage, soon: true);

        // Part prizes are picked by today's prices.
        Items.GenerateAvailableParts();
        Items.RefreshAvailableItemPrices();
        Window.Open();
        ShowStep(pickingPC: false);
        // Must come before DisplayPCInfo, whose requirements are checked against the selected
        // competition.
        SelectedBench = Benchmarks[0];
        if (selectedPC != NoPC)
            DisplayPCInfo(selectedPC);
        ScrollScript.Spawn(Benchmarks.Select(bench => ChooserView.Entry(new Image(bench.icon), bench.name)));
    }

    /// <summary>
    /// The position is an index into Benchmarks, which the carousel's entries follow in order.
    /// </summary>
    public void DisplayBenchmarkInfo(int position)
    {
        SelectedBench = Benchmarks[position];
        SelectedBench.RefreshOpponentDifficulty(Dice);
        SelectedBench.RefreshItemRewards(type => Items.AvailableItems[type]);
        // The cash is worked out from the entry in allEvents that spawn_dict points to, not from
        // the copy alone.
        SelectedBench.RefreshCashRewards((BenchmarkInfo)Items.allEvents[SelectedBench.spawn_dict]);
        Window.Title.Text = $"{SelectedBench.name} #{SelectedBench.nr}";
        Details.Show(SelectedBench);
        CheckAllRequirements();
    }

    public void DisplayPCInfo(int pcid)
    {
        // Stored first, because the checks below read the field and not the parameter.
        selectedPC = pcid;
        Window.Title.Text = NameOf(pcid);
        var check = CheckIfPCWorks();
        Entrant.ShowPC(NameOf(pcid), Items.ItemsInSlots[pcid], check);
        Entrant.ShowFigures(Items.otherData, pcid, Requirements());
        Entrant.ShowVerdict(check.Status, check.Works);
    }

    public void ChoosePCPressed()
    {
        ShowStep(pickingPC: true);
        // With no PC chosen the -1 becomes 0, so the carousel starts at the first one.
        PCChooseView.Spawn(Items.ItemsInSlots.Select((pc, pcid) => ChooserView.Entry(pc, NameOf(pcid))), Math.Max(0, selectedPC));
    }

    public void ConfirmChoosingPC()
    {
        ShowStep(pickingPC: false);
        // Showing the competition again puts its name back in the title and judges it against the
        // PC just picked. It also refreshes the difficulty and rewards once more.
        DisplayBenchmarkInfo(Benchmarks.IndexOf(SelectedBench));
    }

    public void GoToBenchmark()
    {
        Items.benchmark = SelectedBench;
        // The slots are spread into a new list, so the competition has a list of its own. Without
        // an entrant it is null, also when a PC is selected but the event is only watched.
        Items.PlayerPC = selectedPC == NoPC || SelectedBench.IsSpectated ? null : [.. Items.ItemsInSlots[selectedPC]];
        Items.selectedPC = selectedPC;
        if (SelectedBench.IsSpectated)
            SelectedBench.Opponents[0] = null;
        App.Scenes.Load(SceneIndex.Benchmark);
    }

    static string NameOf(int pcid) => Items.otherData.NameOf(pcid);

    /// <summary>
    /// Needs a selected PC, as NoPC is no valid index; the same holds for Requirements.
    /// </summary>
    PCCheck CheckIfPCWorks() => new(Items.ItemsInSlots[selectedPC], Items.otherData.buildPower[selectedPC]);

    EntryRequirements Requirements() => EntryRequirements.Check(
        SelectedBench, Items.ItemsInSlots[selectedPC], Items.otherData.buildBudget[selectedPC], Items.otherData.buildPower[selectedPC],
            Items.money);

    void CheckAllRequirements()
    {
        var met = selectedPC == NoPC || SelectedBench.IsSpectated ? null : Requirements();
        // The first match wins, so the order matters: a watched event passes even without a PC, a
        // missing PC comes next, then an unmet requirement, and only then whether the PC itself
        // works.
        var (verdict, fine) = (met, SelectedBench.IsSpectated) switch
        {
            (_, true) => ("you don't need a PC for this event", true),
            (null, _) => ("choose pc first", false),
            ({ Problem: { } problem }, _) => (problem, false),
            _ => (CheckIfPCWorks().Status, CheckIfPCWorks().Works),
        };
        Details.Mark(met);
        Entrant.ShowVerdict(verdict, fine);
        Button_GoToBenchmark.Interactable = fine;
    }

    void ShowStep(bool pickingPC)
    {
        PCChooseGOGroup.Active = ConfirmPCButton.Active = pickingPC;
        BenchmarkChooseGOGroup.Active = ChoosePCButton.Active = Button_GoToBenchmark.Active = !pickingPC;
    }
}
