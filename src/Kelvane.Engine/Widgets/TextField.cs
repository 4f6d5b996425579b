/*
 * Edits plain text between two positions, the caret and the mark, that key presses and the pointer
 * both move. Drawing and pointer hits share WidthUpTo and the scroll distance, so both must
 * measure letters exactly as the drawn line does.
 */
namespace Kelvane.Engine;

/// <summary>One line of text that the player edits.</summary>
public partial class TextField : Control
{
    const float Padding = 16, CaretWidth = 2;

    string text = "";
    /// <summary>
    /// Positions between characters, from 0 to the text's length; the selection lies between them
    /// and is empty when they are equal.
    /// </summary>
    int caret, mark;
    float scrolled;

    /// <summary>The text changed, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter or Escape, or left the field.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => text;
        set
        {
            if (SetQuietly(value))
                Changed?.Invoke(text);
        }
    }

    public string Placeholder { get; set => Restyle(ref field, value); } = "";
    /// <summary>
    /// Limits typing and pasting; text set from code is not cut.
    /// </summary>
    public int MaxLength { get; set; } = 40;

    /// <summary>Which characters may be typed or pasted; null for all.</summary>
    public Func<char, bool>? Accepts { get; set; }
    public bool HasFocus { get; private set => Change(ref field, value); }
    public float FontSize { get; set; } = 26;
    public SKColor TextColor { get; set; } = SKColors.White;
    public SKColor CaretColor { get; set; } = SKColors.White;

    internal override bool KeepsDrag => true;

    (int Start, int End) Selection => (Math.Min(caret, mark), Math.Max(caret, mark));

    /// <summary>
    /// Pulls caret and mark back into the new text before Change runs the skin: with the caret at 5
    /// in "hello", setting "hi" puts it at 2.
    /// </summary>
    public bool SetQuietly(string? value)
    {
        value ??= "";
        (caret, mark) = (Math.Min(caret, value.Length), Math.Min(mark, value.Length));
        return Change(ref text, value);
    }

    internal void SetFocus(bool focused)
    {
        (HasFocus, scrolled) = (focused, 0);
        // HasFocus is already false when the handlers run, and they run even if the text did not
        // change.
        if (!focused)
            EditEnded?.Invoke(text);
    }

    internal override void PointerDown(Vector2 point)
    {
        base.PointerDown(point);
        PointerDragged(point);
        // The drag step moves the caret alone; bringing the mark along drops the old selection and
        // anchors the next one here.
        mark = caret;
    }

    internal override void PointerDragged(Vector2 point)
    {
        float x = FromStage(point).X - Padding + scrolled;
        // Picks the nearest gap between characters: with letters 10 wide, a pointer at 14 lands on
        // position 1. Empty text still offers position 0.
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(position => Math.Abs(WidthUpTo(position) - x)), select: true);
    }

    protected override void Draw(Painter painter, SKRect area)
    {
        base.Draw(painter, area);
        area.Inflate(-Padding, 0);
        if (HasFocus)
            scrolled = Math.Clamp(scrolled, Math.Max(0, WidthUpTo(caret) - area.Width), WidthUpTo(caret));
        SKRect Span(float from, float to) =>
            new(area.Left + from - scrolled, area.MidY - FontSize * 0.6f, area.Left + to - scrolled, area.MidY + FontSize * 0.6f);

        int saved = painter.Canvas.Save();
        // Widened so that a caret standing at the right edge is not clipped away.
        painter.Canvas.ClipRect(SKRect.Inflate(area, CaretWidth, 0));
        if (HasFocus)
        {
            painter.Box(Span(WidthUpTo(Selection.Start), WidthUpTo(Selection.End)), CaretColor.WithAlpha(80));
            painter.Box(Span(WidthUpTo(caret), WidthUpTo(caret) + CaretWidth), CaretColor);
        }

        // Not rich, so typed tags show as they are; not bold and without equal digits, to match
        // WidthUpTo.
        var letters = Markup.Letters(text.Length > 0 ? text : Placeholder, rich: false, bold: false, equalDigits: false);
        using var line = new TextBlock(letters, FontSize, float.PositiveInfinity, wraps: false);
        var color = text.Length > 0 ? TextColor : TextColor.WithAlpha(110);
        line.Draw(painter, area with { Left = area.Left - scrolled }, color, Align.Start, Align.Center);
        painter.Canvas.RestoreToCount(saved);
    }

    float WidthUpTo(int position) => text.Take(position).Sum(character => Glyphs.Of(character, bold: false).Advance) * FontSize;
}
