namespace Kelvane.Engine;

/// <summary>Shows a picture, or nothing. It has no size of its own.</summary>
public class Image(Picture? picture = null) : Node
{
    public Picture? Picture { get; set => Restyle(ref field, value); } = picture;

    /// <summary>Multiplies the picture's colours.</summary>
    public SKColor Tint { get; set => Restyle(ref field, value); } = SKColors.White;

    /// <summary>Switches off the picture alone; the children stay.</summary>
    public bool Enabled { get; set => Restyle(ref field, value); } = true;
    public bool KeepsAspect { get; set => Restyle(ref field, value); } = true;

    /// <summary>How much of the picture shows: from the left, or clockwise from the top when <see cref="FillsRadially"/>.</summary>
    public float FillAmount { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); } = 1;
    public bool FillsRadially { get; set => Restyle(ref field, value); }

    protected override void Draw(Painter painter, SKRect area)
    {
        if (Picture is null || !Enabled || FillAmount <= 0)
            return;
        var box = KeepsAspect ? Picture.FitInto(area) : area;
        int saved = painter.Canvas.Save();
        if (FillAmount < 1)
            ClipToFill(painter.Canvas, box);
        painter.Draw(Picture, box, Tint, Bleeds ? area : null);
        painter.Canvas.RestoreToCount(saved);
    }

    void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (!FillsRadially)
        {
            canvas.ClipRect(box with { Right = box.Left + box.Width * FillAmount });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
