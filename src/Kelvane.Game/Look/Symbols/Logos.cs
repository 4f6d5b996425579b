/*
 * Draws the game's mark and the makers' logos as pictures. Vane is shared by the Kelvane logo and
 * the window icon. Maker sets a name beside a two-tone mark, and Board frames such a logo for the
 * stage. Boards is filled once at class initialization, and SponsorBoard only looks a sponsor up
 * in it.
 */
namespace Kelvane.Game.Look;

/// <summary>The marks of the game and of the hardware makers in it, drawn for dark backgrounds.</summary>
public static class Logos
{
    /// <summary>
    /// Centred on the origin, so that Vane can be placed by its middle and its blades turned about
    /// the same point.
    /// </summary>
    const string Hexagon = "M0 -44L38 -22V22L0 44L-38 22V-22Z";
    /// <summary>
    /// Strokes of seven letters, 64 units high. The fifth has no crossbar; the disc painted at
    /// (270, 52) sits between its legs instead.
    /// </summary>
    const string Letters = "M0 0V64M42 0L10 32L44 64M112 0H72V64H112M72 32H104M140 0V64H178M186 0L212 64L238 0M244 64L270 0L296 64"
        + "M322 64V0L366 64V0M436 0H396V64H436M396 32H428";

    /// <summary>The game's name beside its mark, a three-bladed vane in a nut.</summary>
    public static readonly Picture Kelvane = new(nameof(Kelvane), 640, 160, canvas =>
    {
        canvas.At(76, 80, () => Vane(canvas), 1.5f);
        // Letters 64 high starting at y = 48 have their middle at 80, level with the mark.
        canvas.At(180, 48, () =>
        {
            canvas.Path(Letters, Brush.Down(SKColors.White, 0xFFC4D2E4), 13);
            canvas.Disc(270, 52, 7, Palette.Warning);
        });
    });

    public static readonly Picture WindowIcon = new(nameof(WindowIcon), 128, 128, canvas =>
    {
        canvas.Box(2, 2, 124, 124, Brush.Down(Palette.Raised, Palette.Ink), 28);
        canvas.At(64, 64, () => Vane(canvas), 1.15f);
    });

    /// <summary>
    /// Marks are drawn around the origin and stay within 40 units to each side, which the spacing
    /// in Maker relies on.
    /// </summary>
    public static readonly Picture
        Kintel = Maker("KINTEL", Palette.Kintel, "M-38 -10L-20 -32H-4L-14 -10ZM38 -10L20 -32H4L14 -10ZM-10 -4H10L0 36Z",
            "M0 -30L9 -10H-9ZM-37 -4H-15L-6 33ZM37 -4H15L6 33Z"),
        Rmd = Maker("RMD", Palette.Rmd, "M0 -38L34 -12V6L0 -20L-34 6V-12Z", "M0 -11L24 8V24L0 6L-24 24V8ZM0 15L13 25L0 38L-13 25Z"),
        Rvidia = Maker("RVIDIA", Palette.Rvidia, "M-40 -30L-3 -8V36L-16 8L-30 0L-22 -4L-35 -13Z",
            "M40 -30L3 -8V36L16 8L30 0L22 -4L35 -13ZM0 -32L9 -20L0 -14L-9 -20Z"),
        Mortar = Maker("MORTAR", Palette.Mortar, "M-36 12h33v20h-33ZM3 12h33v20h-33ZM-17 -36h34v20h-34Z",
            "M-17 -12h34v20h-34ZM-36 -12h14v20h-14ZM22 -12h14v20h-14Z"),
        Ai = Maker("AI", 0xFFE0709A, "M-34 -34h30v30h-30ZM4 4h30v30h-30Z", "M19 -38L38 -19L19 0L0 -19ZM-19 0L0 19L-19 38L-38 19Z");

    /// <summary>
    /// Must stay below the logos: static fields are initialized in textual order, and Board reads
    /// the logo's name at once, so a logo still null would throw.
    /// </summary>
    static readonly Dictionary<BenchmarkInfo.SPONSOR, Picture> Boards = new()
    {
        [BenchmarkInfo.SPONSOR.KINTEL] = Board(Kintel, Palette.Kintel),
        [BenchmarkInfo.SPONSOR.RMD] = Board(Rmd, Palette.Rmd),
        [BenchmarkInfo.SPONSOR.RVIDIA] = Board(Rvidia, Palette.Rvidia),
        [BenchmarkInfo.SPONSOR.MORTAR] = Board(Mortar, Palette.Mortar),
    };

    /// <summary>The lit board that a sponsor hangs over the stage; null without a sponsor.</summary>
    public static Picture? SponsorBoard(BenchmarkInfo.SPONSOR sponsor) => Boards.GetValueOrDefault(sponsor);

    static void Vane(SKCanvas canvas)
    {
        canvas.Path(Hexagon, Palette.Ink);
        canvas.Glow(0, 0, 38, 38, Palette.Action.Faded(0.35f));
        canvas.Path(Hexagon, Brush.Diagonal(Palette.Action, Palette.Info), 7);
        var blades = Brush.Down(Palette.Action.Lighter(0.6f), Palette.Action);
        // One upright blade is drawn three times, turned by 0, 120 and 240 degrees.
        for (int blade = 0; blade < 3; blade++)
            canvas.At(0, 0, () => canvas.Path("M-4 -6Q-18 -20 -4 -31Q10 -32 19 -23Q5 -20 5 -6Z", blades), degrees: blade * 120);
        // Comes last because its radius of 7 overlaps the inner edge of the blades at y = -6.
        canvas.Disc(0, 0, 7, Palette.Warning);
    }

    /// <summary>A maker's name beside its two-tone mark, the two centred together.</summary>
    static Picture Maker(string name, SKColor color, string mark, string highlight) => new(name + " logo", 320, 100, canvas =>
    {
        const float MarkWidth = 96, TypeSize = 48;
        using var font = Fonts.Create(TypeSize, bold: true);
        // Splits the spare width evenly. A name 140 wide gives left = 42: the mark is centred at
        // 82, the name runs from 138 to 278, and 42 remains on the right.
        float left = (320 - MarkWidth - font.MeasureText(name)) / 2;
        canvas.At(left + 40, 50, () =>
        {
            canvas.Path(mark, color);
            canvas.Path(highlight, color.Lighter(0.4f));
        });
        canvas.Words(name, left + MarkWidth, 50, TypeSize, Palette.Text, SKTextAlign.Left);
    });

    static Picture Board(Picture logo, SKColor color) => new(logo.Name + " board", 480, 160, canvas =>
    {
        var face = new SKRect(10, 10, 470, 150);
        canvas.Box(face, Brush.Soft(color.Faded(0.6f), 4), 16);
        canvas.Box(face, Brush.Diagonal(color.Darker(0.68f), Palette.Ink, color.Darker(0.78f)), 16);
        // The stripes run past the face at top and bottom; the clip trims them, and the border
        // drawn next covers the cut ends.
        canvas.Within(face, 16, () => canvas.Path("M70 0L0 170M104 0L34 170M446 0L376 170M480 0L410 170", color.Faded(0.14f), 14));
        canvas.Box(face, color, 16, 4);
        // The 320 by 100 logo is enlarged by 1.1 to 352 by 110, which leaves margins of 64 and 25
        // on the board.
        logo.Paint(canvas, SKRect.Create(64, 25, 352, 110));
    });
}
