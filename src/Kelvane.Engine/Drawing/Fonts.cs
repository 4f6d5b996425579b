namespace Kelvane.Engine;

/// <summary>The typefaces shipped in the content folder.</summary>
public static class Fonts
{
    public static SKTypeface Regular { get; } = Load("Inter-Regular.otf");
    public static SKTypeface Bold { get; } = Load("Inter-SemiBold.otf");

    /// <summary>A font that scales smoothly, so that text keeps its shape at every window size.</summary>
    public static SKFont Create(float size, bool bold) =>
        new(bold ? Bold : Regular, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    static SKTypeface Load(string file) =>
        SKTypeface.FromFile(ContentFolder.PathOf("Fonts", file)) ?? throw new FileNotFoundException($"The font {file} is missing.");
}
