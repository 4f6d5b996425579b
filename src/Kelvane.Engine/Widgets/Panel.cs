namespace Kelvane.Engine;

/// <summary>A rounded box that stops the pointer.</summary>
public class Panel : Node
{
    public Panel(Face? face = null)
    {
        Face = face ?? Face.None;
        Blocks = true;
    }

    public Face Face { get; set => Restyle(ref field, value); }

    /// <summary>The face's fill colour.</summary>
    public SKColor Color { get => Face.Fill; set => Face = Face with { Fill = value }; }

    // A kind of panel that draws less than its face says so.
    protected override bool IsOpaque => Face is { Fill.Alpha: 255, Corner: 0, FillBottom: null or { Alpha: 255 } };

    protected override void Draw(Painter painter, SKRect area) => painter.Draw(Face, area);
}
