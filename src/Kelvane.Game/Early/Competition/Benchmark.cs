/*
 * Runs one competition from the choice of a PC to the start of the boost. FirstFrame draws the
 * program and the opponents and opens the welcome page, and PCChanged checks each newly chosen PC
 * against the rules. ContinueFromWelcomeWindow copies that PC's parts into scanned, which the
 * boost and the scoring then use in place of the real ones. View has to be set before the first
 * frame.
 */
using Kelvane.Game.Assembly;

namespace Kelvane.Game.Early;

/// <summary>The early competition screen: one event against five random PCs, from the welcome to the prize.</summary>
public sealed partial class Benchmark : GameComponent
{
    /// <summary>The slot's key that names the event to hold.</summary>
    public const string EventKey = "dayEvent";

    public EarlyStage View = null!;

    BenchDependency benchDependency;
    float BenchHighscore;
    int selectedPC;

    /// <summary>Copies of the chosen PC's parts, so that a boost lasts for this run only.</summary>
    Item?[] scanned = [];

    /// <summary>
    /// Read when the component is created, so the slot's event key has to be written before that.
    /// </summary>
    public BenchInfo BenchmarkInfo { get; } = BenchInfo.Of(Prefs.GetInt(SlotKey(EventKey)));

    /// <summary>Best first once the run has started.</summary>
    public List<BenchOpponent> Opponents { get; private set; } = [];

    /// <summary>
    /// Each event keeps its own record within a save slot.
    /// </summary>
    string HighscoreKey => SlotKey($"BenchHighscore{BenchmarkInfo.EventID}");
    List<Item?> ChosenPC => Items.ItemsInSlots[selectedPC];
    int ChosenBudget => Items.otherData.buildBudget[selectedPC];

    public void PCChanged(int pc)
    {
        selectedPC = pc;
        RecheckPC();
    }

    public void ContinueFromWelcomeWindow()
    {
        // Empty slots become null instead of being dropped, so a part's index in the copy is still
        // its slot number.
        scanned = [.. ChosenPC.Select(part => Item.IsEmpty(part) ? null : part.Copy())];
        foreach (var part in scanned.Parts())
            part.name = Items.ReturnItem(part.type, part.index)!.name;
        View.Boost.Show(scanned);
        View.Open(View.Boost);
    }

    /// <summary>Puts every released part on sale, skins and hidden parts included.</summary>
    public static void GetAvailableParts()
    {
        // The list is emptied and refilled, with one inner list per entry of allItems, even when
        // nothing in it is out yet. A part released today is included.
        Items.AvailableItems.Clear();
        Items.AvailableItems.AddRange(Items.allItems.Select(parts => parts.Where(part => part.releaseDate <= Items.Today).ToList()));
    }

    protected override void FirstFrame()
    {
        BenchHighscore = Prefs.GetFloat(HighscoreKey);
        (string program, benchDependency) = BenchmarkInfo.DrawProgram(Dice);
        // Drawn before RecheckPC, which refuses every PC while there are no opponents.
        Opponents = new OpponentDraw(BenchmarkInfo, Items.ItemPrefs, Items.Today, Dice).Field();
        // A name that is missing or shorter than two characters is replaced by the PC's number,
        // counted from 1.
        var pcNames = Items.otherData.PCName.Select((name, pc) => name is { Length: >= 2 } ? name : $"PC Nr.{pc + 1} ");
        View.Welcome.Show(program, BenchHighscore, [.. pcNames]);
        View.Open(View.Welcome);
        RecheckPC();
    }

    void RecheckPC()
    {
        // The first case that matches gives the message, so a PC that lacks parts and also exceeds
        // the budget is told about the parts. Budget and opponents matter only once the PC itself
        // works.
        string? refusal = Verdict.ForMining(ChosenPC, Items.otherData.buildPower[selectedPC]) switch
        {
            PCWorksResult.partsMissing => "Your PC doesn't have all necessary parts",
            PCWorksResult.notEnoughPower => "Your PSU doesn't supply enough power for your PC",
            PCWorksResult.overheating => "Your parts are overheating: " + string.Concat(OverheatingKinds().Select(kind => kind + "; ")),
            _ when !BenchmarkInfo.Allows(ChosenBudget) => "Your budget is too high",
            _ when Opponents.Count == 0 => "There is nobody to compete against today",
            _ => null,
        };
        View.Welcome.ShowVerdict(refusal ?? "You qualify", qualifies: refusal is null, ChosenBudget);
        // The PC is drawn whether it qualifies or not.
        View.PCrepr.BuildPC(ChosenPC);
    }

    /// <summary>
    /// Each kind is named once, in the order of the slots. Two hot memory modules give "RAM" a
    /// single time, and a part exactly at its maximum does not count as hot.
    /// </summary>
    IEnumerable<string> OverheatingKinds() => ChosenPC.Parts<Item>(Verdict.HotSlots.Order())
        .Where(part => part.temp > part.maxTemp)
        .Select(part => part switch { GPU => "GPU", RAM => "RAM", _ => "CPU" })
        .Distinct();
}
