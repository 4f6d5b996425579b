/*
 * Shows an attempt's progress and outcome in a dialog that the overclock manager drives. Begin
 * resets and opens it, Progress is then set frame by frame, Finish writes the verdict, and
 * IntegrityWindow is brought forward separately a little later. The closing action given to the
 * constructor serves both the button and a dismissal.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Assembly;

/// <summary>The stress test: the part lights up as far as the attempt got.</summary>
public sealed class OverclockResultView
{
    static readonly Picture Glow = new("aura", 200, 100, canvas => canvas.Glow(100, 50, 100, 50, Palette.Action.Faded(0.7f)));

    readonly Image shadow = new() { Tint = Palette.Line.Darker(0.3f) }, OCPartIndicator = new();
    readonly Image AuraAnim = new(Glow) { KeepsAspect = false };
    readonly Label verdict = Kit.Title().Centered(), IntegrityText = Kit.Figure().Sized(Theme.HeadingSize).Colored(Palette.Danger);
    readonly Label destroyed = Kit.Text("The part has been destroyed.").Colored(Palette.Danger);
    readonly Node pips = Kit.Row().Gap(4);
    readonly Bar bar = Kit.Bar(Palette.Warning, 20);
    readonly Button close;

    public OverclockResultView(Action closeWindow)
    {
        var loss = Kit.Row(Kit.Text("Integrity"), IntegrityText, pips, destroyed).Packed(Align.Center).Height(56);
        loss.With(IntegrityWindow = new InfoTextAnim { container = loss });
        close = Kit.PrimaryButton("Continue", closeWindow);
        Dialog = Kit.Dialog("Stress test",
            new Panel(Theme.Well).Height(380).Holding(AuraAnim, shadow.Fill(32), OCPartIndicator.Fill(32)),
            bar,
            verdict,
            loss,
            Kit.ButtonRow(close)).Sized(1240).OnDismiss(closeWindow);
    }

    public Dialog Dialog { get; }
    public InfoTextAnim IntegrityWindow { get; }
    /// <summary>
    /// The part's picture fills over its dark shadow in step with the bar: 0.4 shows 40 percent of
    /// both.
    /// </summary>
    public float Progress { get => bar.Value; set => bar.Value = OCPartIndicator.FillAmount = value; }

    public void Begin(Item part)
    {
        shadow.Picture = OCPartIndicator.Picture = part.portrait;
        (verdict.Text, verdict.Color, bar.BarColor) = ("Testing...", Palette.Quiet, Palette.Warning);
        // The button is locked until Finish; a dismissal before that still calls closeWindow,
        // which the manager ignores while the test runs.
        AuraAnim.Active = close.Interactable = false;
        // Shrinks the integrity row to nothing, so that Finish can fill it in before it is
        // revealed.
        IntegrityWindow.container.Scale = Vector2.Zero;
        Dialog.Open();
    }

    /// <summary>
    /// integrityLeft is the value after the cost was taken: 0 shows the destroyed text and no pips.
    /// </summary>
    public void Finish(bool succeeded, string integrityLost, int integrityLeft)
    {
        (verdict.Text, verdict.Color) = succeeded ? ("Overclock successful", Palette.Action) : ("Overclock unsuccessful", Palette.Danger);
        (bar.BarColor, AuraAnim.Active, close.Interactable) = (verdict.Color, succeeded, true);
        (IntegrityText.Text, destroyed.Active) = (integrityLost, integrityLeft == 0);
        pips.ReplaceChildren(OverclockView.Pips(integrityLeft));
    }

    public void Close()
    {
        IntegrityWindow.GoBack();
        Dialog.Close();
    }
}
