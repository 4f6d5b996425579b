/*
 * Holds the controls and readouts of an overclocking attempt. The UiManager reacts to the text
 * field, the slider and Confirm, and writes to the public labels; this class computes no chance or
 * power itself. Show puts a part in the window and ShowResult sets the state before or after an
 * attempt.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>The early overclock: a target clock, its chance and its power, and how the attempt went.</summary>
public sealed class OverclockWindow
{
    public readonly Label OCChancetxt = Kit.Title().Centered(), OCTDPtxt = Kit.Title().Centered();
    public readonly TextField OCAmmount;
    public readonly Slider OCSlider;

    readonly PartThumbnail thumbnail = new();
    readonly Label OCInfotxt = Kit.Text();
    readonly Chip OverclockBoostTxt = Kit.Chip("Overclock Boost", Palette.Info, Icons.Board), result = Kit.Chip("", Palette.Quiet);
    readonly Button OCConfirmButton;

    public OverclockWindow(UiManager ui)
    {
        OCAmmount = Kit.NumberField("MHz", _ => ui.OnOverclockValueWritten()).Named("early clock");
        OCSlider = Kit.Slider(0, 1, _ => ui.CountOverclockChance(), Palette.Warning).Named("early raise");
        // With whole numbers, the starting range from 0 to 1 has just two positions. A wider range
        // has to be set from outside through OCSlider.
        OCSlider.WholeNumbers = true;
        OCConfirmButton = Kit.PrimaryButton("Confirm", ui.ConfirmOverclock, Icons.Gauge);
        Window = Kit.Dialog("",
            Kit.Columns(
                thumbnail.Width(360),
                Kit.Column(
                    Kit.Row(OCInfotxt, OCAmmount.Width(130), Kit.Text("MHz"), Kit.Spacer(), OverclockBoostTxt).Gap(12),
                    OCSlider,
                    Kit.Columns(Readout("Chance of success", OCChancetxt), Readout("Power draw", OCTDPtxt))).Grow()).Gap(28),
            Kit.Row(result, Kit.Spacer(), OCConfirmButton)).Sized(1160);
    }

    public Dialog Window { get; }

    /// <summary>
    /// This leaves the result line and the controls as they were. After a lost attempt,
    /// ShowResult(null) is needed as well to make the window usable for the next part.
    /// </summary>
    public void Show(OwnedPart part, string clockLabel, bool boardBoost)
    {
        (Window.Title.Text, OCInfotxt.Text, OverclockBoostTxt.Active) = (part.Copy.Name, clockLabel, boardBoost);
        thumbnail.Show(part);
        Window.Open();
    }

    /// <param name="won">Null before an attempt. A loss switches the controls off, since there is no part left.</param>
    public void ShowResult(bool? won)
    {
        var (text, color, icon) = won switch
        {
            true => ("The new clock holds", Palette.Action, Icons.Check),
            false => ("The part is destroyed", Palette.Danger, Icons.Flame),
            null => ("A failed attempt destroys the part", Palette.Warning, Icons.Warning),
        };
        result.Show(text, color, icon);
        // Null differs from false, so the controls work before an attempt and after a won one, and
        // stop only after a loss.
        OCConfirmButton.Interactable = OCSlider.Interactable = OCAmmount.Interactable = won != false;
        thumbnail.Alpha = won == false ? 0.3f : 1;
    }

    static Node Readout(string caption, Label value) => Kit.Well(Kit.Caption(caption).Centered(), value).Gap(4).Grow();
}
