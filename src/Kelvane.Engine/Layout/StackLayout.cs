/*
 * Sizes and places children along one axis inside a padding. Measure adds up the sizes they want,
 * while Arrange takes their lengths from Lengths and their cross sizes from Thickness, then places
 * them one after another. Nothing is kept between calls, so the Measure of a row with limited
 * width runs Lengths as well.
 */
namespace Kelvane.Engine;

/// <summary>A row from the left or a column from the top.</summary>
public sealed record StackLayout(bool IsRow, float Gap, Align Across) : ILayout
{
    public Vector2 Padding { get; init; }
    public Align Along { get; init; }

    public Vector2 Measure(List<Node> children, float maxWidth)
    {
        float inner = maxWidth - 2 * Padding.X;
        // A child's height can depend on its width, so a row of limited width is shared out before
        // heights are read. Without a limit there is no room to share.
        float[]? widths = IsRow && float.IsFinite(inner) ? Lengths(children, inner, 0) : null;
        var size = IsRow ? new Vector2(Gaps(children), 0) : new Vector2(0, Gaps(children));
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Measure(widths?[i] ?? inner);
            size = IsRow
                ? new Vector2(size.X + child.X, Math.Max(size.Y, child.Y))
                : new Vector2(Math.Max(size.X, child.X), size.Y + child.Y);
        }

        return size + 2 * Padding;
    }

    public void Arrange(List<Node> children, Vector2 size)
    {
        var inner = size - 2 * Padding;
        float room = IsRow ? inner.X : inner.Y, breadth = IsRow ? inner.Y : inner.X;
        float[] lengths = Lengths(children, room, breadth);
        float along = Along.Offset(room - lengths.Sum() - Gaps(children));
        for (int i = 0; i < children.Count; i++)
        {
            float thickness = Thickness(children[i], lengths[i], breadth), across = Across.Offset(breadth - thickness);
            children[i].Place(IsRow
                ? SKRect.Create(Padding.X + along, Padding.Y + across, lengths[i], thickness)
                : SKRect.Create(Padding.X + across, Padding.Y + along, thickness, lengths[i]));
            along += lengths[i] + Gap;
        }
    }

    float Gaps(List<Node> children) => Gap * Math.Max(0, children.Count - 1);

    /// <summary>
    /// A fixed size wins even over Stretch. Otherwise a row reads the height at the length just
    /// allotted, capped at the breadth.
    /// </summary>
    float Thickness(Node child, float length, float breadth) =>
        (IsRow ? child.FixedHeight : child.FixedWidth)
        ?? (Across == Align.Stretch ? breadth : Math.Min(breadth, IsRow ? child.Measure(length).Y : child.Measure(breadth).X));

    // Growing children share what the others leave. A row that is too long squeezes those without a fixed width.
    float[] Lengths(List<Node> children, float room, float breadth)
    {
        float[] lengths = new float[children.Count];
        float spare = room - Gaps(children), weights = 0, squeezable = 0;
        for (int i = 0; i < lengths.Length; i++)
        {
            weights += children[i].Weight;
            if (children[i].Weight > 0)
                continue;
            spare -= lengths[i] = IsRow ? children[i].Measure().X : children[i].Measure(breadth).Y;
            // Stays 0 in a column, so one that is too long overflows instead of shrinking.
            squeezable += IsRow && children[i].FixedWidth is null ? lengths[i] : 0;
        }

        // In a row with room 100, gap 10 and two children of 60 without fixed width, spare is 90 -
        // 120 = -30 and squeezable 120, so each shrinks by a quarter to 45.
        for (int i = 0; i < lengths.Length; i++)
        {
            if (children[i].Weight > 0)
                lengths[i] = Math.Max(0, spare) * children[i].Weight / weights;
            else if (spare < -0.5f && squeezable > 0 && children[i].FixedWidth is null)
                lengths[i] *= Math.Max(0, 1 + spare / squeezable);
        }

        return lengths;
    }
}
