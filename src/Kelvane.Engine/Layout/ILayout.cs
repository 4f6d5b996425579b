namespace Kelvane.Engine;

/// <summary>A rule for placing a node's children.</summary>
public interface ILayout
{
    Vector2 Measure(List<Node> children, float maxWidth);

    void Arrange(List<Node> children, Vector2 size);
}
