/*
 * Builds the entry card once, from the event's fixed facts, and leaves its changing texts to two
 * later calls. Show fills in the benchmark's name, the highscore and the list of PCs, while
 * ShowVerdict reports on the PC that is chosen. The window judges nothing itself: a choice in the
 * drop-down goes to bench.PCChanged, the Continue button to bench.ContinueFromWelcomeWindow, and
 * the verdict comes in from outside.
 */
namespace Kelvane.Game.Early;

/// <summary>Presents the event and its prizes, and says whether the chosen PC may enter.</summary>
public sealed class EventWelcomeWindow : StageWindow
{
    static readonly string[] Places = ["1st", "2nd", "3rd", "4th"];
    static readonly SKColor[] Medals = [Palette.Mortar, Palette.Text, Palette.Bitcoin.Darker(0.2f), Palette.Quiet];

    readonly Label BenchTypetxt = Kit.Text().Colored(Palette.Info), HighscoreTxt = Kit.Figure(),
        YourBudget = Kit.Figure().Keeps("Your Budget: # $");
    readonly Label YouQualify = Kit.Text().Bold();
    readonly Image verdictIcon = Kit.Icon(null);
    readonly Dropdown PCChooseDropdown;
    readonly Button CONTINUE;

    public EventWelcomeWindow(Benchmark bench)
    {
        var info = bench.BenchmarkInfo;
        // A budget limit of 0 stands for no limit. The wording, with its two spaces, is repeated
        // in the Keeps call below, so change both together.
        string limit = info.BudgetLimit == 0 ? "Budget Limit:  No limit" : $"Budget Limit: {info.BudgetLimit} $";
        // PCChooseDropdown and CONTINUE are assigned inside the arguments, so they exist once Body
        // has been called. With no opponents the prize columns are null and the card goes without
        // them.
        Body(
            Kit.Row(Emblem(info, 128), Kit.Column(Kit.Title(info.TitleText), BenchTypetxt).Gap(4).Grow()).Gap(24),
            Kit.Text(info.InfoText),
            Kit.Row(
                Kit.IconText(Icons.Wallet, Kit.Figure(limit).Keeps("Budget Limit: # $", "Budget Limit:  No limit"), Palette.Action).Grow(),
                Kit.IconText(Icons.Star, Kit.Text("Highscore").OneLine(), Palette.Warning),
                HighscoreTxt),
            info.Opponents == 0 ? null : Kit.Columns([.. Places.Select((_, row) => Prize(info, row + 1).Grow())]),
            Kit.Divider(),
            Kit.Row(PCChooseDropdown = Kit.Dropdown([], bench.PCChanged).Named("pc").Width(380), Kit.Spacer(), YourBudget),
            Kit.Row(
                verdictIcon,
                YouQualify.Grow(),
                CONTINUE = Kit.PrimaryButton("Continue", bench.ContinueFromWelcomeWindow, Icons.Forward)));
    }

    public void Show(string program, float highscore, IReadOnlyList<string> pcNames)
    {
        BenchTypetxt.Text = program;
        // A highscore of 0 counts as none yet and shows as a dash.
        HighscoreTxt.Text = highscore == 0 ? "-" : highscore.Show();
        PCChooseDropdown.Options = pcNames;
    }

    public void ShowVerdict(string verdict, bool qualifies, int budget)
    {
        (YouQualify.Text, YourBudget.Text, CONTINUE.Interactable) = (verdict, $"Your Budget: {budget} $", qualifies);
        // Text and icon take the same colour, and Continue is enabled by the same flag, so the
        // three cannot disagree.
        YouQualify.Color = verdictIcon.Tint = qualifies ? Palette.Action : Palette.Danger;
        verdictIcon.Picture = qualifies ? Icons.Check : Icons.Warning;
    }

    /// <summary>
    /// Places count from 1 while the arrays count from 0: place 1 reads entry 0. The arrays have
    /// four entries, so a place outside 1 to 4 throws. A bitcoin prize of 0 leaves out its figure,
    /// whereas a money prize of 0 still shows a dash.
    /// </summary>
    static Panel Prize(BenchInfo info, int place) => Kit.Raised(
        Kit.IconText(Icons.Trophy, Kit.Caption(Places[place - 1]).OneLine(), Medals[place - 1]).Packed(Align.Center),
        Kit.Row(
            Kit.Figure(Dollars(info.Reward(place))).Keeps("# $", "-").Sized(Theme.HeadingSize),
            info.RewardBitcoin(place) == 0 ? null : Kit.Figure($"{info.RewardBitcoin(place)} B").Colored(Palette.Bitcoin))
            .Packed(Align.Center)).Gap(8);
}
