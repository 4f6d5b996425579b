namespace Kelvane.Game.Look;

/// <summary>A flat colour or a gradient. A colour converts to a brush by itself.</summary>
public readonly record struct Brush(SKColor Color, Func<SKRect, SKShader>? Shader = null, float Softness = 0)
{
    public static implicit operator Brush(SKColor color) => new(color);

    public static implicit operator Brush(uint argb) => new(new SKColor(argb));

    /// <summary>A gradient from the top of the shape to its bottom.</summary>
    public static Brush Down(params SKColor[] colors) => Linear(box => (new(box.Left, box.Top), new(box.Left, box.Bottom)), colors);

    /// <summary>A gradient from the left of the shape to its right.</summary>
    public static Brush Across(params SKColor[] colors) => Linear(box => (new(box.Left, box.Top), new(box.Right, box.Top)), colors);

    /// <summary>A gradient from the top left of the shape to its bottom right.</summary>
    public static Brush Diagonal(params SKColor[] colors) => Linear(box => (new(box.Left, box.Top), new(box.Right, box.Bottom)), colors);

    /// <summary>A gradient from the centre of the shape to its rim.</summary>
    public static Brush Radial(params SKColor[] colors) => new(SKColors.White, box => GradientStrip.Radial(box, colors));

    /// <summary>A blurred colour, for small shadows and glows. Large ones are cheaper as <see cref="Radial"/>.</summary>
    public static Brush Soft(SKColor color, float softness) => new(color, null, softness);

    /// <summary>Runs <paramref name="draw"/> with this brush laid over <paramref name="box"/>; a stroke above 0 outlines.</summary>
    public void Use(SKRect box, float stroke, Action<SKPaint> draw)
    {
        using var shader = Shader?.Invoke(box);
        using var blur = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Color,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        draw(paint);
    }

    static Brush Linear(Func<SKRect, (SKPoint From, SKPoint To)> ends, SKColor[] colors) =>
        new(SKColors.White, box => GradientStrip.Linear(box, ends(box).From, ends(box).To, colors));
}
