namespace Kelvane.Game.Look;

/// <summary>What hardware is made of.</summary>
static class Materials
{
    public static readonly SKColor
        Black = new(0xFF0B0D12),
        Plastic = new(0xFF1C2029),
        Graphite = new(0xFF39404E),
        Steel = new(0xFF8792A3),
        Silver = new(0xFFC9D1DC),
        White = new(0xFFF1F4F8),
        Gold = new(0xFFE9BC55),
        Copper = new(0xFFD9834A),
        GreenBoard = new(0xFF1F7A4D),
        BlueBoard = new(0xFF1F56A8),
        RedBoard = new(0xFFA82830),
        BlackBoard = new(0xFF232833),
        Shade = new(0x66000000),
        Shine = new(0x38FFFFFF);

    public static readonly SKColor[] Spectrum =
        [new(0xFFFF4F9A), new(0xFFFFB347), new(0xFF6BFF9E), new(0xFF3FD4FF), new(0xFF9B6BFF), new(0xFFFF4F9A)];

    public static Brush SpectrumRing { get; } = new(SKColors.White, box => SKShader.CreateSweepGradient(new(box.MidX, box.MidY), Spectrum));

    /// <summary>A matt surface lit from above.</summary>
    public static Brush Matt(this SKColor color) => Brush.Down(color.Lighter(0.1f), color.Darker(0.25f));

    /// <summary>A metal surface with a band of reflected light.</summary>
    public static Brush Polished(this SKColor color) =>
        Brush.Diagonal(color.Lighter(0.3f), color.Darker(0.08f), color.Lighter(0.2f), color.Darker(0.32f));

    /// <summary>The side of an upright cylinder.</summary>
    public static Brush Rounded(this SKColor color) => Brush.Across(color.Darker(0.35f), color.Lighter(0.35f), color, color.Darker(0.45f));

    public static Brush Dimmed(this Brush brush, float opacity) => brush with { Color = brush.Color.Faded(opacity) };

    /// <summary>A colour for lettering that can be read on this one.</summary>
    public static SKColor Print(this SKColor color) => color.Red * 3 + color.Green * 6 + color.Blue > 1450 ? Plastic : White;
}
