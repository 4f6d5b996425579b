/*
 * Chooses a graphics card's cooler, length and colours from its tier, year, brand and release
 * price, and paints it in two views. Sprite shows the whole card with bracket and connector,
 * Fitted the card as it sits in the PC. Both call PaintFace for the cooled side, so a change there
 * shows in both. All painters work from the card's own corner at (0, 0), and the views shift the
 * canvas to make room for what sticks out to the left or above.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Graphics cards: from a bare board with a small heat sink to a lit shroud with three fans.</summary>
sealed partial class CardPainter(GPU card) : PartPainter(card)
{
    const float FaceHeight = 160;

    /// <summary>
    /// The order is used in comparisons: up to SmallFan a card counts as bare, and up to OneFan its
    /// components show. A new kind must be put where both still hold.
    /// </summary>
    enum Cooling { Passive, SmallFan, OneFan, Blower, TwoFans, ThreeFans }

    /// <summary>
    /// The first matching arm wins. A mainstream card of 2013 has one fan at a price of 140 and two
    /// at 200; budget, mainstream and enthusiast cards never reach the last two arms.
    /// </summary>
    Cooling Cooler => (Style.Tier, Style.Year) switch
    {
        (Tier.Budget, _) => card.releasePrice < 55 ? Cooling.Passive : Cooling.SmallFan,
        (Tier.Mainstream, _) => Style.Year < 2012 || card.releasePrice < 150 ? Cooling.OneFan : Cooling.TwoFans,
        (Tier.Enthusiast, < 2012) or (Tier.Flagship, < 2014) => Cooling.Blower,
        (Tier.Enthusiast, _) => Cooling.TwoFans,
        (_, < 2017) => Style.Pick(Cooling.Blower, Cooling.ThreeFans),
        _ => Cooling.ThreeFans,
    };

    float Length => Style.ByTier(250, 320, 384, 440);

    /// <summary>Wider for short cards, so that they also look smaller on a shelf.</summary>
    float Margin => Style.ByTier(56, 44, 30, 18);

    bool Bare => Cooler <= Cooling.SmallFan;

    SKColor BoardColor => Style.Year >= 2015 || Style.Lit ? BlackBoard
        : Style.Brand == "RMD" ? Style.Pick(RedBoard, RedBoard, BlueBoard) : Style.Pick(GreenBoard, BlueBoard, GreenBoard);

    /// <summary>
    /// Cards that miss the first two arms are told apart by year alone, so an enthusiast card of
    /// 2013 gets the last one.
    /// </summary>
    SKColor Shroud => (Style.Tier, Style.Year) switch
    {
        (Tier.Flagship, >= 2013) => Style.Pick(Silver, Graphite, Steel),
        (Tier.Enthusiast, >= 2016) => Style.Pick(Graphite, White, Graphite.Darker(0.2f)),
        (_, < 2012) => Style.Pick(Graphite, Style.Accent.Darker(0.3f), Graphite.Darker(0.2f)),
        _ => Style.Pick(Graphite, Graphite.Lighter(0.12f), Graphite.Darker(0.2f)),
    };

    /// <summary>The family name, such as "LEFORCE".</summary>
    string Family => Style.Model.Split(' ')[0].ToUpperInvariant();

    public override Picture Sprite() => View("sprite", Length + Margin * 2, 250, canvas => canvas.At(Margin + 10, 38, () =>
    {
        canvas.Glow(Length / 2, 192, Length * 0.54f, 18, Shade);
        // The sockets go down to y 6 and the face starts at 0, so they are painted first to look
        // plugged in behind it.
        if (Style.Lit)
            PaintPowerSockets(canvas);
        canvas.Box(46, FaceHeight, 164, 24, BoardColor.Darker(0.2f), 2);
        canvas.Contacts(48, FaceHeight + 10, 26, 15);
        canvas.Contacts(79, FaceHeight + 10, 129, 15);
        PaintFace(canvas);
        PaintName(canvas);
        canvas.Slab(-20, 20, 12, 52, Style.Year < 2013 ? BlueBoard.Lighter(0.2f).Matt() : Graphite.Matt());
        canvas.Slab(-18, 88, 10, 46, Style.Year < 2013 ? White.Matt() : Graphite.Matt());
        canvas.Slab("M-24-22H0V186L-3 202H-8L-10 186V-15H-24Z", Silver.Polished());
    }));

    /// <summary>Seen a little from below: the lettered edge, and under it the foreshortened face.</summary>
    public override Picture Fitted() => View("fitted", PCGeometry.Card(0), canvas => canvas.At(22, 0, () =>
    {
        canvas.Box(0, 20, Length + 6, 72, Shade, 10);
        // A bare card's face starts higher and is flattened less, as only a thin board edge lies
        // above it instead of the band that PaintEdge paints down to y 40.
        canvas.Turned(0, Bare ? 14 : 36, 1, Bare ? 0.42f : 0.31f, () => PaintFace(canvas));
        if (Bare)
            canvas.Slab(0, 10, Length, 7, BoardColor.Lighter(0.15f), 1);
        else
            PaintEdge(canvas);
        // Takes back the shift of 22, so that the bracket stands at the picture's own left edge.
        canvas.At(-22, 0, () => canvas.CardBracket());
    }));

    void PaintEdge(SKCanvas canvas)
    {
        canvas.HeatSink(4, 8, Length - 8, 28, Silver.Darker(0.15f), 5);
        canvas.Slab(0, 3, Length, 7, Style.Lit ? Graphite.Polished() : BoardColor, 2);
        canvas.Slab($"M0 40V26H70L86 12H{Length - 70}L{Length - 54} 26H{Length}V40Z", Shroud.Polished());
        canvas.Words(Family, Length / 2 + 8, 25, 19, Shroud.Print());
        if (Style.Lit)
            canvas.Neon($"M8 39H{Length - 8}", Style.Light);
        else
            canvas.Box(0, 37, Length, 3, Style.Accent);
    }

    void PaintName(SKCanvas canvas)
    {
        // The name must come after the face, for it lies on the dark strip at the cooler's foot: y
        // 146 on the one-fan strip from 134 to 160, y 151 on the open shroud's from 140.
        var (x, y, width) = Cooler switch
        {
            <= Cooling.SmallFan => (Length / 2, 150, Length - 64),
            Cooling.OneFan => (148, 146, 180),
            Cooling.Blower => (Length / 2 - 50, 142, Length - 150),
            _ => (Length / 2, 151, Length - 70),
        };
        canvas.Words(Style.Model, x, y, 17, Cooler == Cooling.Blower ? Shroud.Print() : White, maxWidth: width);
        if (Cooler == Cooling.Blower && !ShowsFins)
            canvas.Legend(Style.Brand, 28, 36, 24, White, 110);
    }

    void PaintPowerSockets(SKCanvas canvas)
    {
        for (int socket = 1; socket <= (Style.Tier == Tier.Flagship ? 2 : 1); socket++)
        {
            // Sockets are counted from the card's far end: the first spans Length - 60 to Length -
            // 20, the second lies 4 to its left.
            canvas.Slab(Length - 16 - socket * 44, -16, 40, 22, Graphite);
            canvas.Bars(Length - 12 - socket * 44, -13, 34, 7, 9, Black, 0.7f);
        }

        canvas.Contacts(26, -12, 30, 12);
    }
}
