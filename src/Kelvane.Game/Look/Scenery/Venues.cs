/*
 * Holds the measures, colours and helpers that the venue painters build on. A venue fills its
 * wall, calls Boards to lay the floor and cover the join at FloorTop, and then adds props, with
 * side props passed to BothSides. Everything is painted straight onto the canvas, so each call
 * lies over the ones before it.
 */
namespace Kelvane.Game.Look;

/// <summary>The eight places where competitions are held. Detail keeps to the top and the sides; the PCs take the middle.</summary>
static partial class Venues
{
    const float FloorTop = 800, Middle = Surfaces.Width / 2;

    public static readonly SKColor Pink = new(0xFFFF5FB0), Cyan = new(0xFF45DDF0), Gold = new(0xFFFFCB5C);
    static readonly SKColor[] PartyColors = [Palette.Danger, Gold, Palette.Action, Palette.Info];

    /// <summary>The stage floor with its pool of light and its lit back edge.</summary>
    static void Boards(SKCanvas canvas, SKColor color, SKColor seam, SKColor light, bool tiled = false)
    {
        canvas.Floor(FloorTop, color, seam, tiled ? 120 : 70, tiled);
        canvas.Glow(Middle, 910, 980, 130, light.Faded(0.3f));
        canvas.Band(FloorTop - 1, FloorTop + 2, Brush.Across(light.Faded(0.1f), light.Faded(0.8f), light.Faded(0.1f)));
    }

    /// <summary>Paints the left side and its mirror image.</summary>
    static void BothSides(SKCanvas canvas, Action draw)
    {
        // The callback runs twice, the second time with x turned into Surfaces.Width - x. It has
        // to paint the same thing both times, so random generators are made inside it, and
        // lettering would come out reversed.
        draw();
        canvas.At(Surfaces.Width, 0, () =>
        {
            canvas.Scale(-1, 1);
            draw();
        });
    }

    /// <summary>A lighting rig under the ceiling, with six lamps turned toward the middle.</summary>
    static void Rig(SKCanvas canvas, params SKColor[] colors)
    {
        var across = canvas.Across(0, 48).ToList();
        string lattice = string.Concat(Enumerable.Repeat("l24 32l24 -32", across.Count));
        canvas.Path($"M{across[0]} 100" + lattice, 0xFF333B4A, 3);
        canvas.Path($"M{across[0]} 100H{across[^1] + 48}M{across[0]} 132H{across[^1] + 48}", 0xFF4A5568, 6);
        BothSides(canvas, () =>
        {
            // Needs at least one colour, as a remainder by zero throws. With two, the lamps take
            // the first, second and first.
            for (int lamp = 0; lamp < 3; lamp++)
                canvas.Spotlight(170 + lamp * 310, 166, -22 + lamp * 9, colors[lamp % colors.Length]);
        });
    }

    static void Bunting(SKCanvas canvas, float left, float right, float y, params SKColor[] colors)
    {
        const float Sag = 50;
        // The control point lies at twice the sag because the curve goes only half way to it. The
        // flags below use the same curve: at t = 0.5 the offset is 4 * 50 / 4 = 50.
        canvas.Path($"M{left} {y}Q{(left + right) / 2} {y + 2 * Sag} {right} {y}", 0xFF8C8270, 2);
        // A cord under 56 units wide gets no flags. A width of 620 gives 11, each centred in its
        // share of the cord.
        int count = (int)((right - left) / 56);
        for (int i = 0; i < count; i++)
        {
            float t = (i + 0.5f) / count;
            var cloth = Brush.Down(colors[i % colors.Length].Darker(0.25f), colors[i % colors.Length].Darker(0.5f));
            canvas.At(Motion.Lerp(left, right, t), y + 4 * Sag * t * (1 - t), () =>
                canvas.Path("M-20 0H20L0 44Z", cloth), degrees: 18 - 36 * t);
        }
    }

    static void Loudspeaker(SKCanvas canvas, float x, float y, SKColor ring)
    {
        canvas.Box(x, y, 120, 190, Brush.Diagonal(0xFF252A35, 0xFF0F1218), 8);
        foreach (var (depth, radius) in ((float, float)[])[(46, 24), (128, 44)])
        {
            canvas.Disc(x + 60, y + depth, radius, Brush.Radial(0xFF39414F, 0xFF07080B, 0xFF20252F));
            canvas.Disc(x + 60, y + depth, radius, ring.Faded(0.6f), 2.5f);
        }
    }
}
