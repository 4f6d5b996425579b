namespace Kelvane.Game.Look;

/// <summary>A scrolling list, or the reason why it is empty.</summary>
public sealed class ListBox : Node
{
    readonly Node empty;

    public ListBox(Node rows, Node empty)
    {
        Scroll = Add(Kit.Scroll(rows));
        this.empty = Add(empty);
    }

    public ScrollView Scroll { get; }
    public Node Rows => Scroll.Content;

    /// <summary>Replaces the rows, keeping the scroll position where it still can be.</summary>
    public void Show(IEnumerable<Node> rows)
    {
        Rows.ReplaceChildren(rows);
        Recheck();
    }

    /// <summary>Call after adding, hiding or removing single rows.</summary>
    public void Recheck() => empty.Active = !Rows.Children.Any(row => row.Active);
}
