namespace Kelvane.Engine;

/// <summary>A vector drawing. It is painted only when first shown, and cached at the size shown.</summary>
/// <param name="paint">Draws into the box from (0, 0) at the top left to (width, height). Must be thread-safe and repeatable.</param>
public sealed class Picture(string name, float width, float height, Action<SKCanvas> paint)
{
    public string Name { get; } = name;
    public Vector2 Size { get; } = new(width, height);

    /// <summary>Paints on past its box, as far as the canvas is clipped, so that it can fill a window of another shape.</summary>
    public bool Extends { get; init; }

    /// <summary>Paints the picture stretched over <paramref name="target"/>.</summary>
    public void Paint(SKCanvas canvas, SKRect target)
    {
        int saved = canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.X, target.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The largest box of the picture's shape that is centred in <paramref name="area"/>.</summary>
    public SKRect FitInto(SKRect area) => area.AspectFit(new SKSize(Size.X, Size.Y));

    public override string ToString() => Name;
}
