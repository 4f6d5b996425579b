/*
 * Lays out a logo, a large text and a row of part pictures once, in the constructor. Each call to
 * Show then refills those same nodes, so one banner can serve advert after advert.
 */
namespace Kelvane.Game.UI;

/// <summary>An advertisement in its brand's colours.</summary>
public sealed class Banner : Panel
{
    static readonly Dictionary<string, (Picture Logo, SKColor Ground, SKColor Words)> Styles = new()
    {
        ["RMD"] = (Logos.Rmd, 0xFF5C1512, 0xFFEEEEEE),
        ["AI"] = (Logos.Ai, 0xFF4A1830, 0xFFEEEEEE),
        ["RVIDIA"] = (Logos.Rvidia, 0xFF1C3009, 0xFFA3FF00),
        ["Kintel"] = (Logos.Kintel, 0xFF0F3560, 0xFFCFE6FF),
    };

    readonly Image logo = new();
    readonly Label words = Kit.Title().Sized(60).BestFit(34);
    readonly Node pictures = Kit.Columns();

    public Banner() => Add(Kit.Columns(logo.Width(360), words.Width(660), pictures.Grow()).Gap(48).Pad(48, 28));

    public void Show(Advert? advert)
    {
        // No advert, or a brand without a row in Styles, gets the Kelvane logo and the palette's
        // own colours.
        var (mark, ground, ink) = Styles.GetValueOrDefault(advert?.Brand ?? "", (Logos.Kelvane, Palette.Raised, Palette.Text));
        Face = new Face(ground, Theme.Corner) { FillBottom = ground.Darker(0.6f) };
        (logo.Picture, words.Text, words.Color, Active) = (mark, advert?.Text ?? "Your advertisement here", ink, true);
        pictures.ReplaceChildren((advert?.Parts ?? []).Select(part => new Image(part.portrait).Grow()));
    }
}
