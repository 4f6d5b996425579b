/*
 * Keeps the pictures that events and opponents refer to by index, so the order of both arrays
 * matters. A new logo belongs at the end of BenchLogo, since inserting one would shift the Logo
 * numbers in BenchInfo.All; entry 0 is what an unknown event gets. Faces must follow the order of
 * BenchOpponent.Names.
 */
using static Kelvane.Game.Look.Portrait;

namespace Kelvane.Game.Early;

/// <summary>The early competitions' emblems and their five regulars.</summary>
static class EarlyPictures
{
    /// <summary>By <see cref="BenchInfo.Logo"/>.</summary>
    public static readonly Picture[] BenchLogo =
    [
        Emblem(Icons.Help, Palette.Quiet), Emblem(Icons.Leaf, Palette.Action), Emblem(Icons.Cube, 0xFFB68CFF),
        Emblem(Icons.Gamepad, Palette.Rvidia), Emblem(Icons.Flag, Palette.Danger), Emblem(Icons.Flame, Palette.Rmd),
        Emblem(Icons.Gauge, Palette.Warning), Emblem(Icons.Cpu, Palette.Info), Emblem(Icons.Sparkle, 0xFFD78CFF),
        Emblem(Icons.Sum, 0xFF5AE0E0), Emblem(Icons.Power, Palette.Mortar), Emblem(Icons.Chart, Palette.Kintel),
        Emblem(Icons.Store, Palette.Bitcoin), Emblem(Icons.Web, Palette.Info), Emblem(Icons.Scales, Palette.Action),
    ];

    /// <summary>By <see cref="BenchOpponent.ID"/>.</summary>
    public static readonly Picture[] Faces =
    [
        new Portrait(Fair, Cut.Long, 0xFFD9D9D9, 0xFF6B5BA6, Wear.Beard | Wear.Glasses).Framed("Sage", 0xFF3B3560),
        new Portrait(Tan, Cut.Short, 0xFF5A3A22, 0xFF4F8F5B, Wear.Cap).Framed("Random guy", 0xFF2E4F3A),
        new Portrait(Fair, Cut.Spiky, 0xFFD9772B, 0xFFC0392B, Wear.Headset | Wear.Grin).Framed("Gamer", 0xFF5E2F2F),
        new Portrait(Brown, Cut.Curly, 0xFF1E1A22, 0xFF3F7FBF, Wear.Tie).Framed("Mark", 0xFF2C4563),
        new Portrait(Olive, Cut.Bob, 0xFF2B2233, 0xFF30343F, Wear.Shades).Framed("Senchro", 0xFF5B4A2B),
    ];

    /// <summary>
    /// Painted from back to front: the shield's darkened fill, its outline in the plain colour,
    /// then the icon, which the fill would otherwise cover.
    /// </summary>
    static Picture Emblem(Picture icon, SKColor color) => new($"{icon.Name} emblem", 100, 100, canvas =>
    {
        // The coordinates assume the 100 by 100 canvas above, as does the icon's square of 48, so
        // change them together.
        const string shield = "M50 4L90 18V52Q90 82 50 97Q10 82 10 52V18Z";
        canvas.Path(shield, Brush.Down(color.Darker(0.3f), color.Darker(0.7f)));
        canvas.Path(shield, color, 4);
        icon.Paint(canvas, new SKRect(26, 24, 74, 72));
    });
}
