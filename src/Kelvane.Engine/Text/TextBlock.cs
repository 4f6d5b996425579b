/*
 * Breaks letters into lines once, in the constructor, and turns them into glyph runs on the first
 * Draw. Widths are summed at font size 1 and compared with the room divided by the font size; Size
 * and the drawing code scale them up. A block that is measured but not drawn therefore holds no
 * text blobs.
 */
namespace Kelvane.Engine;

/// <summary>A text broken into lines at one font size.</summary>
sealed class TextBlock : IDisposable
{
    // Layout arithmetic may hand a text a hair less than it measured.
    const float Slack = 0.1f;

    readonly List<List<Letter>> lines = [];
    readonly float fontSize;
    List<(int Line, SKTextBlob Blob, SKColor? Color)>? runs;

    public TextBlock(List<Letter> letters, float fontSize, float maxWidth, bool wraps, int maxLines = int.MaxValue)
    {
        this.fontSize = fontSize;
        float room = (maxWidth + Slack) / fontSize;
        // With <=, empty text still gets one empty line, and so does the end of a text that closes
        // with '\n'. BreakLine ends the loop by returning one more than the count.
        for (int start = 0; start <= letters.Count && !IsCut;)
        {
            var (end, next) = BreakLine(letters, start, wraps ? room : float.PositiveInfinity);
            // The range is a copy, which matters because Shorten edits the line while the caller
            // may lay out the same letters again at another size.
            var line = letters[start..end];
            lines.Add(line);
            bool last = lines.Count == maxLines && next < letters.Count;
            if (last || WidthOf(line) > room)
                Shorten(line, room);
            IsCut = last;
            start = next;
        }

        Size = new Vector2(lines.Max(WidthOf) * fontSize, lines.Count * fontSize * Glyphs.LineHeight);
    }

    public Vector2 Size { get; }

    /// <summary>Whether some of the text gave way to an ellipsis.</summary>
    public bool IsShortened { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    bool IsCut { get; }

    public void Draw(Painter painter, SKRect area, SKColor color, Align across, Align down)
    {
        runs ??= Runs();
        // Centres the capitals in the line: the baseline lies (1.28 + 0.727) / 2 = 1.0035 font
        // sizes below the line's top, which leaves about 0.28 above and below them.
        float baseline = area.Top + down.Offset(area.Height - Size.Y) + fontSize * (Glyphs.LineHeight + Glyphs.CapHeight) / 2;
        foreach (var (line, blob, ownColor) in runs)
        {
            float x = area.Left + across.Offset(area.Width - WidthOf(lines[line]) * fontSize);
            painter.Canvas.DrawText(blob, x, baseline + line * fontSize * Glyphs.LineHeight, painter.Ink(ownColor ?? color));
        }
    }

    /// <summary>
    /// The disposed blobs stay in the list, so the block must not be drawn after this.
    /// </summary>
    public void Dispose() => runs?.ForEach(run => run.Blob.Dispose());

    static float WidthOf(List<Letter> line)
    {
        float width = 0;
        foreach (var letter in line)
            width += letter.Advance;
        return width;
    }

    (int End, int Next) BreakLine(List<Letter> letters, int start, float room)
    {
        float width = 0;
        int space = -1;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
                return (i, i + 1);
            if (letters[i].Character == ' ')
                space = i;
            // The first letter is taken whatever its width, so that each line uses up at least one
            // letter and the constructor's loop moves on.
            if ((width += letters[i].Advance) <= room || i == start)
                continue;
            SplitsWord |= space <= start;
            // With letters 0.5 wide and room for 2, "ab cd" overflows at 'd' and breaks at the
            // space, which neither line keeps; "abcde" has no space and splits before 'e'. A space
            // at the very start does not count, as it would leave an empty line.
            return space > start ? (space, space + 1) : (i, i);
        }

        return (letters.Count, letters.Count + 1);
    }

    void Shorten(List<Letter> line, float room)
    {
        IsShortened = true;
        // Taken before letters are removed, so the ellipsis has the style of the last one that
        // stood there. It is added even where it does not fit by itself.
        var ellipsis = Letter.Of('…', line.LastOrDefault().Bold, line.LastOrDefault().Color, false);
        while (line.Count > 0 && WidthOf(line) + ellipsis.Advance > room)
            line.RemoveAt(line.Count - 1);
        line.Add(ellipsis);
    }

    // Plain loops: texts are drawn from the first frame on, and the query operators over these runs would be compiled there and then.
    List<(int Line, SKTextBlob Blob, SKColor? Color)> Runs()
    {
        var all = new List<(int Line, SKTextBlob Blob, SKColor? Color)>();
        for (int number = 0; number < lines.Count; number++)
            AddRuns(all, lines[number], number);
        return all;
    }

    // A run for each stretch of a line's letters in one weight and colour.
    void AddRuns(List<(int Line, SKTextBlob Blob, SKColor? Color)> all, List<Letter> line, int number)
    {
        float x = 0;
        for (int start = 0, end; start < line.Count; start = end)
        {
            var first = line[start];
            end = line.FindIndex(start, letter => letter.Bold != first.Bold || letter.Color != first.Color);
            end = end < 0 ? line.Count : end;
            ushort[] ids = new ushort[end - start];
            float[] positions = new float[end - start];
            for (int i = 0; i < ids.Length; i++)
            {
                var letter = line[start + i];
                (ids[i], float natural) = Glyphs.Of(letter.Character, letter.Bold);
                // With equal digits a slot can be wider than its glyph, which is then centred: a
                // '1' of width 0.4 in a slot of 0.6 moves right by 0.1.
                positions[i] = (x + (letter.Advance - natural) / 2) * fontSize;
                x += letter.Advance;
            }

            using var font = Fonts.Create(fontSize, first.Bold);
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun(ids, font, positions, 0);
            all.Add((number, builder.Build()!, first.Color));
        }
    }
}
