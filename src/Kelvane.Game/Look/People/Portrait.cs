/*
 * Builds a character from traits and paints it in layers, either in a round frame or straight into
 * a box on another canvas. The framed picture calls the same bust painter as everyone else, which
 * sets the scale and then runs through hair, body, face, eyewear and headwear. That order is what
 * makes the layers overlap properly, so a new trait has to be painted at its right depth. The
 * trait flags are tested where their shapes are drawn.
 */
namespace Kelvane.Game.Look;

/// <summary>A character's head and shoulders, put together from a few traits on a 100-unit square.</summary>
sealed partial record Portrait(SKColor Skin, Portrait.Cut Hair, SKColor HairColor, SKColor Shirt, Portrait.Wear Wears = default)
{
    /// <summary>
    /// A new cut needs an entry in the table of outlines too, even an empty one, or painting it
    /// throws.
    /// </summary>
    public enum Cut { Bald, Short, Parted, Spiky, Curly, Long, Bob, Bun, Pigtails, Mohawk, Wild }

    /// <summary>
    /// One bit apiece, so that they combine with |. A new one takes the next power of two, 1048576.
    /// </summary>
    [Flags]
    public enum Wear
    {
        Glasses = 1, Shades = 2, Goggles = 4, Beard = 8, Moustache = 16, Headset = 32, Cap = 64, Beanie = 128, Hood = 256,
        HardHat = 512, Crown = 1024, TopHat = 2048, StrawHat = 4096, Tie = 8192, Freckles = 16384, Grin = 32768, Frown = 65536,
        Apron = 131072, Mask = 262144, Antenna = 524288,
    }

    /// <summary>
    /// Must stay above the shopkeeper, who is built from one of these tones as the static fields
    /// are set in order.
    /// </summary>
    public static readonly SKColor Fair = new(0xFFF7D2B4), Tan = new(0xFFE2A97C), Olive = new(0xFFC68A5C), Brown = new(0xFF8F5B3C);

    public static readonly Portrait Shopkeeper =
        new(Tan, Cut.Parted, 0xFF8A8580, 0xFFB5533F, Wear.Glasses | Wear.Moustache | Wear.Apron);

    const float Side = 100;

    static readonly SKColor Dark = new(0xFF1E1A22);

    /// <summary>The character in a round frame of the colour <paramref name="backing"/>.</summary>
    public Picture Framed(string name, SKColor backing) => new(name, Side, Side, canvas =>
    {
        var frame = new SKRect(2, 2, Side - 2, Side - 2);
        // Half the width as the corner radius, 96 / 2 = 48, makes the square a circle.
        canvas.Within(frame, frame.Width / 2, () =>
        {
            canvas.Box(frame, Brush.Down(backing.Darker(0.15f), backing.Darker(0.55f)));
            canvas.Glow(50, 44, 50, 50, backing.Lighter(0.3f).Faded(0.6f));
            PaintBust(canvas, SKRect.Create(Side, Side));
        });
        // Painted after the clipped scene, so that the ring covers its edge.
        canvas.Disc(50, 50, 48, backing, 3);
    });

    /// <summary>
    /// Only the box's corner and width count: a box 50 wide gives a scale of 0.5 whatever its
    /// height, so it should be square. Nothing is clipped here.
    /// </summary>
    public void PaintBust(SKCanvas canvas, SKRect box) => canvas.At(box.Left, box.Top, scale: box.Width / Side, draw: () =>
    {
        var (behind, fringe) = Cuts[Hair];
        var hair = Brush.Down(HairColor.Lighter(0.1f), HairColor.Darker(0.2f));
        // The hood comes in three layers: this back, the strings on the body, and the front among
        // the hats.
        if (Has(Wear.Hood))
            canvas.Path("M50 12C20 14 14 56 22 80H78C86 56 80 14 50 12Z", Brush.Down(Shirt, Shirt.Darker(0.5f)));
        if (behind != null)
            canvas.Path(behind, HairColor.Darker(0.22f));
        Body(canvas);
        Face(canvas);
        if (fringe != null)
            canvas.Path(fringe, hair);
        Eyewear(canvas);
        Headwear(canvas);
    });

