using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Bridges: one plug for each card, joined by a ribbon or a lit plate in the colour of the cards' brand.</summary>
sealed class BridgePainter(BRIDGE bridge) : PartPainter(bridge)
{
    const float Margin = 14;

    public override Picture Sprite() => View("sprite", PCGeometry.Bridge(bridge.Ways), canvas =>
    {
        var brand = bridge.Support == "RMD" ? Palette.Rmd : Palette.Rvidia;
        float height = PCGeometry.Bridge(bridge.Ways).Height;
        for (int plug = 0; plug < bridge.Ways; plug++)
        {
            float y = 8 + plug * PCGeometry.CardPitch;
            canvas.Slab(2, y, 71, 28, Graphite.Matt(), 4);
            canvas.Contacts(5, y + 9, 65, 10);
        }

        canvas.Slab($"M16 12l9-9H51l9 9V{height - 14}l-9 9H25l-9-9Z", (bridge.Ways == 2 ? brand.Darker(0.35f) : Graphite).Polished());
        if (bridge.Ways > 2)
            canvas.Neon($"M21 18V{height - 20}M55 18V{height - 20}", brand, 2.2f);
        string name = $"{bridge.Support} ×{bridge.Ways}";
        canvas.At(38, height / 2, () => canvas.Words(name, 0, 0, 18, White, maxWidth: height - 24), degrees: -90);
    });

    /// <summary>Laid on its side, which suits a card better and lets the lettering be read.</summary>
    public override Picture Portrait()
    {
        var place = PCGeometry.Bridge(bridge.Ways);
        return View("portrait", place.Height + Margin * 2, place.Width + Margin * 2, canvas =>
            canvas.At(place.Height + Margin, Margin, () => Sprite().Paint(canvas, SKRect.Create(place.Size)), degrees: 90));
    }
}
