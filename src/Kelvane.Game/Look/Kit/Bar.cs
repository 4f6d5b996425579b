/*
 * Draws a rounded track with a fill over it, whose width follows a share that the setter keeps
 * between 0 and 1.
 */
namespace Kelvane.Game.Look;

/// <summary>Shows a share from 0 to 1.</summary>
public sealed class Bar(SKColor color) : Node
{
    /// <summary>
    /// Math.Clamp passes NaN through, so NaN becomes 0 first.
    /// </summary>
    public float Value { get; set => Restyle(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }
    public SKColor BarColor { get; set => Restyle(ref field, value); } = color;

    protected override void Draw(Painter painter, SKRect area)
    {
        float corner = area.Height / 2;
        painter.Draw(new Face(Palette.Ink, corner) { Border = Palette.Line.Faded(0.7f), BorderWidth = 1.5f }, area);
        if (Value > 0)
        {
            var fill = new Face(BarColor.Lighter(0.15f), corner) { FillBottom = BarColor.Darker(0.12f) };
            // At least as wide as the bar is tall, which keeps the ends round: at 200 by 16, a
            // share of 0.05 gives 16, not 10.
            painter.Draw(fill, area with { Right = Math.Max(area.Height, area.Width * Value) });
        }
    }
}
