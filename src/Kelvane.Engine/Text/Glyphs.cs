using System.Collections.Concurrent;

namespace Kelvane.Engine;

/// <summary>Glyph numbers and widths, remembered so that laying out text needs no call into the font.</summary>
static class Glyphs
{
    public const float LineHeight = 1.28f, CapHeight = 0.727f;
    const float ReferenceSize = 100;
    const int SpacesPerTab = 4;

    static readonly ConcurrentDictionary<(char, bool), (ushort, float)> Known = new();

    /// <summary>A character's glyph, and its width at font size 1.</summary>
    public static (ushort Id, float Advance) Of(char character, bool bold) => Known.GetOrAdd((character, bold), static key =>
    {
        using var font = Fonts.Create(ReferenceSize, key.Item2);
        ushort id = font.GetGlyph(char.IsWhiteSpace(key.Item1) ? ' ' : key.Item1);
        return (id, font.MeasureText([id]) / ReferenceSize * (key.Item1 == '\t' ? SpacesPerTab : 1));
    });
}
