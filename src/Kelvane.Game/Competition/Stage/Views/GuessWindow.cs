/*
 * Switches between two faces in one panel: the question with its slider, and the answer with the
 * verdict. Ask shows the first, the confirm button hands the upper end of the range to its
 * callback, and Reveal shows the second with the result it is given. The window judges nothing
 * itself, and a new question starts with the slider where the last guess left it.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>Asks for a PC's power draw with a slider, and then shows the answer.</summary>
public sealed class GuessWindow : Panel
{
    const int RangeStep = 500, FirstGuess = 250;

    readonly Label title = Kit.Heading(), Guess_Value = Kit.Figure().Sized(60).Centered().Keeps("# w - # w"),
        sign = Kit.Title().Centered().OneLine();
    readonly Label Guess_AnswerText = Kit.Figure().Sized(Theme.HeadingSize).Keeps("# w");
    readonly Label Guess_ChoiceText = Kit.Figure().Sized(Theme.HeadingSize).Keeps("# - #");
    readonly Slider Guess_Slider;
    readonly TextSizeAnim signAnim;
    readonly Node question, answer;
    readonly Button confirmButton, nextButton;

    public GuessWindow(Action<int> confirm, Action inspect, Action next) : base(Theme.Card)
    {
        // The lowest value equals the width of a guess, so the lower end stops at 0 w.
        Guess_Slider = Kit.Slider(Benchmark2.Guess_accuracy, RangeStep, _ => Guess_SliderValueChanged(), Palette.Warning).Named("guess");
        Guess_Slider.WholeNumbers = true;
        Guess_Slider.Value = FirstGuess;
        question = Kit.Column(Kit.Text("How much power does this PC draw?").Colored(Palette.Quiet).Centered(), Guess_Value, Guess_Slider);
        answer = Kit.Column(
            sign.Height(96).With(signAnim = new TextSizeAnim(sign, 24, 72)),
            Kit.Raised(Kit.Stat("It draws", Guess_AnswerText, Icons.Power), Kit.Stat("Your guess", Guess_ChoiceText, Icons.Help)));
        Add(Kit.Column(
            title,
            question.Gap(28).Packed(Align.Center).Grow(),
            answer.Packed(Align.Center).Grow(),
            Kit.ButtonRow(
                Kit.Button("Inspect", inspect, Icons.Search),
                confirmButton = Kit.PrimaryButton("Confirm guess", () => confirm(UpperEnd), Icons.Check),
                nextButton = Kit.PrimaryButton("Next PC", next, Icons.Forward))).Pad(32, 28));
        Active = false;
    }

    /// <summary>
    /// The slider sets the top of the range: 250 stands for 200 to 250.
    /// </summary>
    int UpperEnd => (int)Guess_Slider.Value;
    int LowerEnd => UpperEnd - Benchmark2.Guess_accuracy;

    /// <param name="mostWatts">The slider reaches well past this, so that its end gives nothing away.</param>
    public void Ask(int number, int total, int mostWatts)
    {
        title.Text = $"Guess {number.Show()} of {total.Show()}";
        // For 620 watts the division gives 1, and (1 + 2) * 500 makes 1500. The maximum only
        // grows, so it does not shrink when the strongest PC has left the list.
        Guess_Slider.Max = Math.Max(Guess_Slider.Max, (mostWatts / RangeStep + 2) * RangeStep);
        ShowSide(answered: false);
        // Called by hand, because showing the question does not move the slider.
        Guess_SliderValueChanged();
    }

    /// <summary>
    /// The range is read from the slider again, which has to stand where it was confirmed.
    /// </summary>
    public void Reveal(int power, bool right, bool last)
    {
        (Guess_AnswerText.Text, Guess_ChoiceText.Text) = ($"{power} w", $"{LowerEnd} - {UpperEnd}");
        (sign.Text, sign.Color) = right ? ("Correct!", Palette.Action) : ("Wrong", Palette.Danger);
        nextButton.Text = last ? "See results" : "Next PC";
        ShowSide(answered: true);
        signAnim.GoForward();
    }

    void Guess_SliderValueChanged() => Guess_Value.Text = $"{LowerEnd} w - {UpperEnd} w";

    void ShowSide(bool answered)
    {
        Active = true;
        answer.Active = nextButton.Active = answered;
        question.Active = confirmButton.Active = !answered;
    }
}
