/*
 * Lays out the bot bench and exposes its controls, while BotTest does the work: it reads the text
 * fields, runs the build and writes the results back into the labels, the list and the picture.
 * The fields accept free text here and are parsed only when a run starts. The generate action
 * passed to the constructor is what the button calls.
 */
using Kelvane.Game.Assembly;
using static Kelvane.Game.DevTools.ToolScreen;

namespace Kelvane.Game.DevTools;

/// <summary>The bot bench's inputs, the PC with its figures, and a card for each of its parts.</summary>
sealed class BotTestView
{
    readonly Label outcome = Kit.Text();

    public BotTestView(string[] competitions, Action generate)
    {
        // The dropdown needs the constructor's names, so it is set here, and before Screen, whose
        // layout includes it. The other controls have initializers, which run before this body.
        Competition = Kit.Dropdown(competitions, null).Named("competition");
        Screen = Build("Bot test bench", Kit.Column(
            Kit.Card(Kit.Row(
                Labelled("Competition", Competition).Grow(),
                Captioned(I_benchDifficulty, 210), Captioned(I_oppDifficulty, 210), Captioned(I_OCDifficulty, 210),
                Captioned(I_day, 100), Captioned(I_month, 100), Captioned(I_year, 130),
                Kit.PrimaryButton("Generate bot", generate, Icons.Play)).Aligned(Align.End)).Pad(Theme.Padding, Theme.Gap),
            Kit.Columns(
                Kit.Card(
                    Picture.View().Grow(),
                    Kit.Well(Kit.Stat("Price", botPriceTxt, Icons.Money), Kit.Stat("Power", botPowerTxt, Icons.Power),
                        Kit.Stat("Score", botScoreTxt, Icons.Trophy)),
                    outcome.Height(72)).Width(520),
                Kit.Card(botContent.Grow()).Pad(Theme.Gap).Grow()).Grow()));
    }

    public Node Screen { get; }
    public Dropdown Competition { get; }
    public TextField I_benchDifficulty { get; } = Input("Event difficulty", "eventDifficulty", 10);
    public TextField I_oppDifficulty { get; } = Input("Bot skill", "skill", 100);
    public TextField I_OCDifficulty { get; } = Input("Overclocking (%)", "overclocking", 0);
    public TextField I_day { get; } = Input("Day", "day", 1);
    public TextField I_month { get; } = Input("Month", "month", 1);
    public TextField I_year { get; } = Input("Year", "year", 2020);
    public Label botPriceTxt { get; } = Kit.Figure("0");
    public Label botPowerTxt { get; } = Kit.Figure("0");
    public Label botScoreTxt { get; } = Kit.Figure("0");
    public ListBox botContent { get; } = Kit.List(Icons.Cpu, "The parts of the bot's PC appear here.", Kit.Grid(4, 440));
    public RepresentOnePC Picture { get; } = new();

    public void Say(string text, bool good) => (outcome.Text, outcome.Color) = (text, good ? Palette.Action : Palette.Danger);

    /// <summary>
    /// The tuple assigns in order, so the limit of four characters is in force before the starting
    /// value goes in; the year fills it.
    /// </summary>
    static TextField Input(string caption, string name, int value) =>
        Kit.Field(caption).Named(name).Set(input => (input.MaxLength, input.Text) = (4, value.Show()));

    /// <summary>
    /// The label repeats the field's placeholder, which BotTest also quotes when it refuses a
    /// value, so one caption serves all three.
    /// </summary>
    static Node Captioned(TextField input, float width) => Labelled(input.Placeholder, input).Width(width);
}
