using static Kelvane.Game.Look.CaseFaces;
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Skins: a printed wrap over the roof, the front and the rim of the side, which leaves the parts in view.</summary>
sealed partial class SkinPainter(SKIN skin) : PartPainter(skin)
{
    const string Window = "M116 86H630q28 0 28 28V772q0 16-16 16H56q-16 0-16-16V162Z";

    /// <summary>The print is one sheet: the side, then the front to the right of it.</summary>
    static readonly SKRect Sheet = SKRect.Create(800, 840);

    /// <summary>In catalogue order: the colour of the piping, and the print.</summary>
    static readonly (uint Piping, Action<SKCanvas> Print)[] Designs =
    [
        (0xFFFFB347, DragonFire), (0xFF9AA8BC, CarbonWeave), (0xFF7A5630, Cardboard), (0xFFA9B572, Camouflage),
        (0xFFF1F4F8, RacingStripes), (0xFFB59BFF, DeepSpace), (0xFF3FE6FF, NeonSunset), (0xFFFFF0B8, SolidGold),
        (0xFF5BF0A0, CircuitTrace), (0xFFD6F4FF, OceanWave), (0xFFFFE95C, Thunderstorm),
    ];

    (uint Piping, Action<SKCanvas> Print) Design => Designs[(skin.index - 1) % Designs.Length];

    public override Picture Sprite() => View("cover", PCGeometry.Whole, canvas => PaintWrap(canvas, windowed: true));

    /// <summary>On a closed case, so that the whole print shows.</summary>
    public override Picture Portrait() => View("portrait", PCGeometry.Whole, canvas =>
    {
        canvas.Feet(Steel);
        PaintWrap(canvas, windowed: false);
    });

    void PaintWrap(SKCanvas canvas, bool windowed)
    {
        canvas.Inside("M7 52L112 11H793V778L688 819H7Z" + (windowed ? Window : ""), () => Design.Print(canvas));
        canvas.OnRoof(() =>
        {
            canvas.Box(0, 0, Long, Depth, Shine);
            canvas.Bars(110, 40, 470, 120, 16, Shade);
        });
        canvas.OnFront(() =>
        {
            canvas.Box(0, 0, Depth, Tall, Brush.Across(Black.Faded(0.12f), Black.Faded(0.36f)));
            canvas.Oval(144, 46, 28, 17, Silver.Polished());
            canvas.Oval(144, 46, 20, 12, Graphite, 5);
            canvas.Bars(22, 41, 80, 10, 42, Black, 0.72f);
            canvas.Rungs(30, Tall - 90, 140, 70, 18, Shade);
        });
        canvas.Path("M8 52H688V818M688 52L792 12", Shine, 3);
        if (skin.BTCPrice > 2)
            canvas.Neon(Window, Design.Piping, 5);
        else
            canvas.Path(Window, Design.Piping, 5);
    }
}
