/*
 * Paints a case as three layers that share the box PCGeometry.Whole, so the body, front and side
 * panel line up when laid over one another. Portrait paints all three into a single picture. The
 * model's design supplies colours and shapes, while the part's style decides on lighting and
 * finish. The front layer is painted by PaintFront, in the other half of this class.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Cases, in three layers over one box: the open body, the front and the windowed side panel.</summary>
sealed partial class CasePainter(PCCASE pcCase) : PartPainter(pcCase)
{
    readonly CaseDesign design = CaseDesign.Of(pcCase);

    SKColor Shell => new(design.Shell);

    SKColor Trim => new(design.Trim);

    /// <summary>
    /// Either way the result is a brush, so the neon calls need not know whether the model is a
    /// rainbow one.
    /// </summary>
    Brush Lamp => design.Rainbow ? Brush.Diagonal(Spectrum) : Trim;

    /// <summary>Cheap cases are bare steel inside.</summary>
    SKColor Lining => Style.Tier == Tier.Budget ? new SKColor(0xFF5C6573) : Motion.Lerp(new SKColor(0xFF222732), Shell, 0.16f);

    public override Picture Sprite() => View("body", PCGeometry.Whole, PaintBody);

    public Picture Front() => View("front", PCGeometry.Whole, PaintFront);

    public Picture Panel() => View("panel", PCGeometry.Whole, PaintPanel);

    /// <summary>
    /// The body has to come first: the panel's window is a real hole, and the interior shows
    /// through it.
    /// </summary>
    public override Picture Portrait() => View("portrait", PCGeometry.Whole, canvas =>
    {
        PaintBody(canvas);
        PaintFront(canvas);
        PaintPanel(canvas);
    });

    void PaintBody(SKCanvas canvas)
    {
        canvas.Feet(Style.Lit ? Silver : Graphite);
        // A dark sheet fills the front's place, so the body looks closed there on its own.
        // PaintFront covers it completely with a box of the same size.
        canvas.OnFront(() => canvas.Box(0, 0, CaseFaces.Depth, CaseFaces.Tall, Shell.Darker(0.4f)));
        canvas.OnRoof(() =>
        {
            canvas.Box(0, 0, CaseFaces.Long, CaseFaces.Depth, Brush.Across(Shell.Lighter(0.12f), Shell.Lighter(0.28f)));
            if (pcCase.topCooler)
                canvas.Bars(110, 40, 470, 120, 16, Shell.Darker(0.6f));
        });
        canvas.Box(PCGeometry.Side, Shell.Matt(), 3);
        canvas.Within(PCGeometry.Interior, 6, () => PaintInterior(canvas));
    }

    void PaintInterior(SKCanvas canvas)
    {
        var dark = Lining.Darker(0.6f);
        canvas.Box(PCGeometry.Interior, Brush.Down(Lining, Lining.Darker(0.35f)));
        canvas.Slab(84, 120, 426, 530, Lining.Lighter(0.04f), 8);
        canvas.Box(170, 176, 190, 170, dark, 16);
        canvas.Holes(60, 100, 470, 570, 150, Gold.Darker(0.15f), 0.06f);
        canvas.Box(PCGeometry.BoardGrommet, dark, 9);
        canvas.Box(PCGeometry.SupplyGrommet, dark, 13);
        canvas.Box(30, 74, 22, 722, Lining.Darker(0.3f));
        // Half the card pitch gives two slot covers for the space of one card.
        canvas.Rungs(36, 402, 16, 232, PCGeometry.CardPitch / 2, Steel, 0.75f);

        // Only the places where the case has a fan get a grille; the painted holes are inset from
        // the fan's box.
        foreach (var (present, place) in new[]
        {
            (pcCase.backCooler, PCGeometry.BackFan), (pcCase.frontCooler, PCGeometry.FrontFan), (pcCase.topCooler, PCGeometry.TopFan),
        })
            if (present)
                canvas.Holes(place.Left + 10, place.Top + 12, place.Width - 28, place.Height - 28, 15, dark);

        // The bay with the highest number is taken as the topmost. The cage starts 8 above it and
        // runs down to 796, so it grows with the number of drives supported.
        float cageTop = PCGeometry.Bay(pcCase.supportedDATACount - 1).Top - 8;
        canvas.Slab(516, cageTop, 148, 796 - cageTop, Lining.Lighter(0.14f), 5);
        for (int number = 0; number < pcCase.supportedDATACount; number++)
        {
            var bay = PCGeometry.Bay(number);
            canvas.Box(bay, dark, 4);
            canvas.Box(bay.Left, bay.Bottom - 5, bay.Width, 5, Style.Tier == Tier.Budget ? Steel : Trim.Darker(0.2f), 2);
        }

        // This shadow under the roof comes after the bays and grilles so that it falls on them
        // too.
        canvas.Box(30, 74, 636, 56, Brush.Down(Black.Faded(0.6f), Black.Faded(0)));
        var (near, far) = design.Rainbow ? (Spectrum[4], Spectrum[3]) : (Trim, Trim);
        // The tint comes last to colour everything inside, and stays faint enough to leave it
        // visible.
        if (Style.Lit)
            canvas.Box(PCGeometry.Interior, Brush.Diagonal(near.Faded(0.34f), near.Faded(0.04f), far.Faded(0.26f)));
    }

    void PaintPanel(SKCanvas canvas)
    {
        string window = design.WindowOutline;
        // Inside uses the even-odd rule, so the window within the outer rectangle is left out and
        // only the frame around it is painted.
        canvas.Inside("M8 52H688V818H8Z" + window, () =>
            canvas.Box(PCGeometry.Side, Style.Tier == Tier.Budget ? Shell.Matt() : Shell.Polished(), 3));
        // Here the same outline is the clip itself, which keeps the two slanted reflections on the
        // glass.
        canvas.Inside(window, () =>
            canvas.Path("M400 60h130L8 700V540ZM560 60h34L8 780V738Z", Brush.Down(White.Faded(0.07f), White.Faded(0.01f))));
        canvas.Path(window, Shell.Darker(0.6f), 5);
        if (Style.Lit)
            canvas.Neon(window, Lamp, Style.Tier == Tier.Flagship ? 5.5f : 3.5f);
        else if (Style.Tier == Tier.Mainstream)
            canvas.Path(window, Trim, 3);
        canvas.Box(SKRect.Inflate(PCGeometry.Side, -1, -1), Shine, 3, 2);
        // The pairs are signs: multiplied by 324 and 367 they give the four corners around the
        // panel's centre.
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            canvas.Screw(PCGeometry.Side.MidX + x * 324, PCGeometry.Side.MidY + y * 367, Style.Lit ? 9 : 6);
    }
}
