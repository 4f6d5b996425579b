/*
 * Holds drawings of props as Picture values, each made from a name, a width and height, and a
 * callback that paints in those units. The closed and open versions of the parcel and the crate
 * have the same size and share ParcelBody or CrateFrame, so one can replace the other without the
 * outline shifting. Cup paints the trophies, which differ in metal and number, and Trophy looks
 * them up by place. Within each callback the order of calls is the order of layers.
 */
namespace Kelvane.Game.Look;

/// <summary>Things that are handled: parcels and crates, the tools that open them, and trophies.</summary>
public static class Props
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours stay above the pictures
    /// whose callbacks read them.
    /// </summary>
    static readonly SKColor Cardboard = new(0xFFC99A62), Tape = new(0xFFEBD9B4), Timber = new(0xFF8F6238), Steel = new(0xFFB9C3D1);
    static readonly SKColor Straw = new(0xFFF0CF7A);

    public static readonly Picture Parcel = new(nameof(Parcel), 240, 200, canvas =>
    {
        ParcelBody(canvas);
        canvas.Path("M14 70L44 34H196L226 70Z", Brush.Down(Cardboard.Lighter(0.1f), Cardboard.Lighter(0.25f)));
        canvas.Path("M108 34H132L136 70V112L128 106L120 112L112 106L104 112V70Z", Tape);
        canvas.Line(120, 35, 120, 70, Cardboard.Darker(0.25f), 1.5f);
    });

    /// <summary>
    /// The dark inside and the flaps are painted before the body, the reverse of the closed parcel,
    /// so that the front wall stands before the opening. Both lids meet the body at the corners
    /// (14, 70) and (226, 70).
    /// </summary>
    public static readonly Picture OpenParcel = new(nameof(OpenParcel), 240, 200, canvas =>
    {
        canvas.Path("M14 70L44 34H196L226 70Z", Brush.Down(Cardboard.Darker(0.45f), Cardboard.Darker(0.75f)));
        canvas.Path("M14 70L44 34L22 2L0 36ZM226 70L196 34L218 2L240 36Z", Cardboard.Lighter(0.2f));
        ParcelBody(canvas);
    });

    public static readonly Picture Crate = new(nameof(Crate), 240, 200, canvas =>
    {
        // The dark backing shows through as seams: planks 45 high stand every 47, leaving gaps of
        // 2, and the last ends at 194, level with the backing.
        canvas.Box(10, 8, 220, 186, Timber.Darker(0.6f));
        for (int plank = 0; plank < 4; plank++)
            canvas.Box(10, 8 + plank * 47, 220, 45, Brush.Down(Timber.Lighter(0.04f * (plank % 2)), Timber.Darker(0.25f)), 3);
        canvas.Line(30, 178, 210, 26, Timber.Lighter(0.14f), 24);
        CrateFrame(canvas);
        canvas.Box(84, 70, 72, 60, Palette.Ink, 8);
        canvas.Path("M125 76L104 104H118L114 124L136 95H122Z", Palette.Terminal);
    });

    public static readonly Picture OpenCrate = new(nameof(OpenCrate), 240, 200, canvas =>
    {
        canvas.Box(10, 8, 220, 186, Timber.Darker(0.75f));
        for (int plank = 0; plank < 4; plank++)
            canvas.Box(54, 46 + plank * 27, 132, 25.5f, Timber.Darker(0.62f - 0.03f * plank));
        // The side walls run from the frame's inner edge, x 30 and 210, to the back wall between
        // 54 and 186, which gives the crate its depth.
        canvas.Path("M30 26L54 46V154L30 176ZM210 26L186 46V154L210 176Z", Timber.Darker(0.45f));
        canvas.Path("M30 176L54 154H186L210 176Z", Timber.Darker(0.3f));
        canvas.Glow(120, 90, 90, 70, Palette.Warning.Faded(0.22f));
        canvas.Path("M30 178V150Q52 128 84 142Q120 156 156 142Q188 128 210 150V178Z", Brush.Down(Straw.Darker(0.25f), Straw.Darker(0.55f)));
        // The fixed seed gives the same straw at each painting.
        var dice = new Dice(4);
        for (int stalk = 0; stalk < 170; stalk++)
        {
            // With 10 added on either side, stalks span at most 30 to 210, just the frame's
            // opening. Their ends can dip to 181, below the opening's edge at 176, where the frame
            // painted last covers them.
            float x = dice.Range(40f, 200f), y = dice.Range(141f, 174f), lean = dice.Range(-7f, 7f);
            canvas.Line(x - 10, y + lean, x + 10, y - lean, Straw.Darker(dice.Range(0, 0.45f)), 1.2f);
        }

        CrateFrame(canvas);
    });

    public static readonly Picture Knife = new(nameof(Knife), 200, 60, canvas =>
    {
        canvas.Path("M4 44L34 18H84V44Z", Brush.Down(SKColors.White, Steel.Darker(0.2f)));
        canvas.Box(70, 10, 126, 42, Brush.Down(Palette.Mortar.Lighter(0.15f), Palette.Mortar.Darker(0.25f)), 14);
        canvas.Box(96, 24, 78, 14, Palette.Ink, 7);
        canvas.Box(104, 20, 22, 22, Steel, 5);
    });

    public static readonly Picture Crowbar = new(nameof(Crowbar), 200, 60, canvas =>
    {
        // The bar, a thin highlight 3 higher and then the bare steel ends, which must come last to
        // cover the red.
        canvas.Path("M10 50L30 38H166Q192 38 190 20Q188 8 172 8", Palette.Danger.Darker(0.25f), stroke: 12);
        canvas.Path("M32 35H166", Palette.Danger.Lighter(0.2f), stroke: 3);
        canvas.Path("M8 51L22 43M178 8H168", Steel, stroke: 11);
    });

    /// <summary>
    /// The cup for a place sits at index place - 1, so the order matters. Trophy(0) looks up index
    /// -1, for which ElementAtOrDefault gives null instead of throwing.
    /// </summary>
    static readonly Picture[] Trophies = [Cup(1, 0xFFF5C542), Cup(2, 0xFFC7D0DC), Cup(3, 0xFFCE8447)];

    /// <summary>The cup for a place on the podium; null for any other.</summary>
    public static Picture? Trophy(int place) => Trophies.ElementAtOrDefault(place - 1);

    static void CrateFrame(SKCanvas canvas)
    {
        // A stroke of 24 centred on this box covers 6 to 234 across and 2 to 200 down, which is
        // where the corner plates' outer edges lie. Move one and the other must follow.
        canvas.Box(18, 14, 204, 174, Timber.Lighter(0.24f), 2, stroke: 24);
        foreach (var (x, y) in new[] { (6, 2), (200, 2), (6, 166), (200, 166) })
        {
            canvas.Box(x, y, 34, 34, Brush.Diagonal(Steel.Darker(0.3f), Steel.Darker(0.6f)), 5);
            canvas.Disc(x + 17, y + 17, 4, Steel);
        }
    }

    static void ParcelBody(SKCanvas canvas)
    {
        canvas.Glow(120, 190, 120, 10, SKColors.Black.Faded(0.7f));
        canvas.Box(14, 70, 212, 120, Brush.Down(Cardboard, Cardboard.Darker(0.22f)), 3);
        canvas.Box(148, 130, 64, 46, 0xFFF4F1EA, 3);
        // The product is taken before the remainder, so widths repeat as 2, 3, 4. At a pitch of 6
        // the bars never touch, and the last ends at 206, inside the label's edge at 212.
        for (int bar = 0; bar < 9; bar++)
            canvas.Box(154 + bar * 6, 154, 2 + bar * 7 % 3, 16, Palette.Ink);
        canvas.Path("M155 138H200M155 145H186", Palette.Quiet, stroke: 3);
        canvas.Path("M36 172V148M29 155L36 146L43 155M56 172V148M49 155L56 146L63 155", Cardboard.Darker(0.55f), stroke: 3.5f);
    }

    static Picture Cup(int place, SKColor metal) => new($"Trophy {place}", 160, 200, canvas =>
    {
        var shine = Brush.Across(metal.Darker(0.25f), metal.Lighter(0.45f), metal, metal.Darker(0.35f));
        // The handles come first so that the bowl hides the ends where they join it.
        canvas.Path("M36 30H10Q8 84 52 92M124 30H150Q152 84 108 92", metal.Darker(0.2f), stroke: 9);
        canvas.Path("M70 112H90Q88 146 108 156H52Q72 146 70 112Z", shine);
        canvas.Path("M32 12H128V56Q126 112 80 122Q34 112 32 56Z", shine);
        canvas.Box(27, 6, 106, 12, metal.Lighter(0.3f), 6);
        canvas.Box(40, 154, 80, 40, Brush.Down(0xFF4A3528, 0xFF2A1D16), 5);
        canvas.Box(58, 165, 44, 17, metal, 2);
        canvas.Words(place.Show(), 80, 62, 54, metal.Darker(0.5f));
    });
}
