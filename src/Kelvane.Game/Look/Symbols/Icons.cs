/*
 * Holds the general glyphs and the means to build and tint them. Ring and Frame write closed
 * shapes as path text, which the field initializers join with hand-written paths and pass to
 * Glyph. Glyph wraps the text in a Picture that strokes the lines and fills the solid part, both
 * in white. Icon later paints such a picture through a colour filter, so one picture serves for
 * every colour.
 */
namespace Kelvane.Game.Look;

/// <summary>White line glyphs on a 24-unit grid, tinted where they are shown.</summary>
public static partial class Icons
{
    /// <summary>
    /// Path coordinates and the stroke width share these grid units. A stroke reaches 0.95 to each
    /// side of its path, so a path has to stay about 1 unit inside 0 to 24 or its edge may be cut
    /// off by the box in Icon.
    /// </summary>
    const float Grid = 24, LineWidth = 1.9f;

    /// <summary>
    /// A single argument gives an outline only; a second one is filled without a stroke. So the
    /// Ring in Eye is a hollow circle, while the one in Tag is a dot. Play passes the same triangle
    /// twice, which fills it and lets the stroke round it out by half a line width. Curve control
    /// points may lie off the grid, like those of Heart at x = -4 and x = 28, because the curve
    /// only bends towards them and stays inside.
    /// </summary>
    public static readonly Picture
        Close = Glyph("M6 6L18 18M18 6L6 18"),
        Check = Glyph("M4.5 12.8L9.6 17.8L19.5 6.8"),
        Plus = Glyph("M12 4.5V19.5M4.5 12H19.5"),
        Minus = Glyph("M4.5 12H19.5"),
        ChevronDown = Glyph("M5.5 9L12 15.5L18.5 9"),
        ChevronUp = Glyph("M5.5 15L12 8.5L18.5 15"),
        ChevronLeft = Glyph("M15 5.5L8.5 12L15 18.5"),
        ChevronRight = Glyph("M9 5.5L15.5 12L9 18.5"),
        Back = Glyph("M20 12H4.5M10.5 5.5L4 12L10.5 18.5"),
        Forward = Glyph("M4 12H19.5M13.5 5.5L20 12L13.5 18.5"),
        Menu = Glyph("M3.5 6.5H20.5M3.5 12H20.5M3.5 17.5H20.5"),
        Home = Glyph("M2.5 11.5L12 3.2L21.5 11.5M5 9.8V20.5H9.8V14.5H14.2V20.5H19V9.8"),
        Store = Glyph("M2.8 9L5 3.5H19L21.2 9Q18.1 14 15 9Q12 14 9 9Q5.9 14 2.8 9M4.5 11.8V20.5H19.5V11.8M10 20.5V15.5H14V20.5"),
        Web = Glyph(Ring(12, 12, 9.3f) + "M3.5 9H20.5M3.5 15H20.5M12 2.7Q4.5 12 12 21.3Q19.5 12 12 2.7"),
        Mail = Glyph(Frame(2.5f, 5, 19, 14) + "M3.5 7L12 13.3L20.5 7"),
        Cart = Glyph("M2 3.8H4.8L7.6 15.5H18.6L21 7.3H5.8", Ring(9, 19.6f, 1.7f) + Ring(17.3f, 19.6f, 1.7f)),
        Calendar = Glyph(Frame(3, 5, 18, 16) + "M3 10H21M8 2.8V6.5M16 2.8V6.5", Frame(6.5f, 13, 4.4f, 4.4f, 1)),
        NextDay = Glyph(Frame(3, 5, 18, 16) + "M8 2.8V6.5M16 2.8V6.5M7.5 13.7H16M13 10.4L16.3 13.7L13 17"),
        Trophy = Glyph("M7 3.5H17V9.5A5 5 0 0 1 7 9.5ZM7 5.5H3Q3 11 7.3 11.3M17 5.5H21Q21 11 16.7 11.3M12 14.5V20M7.8 20.5H16.2"),
        Star = Glyph(StarOutline),
        StarFilled = Glyph(StarOutline, StarOutline),
        Bitcoin = Glyph("M6 5.5H14A3 3 0 0 1 14 11.5H8M14 11.5H14.7A3.5 3.5 0 0 1 14.7 18.5H6M8 5.5V18.5"
            + "M10 2.7V5M14 2.7V5M10 19V21.3M14 19V21.3"),
        Money = Glyph("M12 2.5V21.5M16.8 7.8Q16 5.2 12 5.2C6 5.2 5.6 10.6 12 11.8S18.4 18.8 12 18.8Q7.6 18.8 6.9 16"),
        Wallet = Glyph("M3.5 7.5H19.5V20.5H3.5ZM5 7.5L15.5 3.5L17 7.5M14.5 11.8H21.5V16.2H14.5Z", Ring(17.4f, 14, 1.1f)),
        Power = Glyph("M13.8 2.5L4.8 13.6H11.2L10.2 21.5L19.2 10.4H12.8Z"),
        Temperature = Glyph("M8.5 13.6V5A2.5 2.5 0 0 1 13.5 5V13.6A4.3 4.3 0 1 1 8.5 13.6M17 5.5H20M17 9.5H19", Ring(11, 17.1f, 1.8f)),
        Fan = Glyph("M12 12C6 6 10 1 15 3C18 5 14 9 12 12C18 6 23 10 21 15C19 18 15 14 12 12C18 18 14 23 9 21C6 19 10 15 12 12"
            + "C6 18 1 14 3 9C5 6 9 10 12 12", Ring(12, 12, 2.4f)),
        Lock = Glyph(Frame(4.5f, 10.5f, 15, 10.5f) + "M7.8 10.5V7.2A4.2 4.2 0 0 1 16.2 7.2V10.5M12 14.5V17"),
        Warning = Glyph("M12 3.2L22 20.3H2ZM12 9.6V13.8", Ring(12, 17, 1.15f)),
        Info = Glyph(Ring(12, 12, 9.3f) + "M12 11.3V16.8", Ring(12, 7.7f, 1.25f)),
        Help = Glyph(Ring(12, 12, 9.3f) + "M9.2 9.4C9.4 6 15 6 15 9.5C15 11.6 12 11.5 12 13.7", Ring(12, 17, 1.2f)),
        Search = Glyph(Ring(10.4f, 10.4f, 6.9f) + "M15.6 15.6L21 21"),
        Filter = Glyph("M3 4.5H21L14.2 12.6V18.4L9.8 20.8V12.6Z"),
        Sort = Glyph("M7.3 19.5V4.5M3.3 8.5L7.3 4.5L11.3 8.5M16.7 4.5V19.5M12.7 15.5L16.7 19.5L20.7 15.5"),
        Box = Glyph("M12 2.6L20.8 7.2V16.8L12 21.4L3.2 16.8V7.2ZM3.2 7.2L12 11.8L20.8 7.2M12 11.8V21.4M7.6 4.9L16.4 9.5V12.6"),
        Truck = Glyph("M4.4 17H2V5.5H14V17H9.4M14 9H18.6L22 13V17H20.2M14 17H15.2" + Ring(6.9f, 17.4f, 2.3f) + Ring(17.7f, 17.4f, 2.3f)),
        Wrench =
            Glyph("M17 3.3A5.6 5.6 0 0 0 10 10.6L3.6 17A2.4 2.4 0 0 0 7 20.4L13.4 14A5.6 5.6 0 0 0 20.7 7L17.3 10.2L14.5 9.5L13.8 6.7Z"),
        Gauge = Glyph("M4.6 19.4A9.5 9.5 0 1 1 19.4 19.4ZM12 14L16.2 8.8", Ring(12, 14, 2)),
        Pickaxe = Glyph("M7 3.2Q21 3 20.8 17Q16 8 7 3.2ZM14.8 9.2L3.6 20.4M17.4 6.6L19.2 4.8"),
        Save = Glyph("M3.5 3.5H16.5L20.5 7.5V20.5H3.5ZM7.5 3.5V8.3H14.3V3.5M7.5 20.5V13.5H16.5V20.5"),
        Load = Glyph("M2.8 19.5V4.5H8.8L11 7H19V10.5M2.8 19.5L6 10.8H22L18.8 19.5Z"),
        Cloud = Glyph("M6.6 18.7A4.4 4.4 0 0 1 6.2 9.9A6 6 0 0 1 17.8 9.6A4.6 4.6 0 0 1 17.4 18.7Z"),
        Upload = Glyph("M3.5 15.5V20.5H20.5V15.5M12 15.5V3.8M7.3 8.3L12 3.6L16.7 8.3"),
        Download = Glyph("M3.5 15.5V20.5H20.5V15.5M12 3.5V15.2M7.3 10.7L12 15.4L16.7 10.7"),
        Trash = Glyph("M3.5 6.5H20.5M9 6.5V3.3H15V6.5M5.6 6.5L6.6 20.8H17.4L18.4 6.5M10 10.8V16.6M14 10.8V16.6"),
        Edit = Glyph("M3.5 20.5L4.6 15.4L16.6 3.4L20.6 7.4L8.6 19.4ZM13.8 6.2L17.8 10.2"),
        SoundOn = Glyph(Speaker + "M15.2 9Q17.4 12 15.2 15M18.4 5.8Q23.4 12 18.4 18.2"),
        SoundOff = Glyph(Speaker + "M15.8 9.2L21.4 14.8M21.4 9.2L15.8 14.8"),
        Quit = Glyph("M12 2.8V11.5M7 6A8.4 8.4 0 1 0 17 6"),
        Gift = Glyph("M3 8H21V12H3ZM4.8 12V21H19.2V12M12 8V21M12 8C4 8 6 0 10.4 3.8ZM12 8C20 8 18 0 13.6 3.8Z"),
        Code = Glyph("M7 7L2.3 12L7 17M17 7L21.7 12L17 17M13.9 4.5L10.1 19.5"),
        Link = Glyph("M10.5 5H4V20H19V13.5M14.5 3.3H20.7V9.5M20.5 3.5L11 13"),
        People = Glyph(Ring(9, 7.8f, 3.7f)
            + "M2.3 20.3C2.3 12.6 15.7 12.6 15.7 20.3M16 4.4C20 5 20 10.6 16 11.2M18 14.6Q21.7 15.8 21.7 20.3"),
        Person = Glyph(Ring(12, 7.6f, 4.2f) + "M4.2 20.8C4.2 12.8 19.8 12.8 19.8 20.8"),
        Clock = Glyph(Ring(12, 12, 9.3f) + "M12 6.6V12L15.8 14.4"),
        Play = Glyph("M7.5 4.5L19.5 12L7.5 19.5Z", "M7.5 4.5L19.5 12L7.5 19.5Z"),
        Skip = Glyph("M5 5.5L14.5 12L5 18.5ZM19 5V19", "M5 5.5L14.5 12L5 18.5Z"),
        Refresh = Glyph("M20 14.8A8.5 8.5 0 1 1 19.6 8.3M20.4 3.4V8.7H15.1"),
        Swap = Glyph("M4 7.5H20M16 3.5L20 7.5L16 11.5M20 16.5H4M8 12.5L4 16.5L8 20.5"),
        Tag = Glyph("M3 3H11.6L21.4 12.8L12.8 21.4L3 11.6Z", Ring(8, 8, 1.6f)),
        Skull = Glyph("M7.5 21V17.6A8.5 8 0 1 1 16.5 17.6V21ZM10.5 21V18.6M13.5 21V18.6",
            Ring(8.6f, 11.4f, 2.2f) + Ring(15.4f, 11.4f, 2.2f)),
        Heart = Glyph("M12 20.5C-4 10.5 6 -0.5 12 7.2C18 -0.5 28 10.5 12 20.5Z"),
        Leaf = Glyph("M6.5 17.5C0.5 7 11 3.6 20.5 3.5C20.4 13 17 23.5 6.5 17.5ZM3.2 20.8L14 10"),
        Chart = Glyph("M3.3 3.3V20.7H21M8.3 16.5V12M13.3 16.5V8.5M18.3 16.5V5"),
        List = Glyph("M9 6H21M9 12H21M9 18H21", Ring(4.2f, 6, 1.5f) + Ring(4.2f, 12, 1.5f) + Ring(4.2f, 18, 1.5f)),
        Pc = Glyph(Frame(5.5f, 2.5f, 13, 19) + "M9 6.3H15M9 9.5H15" + Ring(12, 15.8f, 2.4f)),
        Shield = Glyph("M12 2.6Q15.6 5.4 20 5.6C20.6 14 18 19 12 21.5C6 19 3.4 14 4 5.6Q8.4 5.4 12 2.6ZM8.6 12L11.1 14.5L15.6 9.4"),
        Sparkle =
            Glyph("M10.5 5.5Q11.5 12.5 18.5 13.5Q11.5 14.5 10.5 21.5Q9.5 14.5 2.5 13.5Q9.5 12.5 10.5 5.5ZM18.5 2.8V8.2M15.8 5.5H21.2"),
        Flame = Glyph("M12 2.5C13 7.5 19 9 19 14.6A7 6.9 0 0 1 5 14.6Q5 11 7.6 8.8Q8 11.4 10 12Q9 6 12 2.5Z"),
        Eye = Glyph("M2 12C7 3 17 3 22 12C17 21 7 21 2 12Z" + Ring(12, 12, 3)),
        Gamepad = Glyph("M7 6H17C21 6 23.6 18 20.2 18.6Q18 19 16 15.6H8Q6 19 3.8 18.6C0.4 18 3 6 7 6ZM8 9V12.6M6.2 10.8H9.8",
            Ring(15, 11.8f, 1.1f) + Ring(17.4f, 9.8f, 1.1f)),
        Cube = Glyph("M12 2.6L20.8 7.2V16.8L12 21.4L3.2 16.8V7.2ZM3.2 7.2L12 11.8L20.8 7.2M12 11.8V21.4"),
        Sum = Glyph("M18.5 7V4H5.5L12.5 12L5.5 20H18.5V17"),
        Scales = Glyph("M12 3V20.5M7.5 20.5H16.5M5.5 6.5H18.5M5.5 6.5L2.3 14Q5.5 17.6 8.7 14ZM18.5 6.5L15.3 14Q18.5 17.6 21.7 14Z"),
        Dice = Glyph(Frame(3.3f, 3.3f, 17.4f, 17.4f, 4), Ring(8, 8, 1.5f) + Ring(16, 8, 1.5f) + Ring(12, 12, 1.5f) + Ring(8, 16, 1.5f)
            + Ring(16, 16, 1.5f)),
        Crown = Glyph("M4.6 16.5L2.6 6.5L8.2 10.6L12 3.8L15.8 10.6L21.4 6.5L19.4 16.5ZM5 20.3H19"),
        Flag = Glyph("M5 21.3V3.5M5 4.5C10 1.5 14 7.5 20 4.5V14C14 17 10 11 5 14"),
        Potato = Glyph("M4 18C0.5 12.6 6 10.6 8.6 7.4C13 1.6 19.4 3 21 8.4C23 16 9 25 4 18Z",
            Ring(8, 15.4f, 1) + Ring(13.4f, 14, 1) + Ring(13, 8.6f, 1) + Ring(17.2f, 9.8f, 1));

