/*
 * Typing, pasting and deleting come down to Replace on the selection, and arrow keys to MoveCaret.
 * Replace goes through the Text property, so listeners to Changed hear of edits by keyboard too.
 */
namespace Kelvane.Engine;

// What the keyboard does in a text field.
public partial class TextField
{
    internal void Type(string typed)
    {
        var (start, end) = Selection;
        // The selection gives its room back: with 38 of 40 characters used and 5 selected, 7 may
        // come in. Line breaks in pasted text fall out as control characters.
        string accepted = string.Concat(typed
            .Where(character => !char.IsControl(character) && !char.IsSurrogate(character) && Accepts?.Invoke(character) != false)
            .Take(MaxLength - text.Length + end - start));
        // When nothing is accepted, the selected text stays instead of being deleted.
        if (accepted.Length > 0)
            Replace(start, end, accepted);
    }

    internal void Press(Key key, bool shift, Input input)
    {
        var (start, end) = Selection;
        bool selected = end > start;
        switch (key)
        {
            case Key.Left: MoveCaret(selected && !shift ? start : caret - 1, shift); break;
            case Key.Right: MoveCaret(selected && !shift ? end : caret + 1, shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(text.Length, shift); break;
            case Key.Backspace: Replace(selected ? start : Math.Max(0, start - 1), end, ""); break;
            case Key.Delete: Replace(start, selected ? end : Math.Min(text.Length, end + 1), ""); break;
            case Key.Paste: Type(input.Clipboard); break;
            case Key.Copy when selected: input.Clipboard = text[start..end]; break;
            case Key.Cut when selected:
                input.Clipboard = text[start..end];
                Replace(start, end, "");
                break;
            case Key.SelectAll:
                // The mark goes first, as MoveCaret leaves it alone when selecting.
                mark = 0;
                MoveCaret(text.Length, select: true);
                break;
            case Key.Enter or Key.Escape: input.Focus = null; break;
        }
    }

    void MoveCaret(int position, bool select)
    {
        caret = Math.Clamp(position, 0, text.Length);
        mark = select ? mark : caret;
        Repaint();
    }

    void Replace(int start, int end, string replacement)
    {
        // Set before Text, so that a Changed handler already finds the caret behind the new
        // characters.
        caret = mark = start + replacement.Length;
        Text = text[..start] + replacement + text[end..];
        // Needed when the new text equals the old: the caret may have moved, yet the setter
        // repaints nothing.
        Repaint();
    }
}
