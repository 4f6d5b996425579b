namespace Kelvane.Engine;

/// <summary>One character of a text, with its style and its width at font size 1.</summary>
readonly record struct Letter(char Character, bool Bold, SKColor? Color, float Advance)
{
    public static Letter Of(char character, bool bold, SKColor? color, bool equalDigits) =>
        new(character, bold, color, Glyphs.Of(equalDigits && char.IsAsciiDigit(character) ? '0' : character, bold).Advance);
}
