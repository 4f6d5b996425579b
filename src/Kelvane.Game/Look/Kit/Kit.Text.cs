namespace Kelvane.Game.Look;

/// <summary>The finished widgets that views are made of.</summary>
public static partial class Kit
{
    public static Label Title(string text = "") => Text(text).Sized(Theme.TitleSize).Bold();

    public static Label Heading(string text = "") => Text(text).Sized(Theme.HeadingSize).Bold();

    public static Label Text(string text = "") => new(text) { FontSize = Theme.BodySize, Color = Palette.Text };

    /// <summary>Small, quiet text.</summary>
    public static Label Caption(string text = "") => Text(text).Sized(Theme.SmallSize).Colored(Palette.Quiet);

    /// <summary>Money, a score or another number that should not jitter as it changes.</summary>
    public static Label Figure(string text = "") => Text(text).Bold().OneLine().Set(label => label.EqualDigits = true);

    public static Image Icon(Picture? icon, SKColor? color = null, float size = 32) =>
        new Image(icon) { Tint = color ?? Palette.Text }.Size(size);

    /// <summary>An icon with a label beside it.</summary>
    public static Node IconText(Picture icon, Label label, SKColor? color = null) =>
        Row(Icon(icon, color ?? label.Color, label.FontSize + 4), label).Gap(8);

    /// <summary>A line of a spec sheet: its name at the left, its value at the right.</summary>
    public static Node Stat(string name, Label value, Picture? icon = null) =>
        Row(icon is null ? null : Icon(icon, Palette.Quiet, 28), Caption(name), value.RightAligned().Grow()).Gap(8);

    public static Chip Chip(string text, SKColor color, Picture? icon = null) => new(text, color, icon);

    /// <summary>Says why a list is empty.</summary>
    public static Node Empty(Picture icon, string why) =>
        Column(Icon(icon, Palette.Line.Lighter(0.15f), 72), Text(why).Colored(Palette.Quiet).Centered()).Pad(Theme.Padding)
            .Packed(Align.Center);
}
