/*
 * Keeps two results between frames: the letters parsed from the text, and the block last fitted to
 * a given room. Setters that affect layout go through Reword, which drops both; colour and
 * alignment are handed over at drawing time, so changing them keeps the block.
 */
namespace Kelvane.Engine;

/// <summary>Text. What does not fit is first shrunk down to <see cref="MinFontSize"/>, then ends in an ellipsis.</summary>
public class Label(string text = "") : Node
{
    const float ShrinkStep = 2;

    List<Letter>? letters;
    (Vector2 Room, TextBlock Block)? fitted;

    public string Text { get; set => Reword(ref field, value ?? ""); } = text;
    public float FontSize { get; set => Reword(ref field, value); } = 26;

    /// <summary>The smallest size of a best fit; 0 for a label that never shrinks.</summary>
    public float MinFontSize { get; set => Reword(ref field, value); }
    public bool IsBold { get; set => Reword(ref field, value); }

    /// <summary>Whether the text holds <see cref="Markup"/>.</summary>
    public bool IsRich { get; set => Reword(ref field, value); }
    /// <summary>
    /// Gives each ASCII digit the width of '0', so that a running number does not change its width
    /// from "11" to "00".
    /// </summary>
    public bool EqualDigits { get; set => Reword(ref field, value); }
    public bool Wraps { get; set => Reword(ref field, value); } = true;
    public SKColor Color { get; set => Restyle(ref field, value); } = SKColors.White;
    public Align Across { get; set => Restyle(ref field, value); } = Align.Start;
    public Align Down { get; set => Restyle(ref field, value); } = Align.Center;

    public string PlainText => IsRich ? Markup.Strip(Text) : Text;

    /// <summary>Whether the label is too small for its text.</summary>
    public bool IsCramped => Text.Length > 0 && Fit(Extent) is { IsShortened: true } or { SplitsWord: true };

    List<Letter> Letters => letters ??= Markup.Letters(Text, IsRich, IsBold, EqualDigits);

    /// <summary>
    /// Measures at the full FontSize without a line limit; shrinking happens in Fit, once the room
    /// is known.
    /// </summary>
    protected override Vector2 MeasureContent(float maxWidth) => new TextBlock(Letters, FontSize, maxWidth, Wraps).Size;

    protected override void Draw(Painter painter, SKRect area) =>
        Fit(new Vector2(area.Width, area.Height)).Draw(painter, area, Color, Across, Down);

    protected override void ReleaseResources()
    {
        // The block must be forgotten as well as disposed, or Fit would hand it out again for the
        // same room.
        fitted?.Block.Dispose();
        fitted = null;
    }

    TextBlock Fit(Vector2 room)
    {
        if (fitted is { } known && known.Room == room)
            return known.Block;
        fitted?.Block.Dispose();
        // From 26 with a minimum of 21 the sizes tried are 26, 24, 22 and 21; the last is taken
        // even if the text is still cut.
        for (float size = FontSize; ; size = Math.Max(MinFontSize, size - ShrinkStep))
        {
            // A line counts once three quarters of it fit: at size 26 a line is 33.28 high, so a
            // room of 60 gives 1.80 + 0.25 and thus two lines.
            var block = new TextBlock(Letters, size, room.X, Wraps, Math.Max(1, (int)(room.Y / (size * Glyphs.LineHeight) + 0.25f)));
            if (MinFontSize <= 0 || size <= MinFontSize || !(block.IsShortened || block.SplitsWord))
            {
                fitted = (room, block);
                return block;
            }
        }
    }

    void Reword<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        ReleaseResources();
        letters = null;
        Relayout(ref slot, value);
    }
}
