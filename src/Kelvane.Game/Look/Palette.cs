/*
 * Holds the shared colours, written as alpha, red, green, blue and all opaque, and derives further
 * shades from any colour by mixing or thinning it.
 */
namespace Kelvane.Game.Look;

/// <summary>The game's colours: a dim workshop at night, with hardware that glows.</summary>
public static class Palette
{
    public static readonly SKColor
        Ink = new(0xFF0F131A),
        Panel = new(0xFF1A212C),
        Raised = new(0xFF252E3C),
        Line = new(0xFF36425A),
        Text = new(0xFFEAF0F7),
        Quiet = new(0xFF9AA8BC),
        Action = new(0xFF3DDC97),
        Warning = new(0xFFFFB454),
        Danger = new(0xFFFF6B6B),
        Info = new(0xFF5AB0FF),
        Bitcoin = new(0xFFF7A23B),
        Terminal = new(0xFF4CFF88),
        Kintel = new(0xFF3FA9F5),
        Rmd = new(0xFFF0503C),
        Rvidia = new(0xFF8BD42A),
        Mortar = new(0xFFF5C542);

    /// <summary>
    /// White is given the colour's own alpha, so that both ends of the mix are equally opaque.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float amount) => Motion.Lerp(color, SKColors.White.WithAlpha(color.Alpha), amount);

    public static SKColor Darker(this SKColor color, float amount) => Motion.Lerp(color, SKColors.Black.WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Scales the alpha that the colour already has: 200 faded by 0.5 becomes 100. The clamp keeps
    /// the product within a byte.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));
}
