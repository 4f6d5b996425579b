/*
 * Draws storage drives as loose parts and as they look fitted in a bay. Sprite chooses one of
 * three painters by the drive's type, while Fitted handles all types in one painting with small
 * changes for a hard disk. The capacity text and the style's accent colour appear in every view.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Drives: a hard disk with its platter showing, a slim solid-state drive, or a bare stick.</summary>
sealed class DrivePainter(DATA drive) : PartPainter(drive)
{
    /// <summary>
    /// The number is printed as stored and the flag only picks the unit: 512 with the flag set
    /// reads "512 GB", 2 without it reads "2 TB".
    /// </summary>
    string Capacity => $"{drive.Storage} {(drive.StorageInGB ? "GB" : "TB")}";

    SKColor Shell => Style.ByTier(Steel, Graphite.Lighter(0.1f), Graphite, Silver);

    /// <summary>
    /// A type that is neither a hard disk nor NVMe is drawn as a slim solid-state drive.
    /// </summary>
    public override Picture Sprite() => drive.Type switch
    {
        DATA.HardDisk => View("sprite", 320, 230, PaintDisk),
        DATA.NVMe => View("sprite", 340, 102, PaintStick),
        _ => View("sprite", 320, 230, PaintSolidState),
    };

    public override Picture Fitted() => View("fitted", PCGeometry.Bay(0), canvas =>
    {
        bool disk = drive.Type == DATA.HardDisk;
        // Both kinds end at y = 46, so the top edge sets the thickness: 40 for a hard disk, 26 for
        // the others.
        float top = disk ? 6 : 20;
        canvas.Slab(4, top, 128, 46 - top, disk ? Graphite.Matt() : Shell.Polished(), 4);
        if (disk)
            canvas.Slab(4, 4, 128, 11, Silver.Polished());
        canvas.Box(24, 23, 88, 20, disk ? White : Plastic, 2);
        canvas.Box(24, 23, 12, 20, Style.Accent, 2);
        canvas.Words(Capacity, 74, 33, 16, disk ? Plastic : White, maxWidth: 70);
        canvas.Screw(14, 33, 3.5f);
        canvas.Glow(122, 33, 9, 9, Palette.Action);
        canvas.Disc(122, 33, 2.5f, Palette.Action.Lighter(0.5f));
    });

    void PaintDisk(SKCanvas canvas)
    {
        canvas.Slab(10, 12, 300, 204, (Style.Lit ? Graphite : Steel).Polished(), 12);
        canvas.Box(20, 22, 280, 184, Plastic, 26);
        var platter = Style.Tier == Tier.Flagship ? Gold.Lighter(0.3f) : Silver;
        SKColor[] sheen = [platter.Darker(0.35f), White, platter.Darker(0.2f), platter.Darker(0.45f)];
        // The four tones go round twice, which puts white at 45 and 225 degrees like light on a
        // spinning disc. The first tone is repeated at the end so that no seam shows where the
        // sweep closes.
        canvas.Disc(114, 114, 88, new Brush(White, _ => SKShader.CreateSweepGradient(new(114, 114), [.. sheen, .. sheen, sheen[0]])));
        canvas.Disc(114, 114, 62, Shine, 1);
        canvas.Disc(114, 114, 27, Steel.Polished());
        canvas.Disc(114, 114, 27, Graphite, 2);
        canvas.Screw(114, 114, 9);
        canvas.Slab("M246 140q48 0 46 58H226Z", Style.Accent.Matt());
        // The arm is painted after the platter because its tip reaches over it; the screw then
        // covers its pivot.
        canvas.Slab("M140 160L236 152a18 18 0 1 1-4 32Z", Silver.Polished());
        canvas.Screw(241, 169, 8);
        canvas.Slab(208, 32, 86, 88, White, 4);
        canvas.Box(208, 32, 86, 26, Style.Accent, 4);
        canvas.Words(Style.Brand, 251, 45, 16, Style.Accent.Print(), maxWidth: 76);
        canvas.Words(Capacity, 251, 78, 24, Plastic, maxWidth: 78);
        canvas.Bars(216, 98, 72, 14, 4, Graphite);
        foreach (var (x, y) in new[] { (21, 23), (299, 23), (21, 205), (299, 205) })
            canvas.Screw(x, y, 5);
    }

    void PaintSolidState(SKCanvas canvas)
    {
        canvas.Slab(278, 58, 18, 110, Plastic);
        canvas.Rungs(284, 64, 11, 34, 5, Gold, 0.7f);
        canvas.Rungs(284, 106, 11, 58, 5, Gold, 0.7f);
        canvas.Slab(28, 26, 256, 178, Shell.Polished(), 12);
        // The clip rounds the corners of the label and of the accent wedge that runs to its edge.
        // The neon line runs parallel to the wedge, 12 to its left.
        canvas.Within(SKRect.Create(46, 42, 220, 146), 6, () =>
        {
            canvas.Box(46, 42, 220, 146, Style.Tier == Tier.Budget ? White : Plastic);
            canvas.Path("M216 42H266V188H156Z", Style.Accent.Matt());
            if (Style.Lit)
                canvas.Neon("M204 42L144 188", Style.Light);
        });
        // The label is white on budget drives and dark on others, so the print takes the opposite
        // tone.
        var print = Style.Tier == Tier.Budget ? Plastic : White;
        canvas.Legend(Style.Brand, 58, 66, 22, print, 130);
        canvas.Legend("SSD", 56, 114, 46, print, 110);
        canvas.Words(Capacity, 218, 164, 24, Style.Accent.Print(), maxWidth: 86);
        canvas.Legend(drive.Type, 58, 166, 16, Steel, 80);
        foreach (var (x, y) in new[] { (37, 35), (275, 35), (37, 195), (275, 195) })
            canvas.Screw(x, y, 3.5f);
    }

    void PaintStick(SKCanvas canvas)
    {
        // The outline has a round bite at the right end for the screw and a key notch at the left,
        // from y = 28 to 34. The contacts below are painted in two groups to leave that notch
        // clear.
        canvas.Slab("M8 10H332V42a9 9 0 0 0 0 18V90H8V34h14v-6H8Z", (Style.Lit ? BlackBoard.Lighter(0.1f) : BlueBoard).Matt());
        canvas.Rungs(8, 12, 14, 16, 5, Gold, 0.7f);
        canvas.Rungs(8, 37, 14, 53, 5, Gold, 0.7f);
        canvas.Slab(38, 26, 46, 46, Silver.Polished());
        canvas.Chip(102, 18, 96, 64);
        canvas.Chip(210, 18, 96, 64);
        // The plate hides the memory chips painted before it, so it has to come after them and
        // before the label.
        if (Style.Tier == Tier.Flagship)
        {
            canvas.Slab(32, 8, 282, 84, Graphite.Polished(), 6);
            canvas.Rungs(40, 18, 56, 68, 12, Black);
            canvas.Neon("M108 84H304", Style.Light);
        }

        // The label lies across both chips, or across the plate on a flagship drive.
        canvas.Box(112, 26, 186, 48, Black, 3);
        canvas.Box(112, 26, 10, 48, Style.Accent, 2);
        canvas.Legend($"{Style.Brand} NVMe", 130, 38, 15, Style.Accent.Lighter(0.3f), 160);
        canvas.Legend(Capacity, 130, 60, 22, White, 160);
    }
}
