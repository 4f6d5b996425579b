namespace Kelvane.Engine;

/// <summary>Gives its children the largest box of a given shape, so that layers placed by shares stay in register.</summary>
public sealed class AspectBox(float width, float height, Node content) : Node(content)
{
    /// <summary>Where the box lies when the node is too tall for it.</summary>
    public Align Down { get; init; } = Align.Center;

    protected override void ArrangeChildren(Vector2 size)
    {
        var box = new Vector2(width, height) * Math.Min(size.X / width, size.Y / height);
        foreach (var child in Children)
            child.Place(SKRect.Create((size.X - box.X) / 2, Down.Offset(size.Y - box.Y), box.X, box.Y));
    }
}