    /// <summary>
    /// Shared by SoundOn and SoundOff, which append their waves or cross from x = 15.2 on, clear of
    /// the right edge at 11.4. What is appended must start with an absolute M, or it would continue
    /// from this shape. It has to be a constant: a static field declared down here would still be
    /// null when the glyphs above are built.
    /// </summary>
    const string Speaker = "M2.8 9H6.4L11.4 4.8V19.2L6.4 15H2.8Z";
    /// <summary>
    /// Ten corners, alternating between outer tips and inner notches and mirrored about x = 12: the
    /// notch at 14.9 answers the one at 9.1. Star strokes it and StarFilled also fills it, so both
    /// have the same silhouette and can replace each other in place.
    /// </summary>
    const string StarOutline = "M12 2.9L14.9 8.9L21.5 9.8L16.7 14.4L17.9 20.9L12 17.8L6.1 20.9L7.3 14.4L2.5 9.8L9.1 8.9Z";

    /// <summary>Paints a glyph into another picture, centred on (x, y).</summary>
    public static void Icon(this SKCanvas canvas, Picture icon, float x, float y, float size, SKColor color)
    {
        // Turns the centre into a top left corner: size 32 at (100, 50) gives a box from (84, 34)
        // to (116, 66).
        var box = SKRect.Create(x - size / 2, y - size / 2, size, size);
        // SrcIn keeps the alpha of what was drawn and takes the colour from the tint. The white of
        // the glyph is thus replaced entirely, and a translucent tint scales its alpha.
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        // The glyph is gathered in a layer of its own first, so the filter sees the finished
        // shape. Tinting each stroke and fill separately would make a translucent colour denser
        // wherever they overlap, as in Play.
        int saved = canvas.SaveLayer(box, paint);
        icon.Paint(canvas, box);
        // Closing the layer is what puts the tinted glyph on the canvas, so this must run while
        // the paint and its filter are still alive. It also brings the canvas back to the state it
        // had before SaveLayer.
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The name is made from the path text itself, so an edited outline changes the name as well. A
    /// null solid adds nothing to it.
    /// </summary>
    static Picture Glyph(string lines, string? solid = null) => new("Icon " + lines + solid, Grid, Grid, canvas =>
    {
        // Icon uses only the alpha of this white, but a glyph painted directly shows it as it is.
        canvas.Path(lines, SKColors.White, LineWidth);
        // Both passes are the same opaque white, so their order does not affect the result.
        if (solid != null)
            canvas.Path(solid, SKColors.White);
    });

    /// <summary>
    /// A circle takes two half arcs, because an arc that ends where it starts draws nothing.
    /// Ring(12, 12, 3) starts at (9, 12), goes to (15, 12) and returns. The absolute M and the
    /// closing Z let it be joined to other shapes. Invariant formatting keeps the decimal point,
    /// since a decimal comma would be read as a separator between two numbers.
    /// </summary>
    static string Ring(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>
    /// The corner is the length cut from both ends of each side, so it must not exceed half the
    /// shorter side; beyond that the straight parts turn negative and run backwards.
    /// </summary>
    static string Frame(float x, float y, float width, float height, float corner = 2)
    {
        // Straight lengths between the corners: Frame(3, 5, 18, 16) with corner 2 gives across 14
        // and down 12.
        float across = width - 2 * corner, down = height - 2 * corner, r = corner;
        // Runs clockwise from the end of the top left corner. With the numbers above it starts at
        // (5, 5), goes to (19, 5), bends to (21, 7), and so on back to the start. Each corner is a
        // quadratic curve whose control point is the sharp corner of the box.
        return FormattableString.Invariant(
            $"M{x + r} {y}h{across}q{r} 0 {r} {r}v{down}q0 {r} {-r} {r}h{-across}q{-r} 0 {-r} {-r}v{-down}q0 {-r} {r} {-r}Z");
    }
}
