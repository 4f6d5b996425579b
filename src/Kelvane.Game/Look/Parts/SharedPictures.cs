/*
 * Holds pictures that need no catalogue part: the empty case, sockets, socket cover, paste and
 * card pipes. Over sizes each one from a PCGeometry box but does not place it, so the caller must
 * draw it at the matching box for the layers to line up. The fixed pictures are made once and
 * shared, while CardLink makes a new one for each call.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>The layers of a PC picture that belong to no one part.</summary>
public static class SharedPictures
{
    /// <summary>The outline that stands where a PC has no case yet.</summary>
    public static Picture EmptyCase { get; } = Over("Empty case", PCGeometry.Whole, canvas =>
    {
        const string outline = "M8 52L112 12H792V778L688 818H8Z";
        canvas.Path(outline, Palette.Ink.Faded(0.45f));
        using var dashes = SKPathEffect.CreateDash([22, 18], 0);
        // The fill uses the closed outline alone; these extra strokes add the edges where the side
        // meets the roof and front.
        using var edges = SKPath.ParseSvgPathData(outline + "M8 52H688V818M688 52L792 12");
        new Brush(Palette.Quiet.Faded(0.6f)).Use(default, 5, paint =>
        {
            paint.PathEffect = dashes;
            canvas.DrawPath(edges, paint);
        });
        // This is the centre of PCGeometry.Side, (8 + 688) / 2 by (52 + 818) / 2, and the plus
        // sign below is drawn around the same point.
        canvas.Disc(348, 435, 84, Palette.Action.Faded(0.14f));
        canvas.Neon("M308 435h80M348 395v80", Palette.Action, 11);
    });

    /// <summary>The plate and lever that hold a Kintel processor down.</summary>
    public static Picture SocketCover { get; } = Over("Socket cover", PCGeometry.Socket, canvas =>
    {
        // The black frame is 15 wide and the silver one over it 12, which leaves a dark rim of 1.5
        // on both sides. The middle stays open for the processor beneath.
        canvas.Box(18, 16, 84, 88, Black, 8, 15);
        canvas.Box(18, 16, 84, 88, Silver.Polished(), 8, 12);
        // SprungSocket draws its lever along the same path, so the two must change together to
        // stay aligned.
        canvas.Tube("M30 5H115V108h-7", Silver, 4);
        canvas.Screw(60, 109, 6);
    });

    public static Picture Paste { get; } = Over("Thermal paste", PCGeometry.Processor, canvas =>
        canvas.Slab("M26 40q-2-14 14-14q16-2 17 12q3 16-13 18q-18 2-18-16Z", Steel.Polished()));

    /// <summary>Plain pipes between two water-cooled cards.</summary>
    public static Picture PlainCardLink { get; } = CardLink(Silver);

    static readonly Picture SprungSocket = Over("Sprung socket", PCGeometry.Socket, canvas =>
    {
        canvas.Box(8, 6, 104, 108, Steel.Polished(), 8);
        canvas.Box(20, 20, 80, 80, Gold.Darker(0.55f), 3);
        canvas.Holes(22, 22, 76, 76, 6, Gold);
        canvas.Box(46, 46, 28, 28, Plastic, 2);
        canvas.Tube("M30 5H115V108h-7", Silver, 4);
    });

    static readonly Picture HoledSocket = Over("Holed socket", PCGeometry.Socket, canvas =>
    {
        canvas.Box(8, 6, 102, 108, new SKColor(0xFFEDE6D3).Matt(), 4);
        canvas.Box(8, 6, 102, 12, Shade.Faded(0.4f), 4);
        canvas.Holes(18, 22, 82, 82, 6.5f, Graphite, 0.5f);
        canvas.Box(47, 51, 24, 24, new SKColor(0xFFDDD6C3));
        canvas.Tube("M108 12h7V112", Silver, 4);
    });

    /// <summary>The empty socket for a <see cref="MOBO.manufacturer"/>.</summary>
    public static Picture Socket(int manufacturer) => manufacturer == 1 ? SprungSocket : HoledSocket;

    /// <summary>
    /// The number 1 only supplies a size, since the link box measures 72 by 52 for any card. The
    /// metal collars go on after the pipes to cover their joints.
    /// </summary>
    internal static Picture CardLink(SKColor coolant) => Over("Card link", PCGeometry.CardLink(1), canvas =>
    {
        foreach (float x in new float[] { 18, 54 })
        {
            canvas.Box(x - 7, 2, 14, 48, coolant.Rounded());
            canvas.Slab(x - 11, 2, 22, 10, Silver.Rounded());
            canvas.Slab(x - 11, 38, 22, 10, Silver.Rounded());
        }
    });

    static Picture Over(string name, SKRect place, Action<SKCanvas> paint) => new(name, place.Width, place.Height, paint);
}
