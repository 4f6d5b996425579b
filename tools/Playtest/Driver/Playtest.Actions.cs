namespace Kelvane.Playtesting;

// What a player does. A target is a visible caption, a tooltip or #name, and is reached through the real hit test.
public sealed partial class Playtest
{
    const int DragSteps = 10;

    // The middle first; then nearer the edges, for a control that is partly covered.
    static readonly Vector2[] AimPoints = [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    public void Click(string target) => Hold(target, 0);

    public void Click(Node target) => HoldAt(Aim(target) ?? throw Failure("The node is hidden, covered or disabled."), 0);

    public void Hold(string target, float seconds) => HoldAt(Aim(target), seconds);

    public void HoldAt(Vector2 point, float seconds)
    {
        PressAt(point);
        Wait(seconds);
        App.Input.PointerUp(point);
        Settle();
    }

    /// <summary>Rests the pointer on a target, as a player does to read its tooltip; a disabled one too.</summary>
    public void Hover(string target)
    {
        App.Input.PointerMove(Aim(target, disabledToo: true));
        Wait(1);
    }

    public void Drag(string target, float right, float down)
    {
        Vector2 from = Aim(target), to = from + new Vector2(right, down);
        PressAt(from);
        for (float step = 1; step <= DragSteps; step++)
        {
            App.Input.PointerMove(Vector2.Lerp(from, to, step / DragSteps));
            App.Tick();
        }

        App.Input.PointerUp(to);
        Settle();
    }

    /// <summary>Replaces a field's text and presses Enter.</summary>
    public void Type(string target, string text)
    {
        Click(target);
        if (App.Input.Focus is null)
            throw Failure($"\"{target}\" is not a text field.");
        App.Input.Press(Key.SelectAll);
        App.Input.Press(Key.Delete);
        App.Input.Type(text);
        Press(Key.Enter);
    }

    public void Press(Key key)
    {
        App.Input.Press(key);
        Settle();
    }

    public bool CanClick(string target) => Matches(target).Any(node => Aim(node) is not null);

    /// <summary>A point at which a click reaches the node, scrolling to it as a player would; null when there is none.</summary>
    public Vector2? Aim(Node node) => Aim(node, disabledToo: false);

    public Vector2 Aim(string target) => Aim(target, disabledToo: false);

    Vector2? Aim(Node node, bool disabledToo)
    {
        if (!IsVisible(node) || (!disabledToo && node.Lineage().OfType<Control>().FirstOrDefault() is { Interactable: false }))
            return null;
        if (FreePoint(node) is { } point)
            return point;
        var lists = node.Lineage().Skip(1).OfType<ScrollView>().Select(list => (View: list, list.Offset)).ToList();
        lists.ForEach(list => list.View.Reveal(node));
        var revealed = FreePoint(node);
        if (revealed is null)
            lists.ForEach(list => list.View.Offset = list.Offset);
        return revealed;
    }

    Vector2 Aim(string target, bool disabledToo)
    {
        App.MakeCurrent();
        var matches = Matches(target);
        return matches.Select(node => Aim(node, disabledToo)).FirstOrDefault(point => point is not null)
            ?? throw Failure(matches.Count == 0 ? $"Nothing is called \"{target}\"." : $"\"{target}\" is covered or disabled.");
    }

    Vector2? FreePoint(Node node)
    {
        var box = node.StageRect;
        var owner = node.Lineage().OfType<Control>().FirstOrDefault();
        foreach (var share in AimPoints)
        {
            var point = new Vector2(box.Left, box.Top) + share * new Vector2(box.Width, box.Height);
            var reached = App.Display.Window.Contains(point) ? App.Display.HitTest(point)?.Lineage().ToList() : null;
            if (owner is null ? reached?.Contains(node) == true : reached?.OfType<Control>().FirstOrDefault() == owner)
                return point;
        }

        return null;
    }

    List<Node> Matches(string target)
    {
        if (target is ['#', .. var name])
            return [.. Visible().Where(node => node.Name == name)];
        return [.. Visible()
            .Where(node => string.Equals(CaptionOf(node), target, StringComparison.OrdinalIgnoreCase) || node.Tooltip == target)
            .Select(node => node.Lineage().OfType<Control>().FirstOrDefault() ?? node)];
    }

    void PressAt(Vector2 point)
    {
        App.Input.PointerMove(point);
        App.Input.PointerDown(point);
    }
}
