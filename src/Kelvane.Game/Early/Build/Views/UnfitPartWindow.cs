/*
 * Explains why a picked part cannot be used, with the reason above its spec sheet.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>Shows a picked part that does not fit, and why.</summary>
public sealed class UnfitPartWindow
{
    readonly SpecSheet sheet = new();
    readonly Chip reason = Kit.Chip("", Palette.Danger);

    public UnfitPartWindow() => Window = Kit.Dialog("This part does not fit", reason, sheet.View.Grow()).Sized(720, 820);

    public Dialog Window { get; }

    public void Show(OwnedPart part, string obstacle)
    {
        reason.Show(obstacle, Palette.Danger, Icons.Lock);
        // SocketLabel names the row to mark red; a part without such a row shows none.
        sheet.Show(part, SpecRows.PriceLine(part), SpecRows.SocketLabel);
        Window.Open();
    }
}
