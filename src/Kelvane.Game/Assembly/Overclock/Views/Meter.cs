namespace Kelvane.Game.Assembly;

/// <summary>A reading with a bar that turns from green to red.</summary>
public sealed class Meter : Node
{
    readonly Label reading = Kit.Figure();
    readonly Bar bar = Kit.Bar(height: 20);

    public Meter(string name, Picture icon) => Add(Kit.Column(Kit.Stat(name, reading, icon), bar).Gap(8));

    /// <param name="danger">From 0, all green, to 1, all red.</param>
    public void Show(string text, float share, float danger)
    {
        reading.Text = text;
        bar.Value = Math.Max(share, 0.01f);
        bar.BarColor = ColorAt(danger);
    }

    // By way of amber, because green and red mix to mud.
    public static SKColor ColorAt(float danger) => danger < 0.5f
        ? Motion.Lerp(Palette.Action, Palette.Warning, danger * 2)
        : Motion.Lerp(Palette.Warning, Palette.Danger, danger * 2 - 1);
}
