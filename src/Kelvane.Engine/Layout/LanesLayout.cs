namespace Kelvane.Engine;

/// <summary>
/// Children in columns of <see cref="Lanes"/>, each filled from the top, and the columns side by side from the left. The lanes
/// share the height; each column is as wide as its widest child.
/// </summary>
public sealed record LanesLayout(int Lanes, float Gap) : ILayout
{
    public Vector2 Measure(List<Node> children, float maxWidth)
    {
        var columns = Columns(children);
        float width = columns.Sum(Width) + Gap * Math.Max(0, columns.Length - 1);
        float tallest = children.Select(child => child.Measure().Y).DefaultIfEmpty().Max();
        return new Vector2(width, Lanes * tallest + Gap * (Lanes - 1));
    }

    public void Arrange(List<Node> children, Vector2 size)
    {
        float lane = (size.Y - Gap * (Lanes - 1)) / Lanes, left = 0;
        foreach (var column in Columns(children))
        {
            float width = Width(column);
            foreach (var (row, child) in column.Index())
                child.Place(SKRect.Create(left, row * (lane + Gap), width, lane));
            left += width + Gap;
        }
    }

    Node[][] Columns(List<Node> children) => [.. children.Chunk(Math.Max(1, Lanes))];

    static float Width(Node[] column) => column.Max(child => child.Measure().X);
}
