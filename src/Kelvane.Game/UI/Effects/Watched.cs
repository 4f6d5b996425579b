namespace Kelvane.Game.UI;

/// <summary>Keeps a label in step with a number of the game's state.</summary>
public sealed class Watched(Label label, Func<int> read, Func<int, string> write) : Component
{
    int shown;

    public static Label Label(Func<int> read, Func<int, string> write) =>
        Kit.Figure().Set(label => label.With(new Watched(label, read, write)));

    protected override void FirstFrame() => label.Text = write(shown = read());

    protected override void EveryFrame()
    {
        if (read() != shown)
            FirstFrame();
    }
}
