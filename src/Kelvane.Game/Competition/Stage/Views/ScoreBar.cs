/*
 * Shows a score as a column that fills from the bottom, with the figure above it and a lap label
 * over the glass. The fill stays hidden until the first Show, which takes the share and the text
 * separately, so the caller keeps the two in step. Finish reuses the colour that last went into
 * the fill.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>A glass column that fills as a score counts up, with the count above it.</summary>
public sealed class ScoreBar : Node
{
    const float ColumnWidth = 92, CountHeight = 52;

    readonly Label count = Kit.Figure("0").Sized(Theme.HeadingSize).Centered().BestFit(), lapText = Kit.Figure().Centered().Sized(32);
    readonly Panel fill = new(), plaque = new(Theme.Popup with { Fill = Palette.Ink.Faded(0.88f) });
    readonly TextSizeAnim lapPulse;

    public ScoreBar(SKColor color)
    {
        Color = color;
        var glass = new Panel(new Face(Palette.Ink.Faded(0.7f), 14) { Border = Palette.Text.Faded(0.25f) });
        AddAll(
            plaque.Holding(count).Pin(Anchor.Top).Size(196, CountHeight),
            glass.Holding(new Node(fill.Hidden()).Fill(6), lapText.With(lapPulse = new TextSizeAnim(lapText, 32, 52)))
                .Fill(0, CountHeight + 8, 0, 0).Width(ColumnWidth));
        IgnoresInput = true;
    }

    public SKColor Color
    {
        get;
        set => fill.Face = new Face((field = value).Lighter(0.25f), 9) { FillBottom = value.Darker(0.35f) };
    }

    public void Show(float share, string text)
    {
        // Only the top edge moves: a share of 0.25 spans 0.75 to 1, the lowest quarter. Nothing
        // clamps the share here.
        fill.Over(0, 1 - share, 1, 1).Active = true;
        count.Text = text;
    }

    public void ShowLap(int lap, bool pulse)
    {
        lapText.Text = $"x{lap}";
        if (pulse)
            lapPulse.Anim1_Start();
    }

    public void Finish(string text)
    {
        (count.Text, count.Color) = (text, Color);
        plaque.Face = plaque.Face with { Border = Color };
    }
}