    bool Has(Wear wear) => Wears.HasFlag(wear);

    void Body(SKCanvas canvas)
    {
        canvas.Path("M13 100C13 82 28 77 42 75H58C72 77 87 82 87 100Z", Brush.Down(Shirt, Shirt.Darker(0.3f)));
        // Reaches up to y 62, behind the chin at about 72, so that no gap shows once the face is
        // on.
        canvas.Path("M42 62H58V76Q50 85 42 76Z", Skin.Darker(0.18f));
        canvas.Path("M40.5 76Q50 87 59.5 76", Shirt.Darker(0.3f), 2.4f);
        if (Has(Wear.Tie))
        {
            canvas.Path("M40 75L50 81L60 75L57 100H43Z", Palette.Text);
            canvas.Path("M47 81H53L52 86L54.5 100H45.5L48 86Z", 0xFFC9423A);
        }
        if (Has(Wear.Apron))
            canvas.Path("M33 77L37 76L39 88H61L63 76L67 77L66 100H34Z", 0xFF2F7D6B);
        if (Has(Wear.Hood))
            canvas.Path("M43 84V95M57 84V93", Shirt.Lighter(0.5f), 1.6f);
    }

    void Face(SKCanvas canvas)
    {
        canvas.Disc(29.5f, 51, 4.5f, Skin.Darker(0.1f));
        canvas.Disc(70.5f, 51, 4.5f, Skin.Darker(0.1f));
        canvas.Path("M30 44C30 17 70 17 70 44V51C70 79 30 79 30 51Z", Brush.Diagonal(Skin.Lighter(0.1f), Skin, Skin.Darker(0.1f)));
        // Before the nose and mouth, which would otherwise vanish under it.
        if (Has(Wear.Beard))
            canvas.Path("M30 50Q33 60 41 58Q50 55 59 58Q67 60 70 50C73 88 27 88 30 50Z", HairColor);
        // -1 is the left of the picture and 1 the right; multiplying by it mirrors the features
        // about x 50. The glint in the eye is not mirrored, so the light falls from one side.
        foreach (int side in (int[])[-1, 1])
        {
            float eye = 50 + side * 8.5f;
            canvas.Glow(50 + side * 13, 56, 6, 4, 0x60F0605A);
            canvas.Oval(eye, 49, 2.2f, 2.8f, Dark);
            canvas.Disc(eye + 0.7f, 48, 0.8f, SKColors.White);
            // From the inner end to the outer. A frown drops the inner end to 44.4, below the
            // outer at 42; otherwise it is the higher of the two.
            canvas.Line(eye - side * 3, Has(Wear.Frown) ? 44.4f : 42.2f, eye + side * 3.5f, Has(Wear.Frown) ? 42 : 43,
                HairColor.Darker(0.35f), 1.8f);
            if (Has(Wear.Freckles))
                canvas.Path($"M{eye + side} 55h0.1m{side * 3} -0.6h0.1m{-side} 2.6h0.1", Skin.Darker(0.35f), 1.2f);
        }
        canvas.Path("M48 55.5Q50 57.5 52 55.5", Skin.Darker(0.3f), 1.5f);
        // A grin wins over a frown for the mouth, though the brows would still frown.
        if (Has(Wear.Grin))
        {
            canvas.Path("M43 60.5H57C56 69 44 69 43 60.5Z", 0xFF6B2429);
            canvas.Path("M44 61H56L55 63.4H45Z", SKColors.White);
        }
        else
        {
            canvas.Path(Has(Wear.Frown) ? "M45.5 64Q51 63.6 55 62" : "M44.5 62Q50 67 55.5 62", 0xFF6B2429, 1.8f);
        }
        if (Has(Wear.Moustache))
            canvas.Path("M50 58Q42 55 38 63Q46 64 50 60.5Q54 64 62 63Q58 55 50 58Z", HairColor.Darker(0.12f));
        // Last, to cover the nose and mouth.
        if (Has(Wear.Mask))
            canvas.Path("M30 53Q50 55 50 52Q50 55 70 53C69 80 31 80 30 53Z", Shirt.Darker(0.45f));
    }
}
