namespace Kelvane.Engine;

/// <summary>The look of a rounded box.</summary>
public sealed record Face(SKColor Fill, float Corner = 0)
{
    public static Face None { get; } = new(SKColors.Empty);

    /// <summary>When set, the fill fades to this colour toward the bottom.</summary>
    public SKColor? FillBottom { get; init; }
    public SKColor Border { get; init; }
    public float BorderWidth { get; init; } = 2;

    /// <summary>A soft shadow or, in a bright colour, a glow.</summary>
    public SKColor Shadow { get; init; }
    public float ShadowSize { get; init; } = 12;
}
