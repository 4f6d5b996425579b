/*
 * Fills rows from left to right; Measure and Arrange repeat the same row arithmetic, so change
 * them together.
 */
namespace Kelvane.Engine;

/// <summary>Rows of equal cells that share the width.</summary>
public sealed record GridLayout(int Columns, float CellHeight, float Gap) : ILayout
{
    public float PaddingTop { get; init; }

    public Vector2 Measure(List<Node> children, float maxWidth)
    {
        int rows = (children.Count + Columns - 1) / Columns;
        // Without a finite width, columns take the widest fixed width, or CellHeight if no child
        // has one.
        float width = float.IsFinite(maxWidth)
            ? maxWidth
            : Columns * (children.Max(child => child.FixedWidth) ?? CellHeight) + Gap * (Columns - 1);
        // Zero rows would give -Gap, hence the floor.
        return new Vector2(width, PaddingTop + Math.Max(0, rows * (CellHeight + Gap) - Gap));
    }

    public void Arrange(List<Node> children, Vector2 size)
    {
        float cellWidth = (size.X - Gap * (Columns - 1)) / Columns;
        // With 3 columns, index 4 lands in column 1, row 1.
        for (int i = 0; i < children.Count; i++)
            children[i].Place(
                SKRect.Create(i % Columns * (cellWidth + Gap), PaddingTop + i / Columns * (CellHeight + Gap), cellWidth, CellHeight));
    }
}
