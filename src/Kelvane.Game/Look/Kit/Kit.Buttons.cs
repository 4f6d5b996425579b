namespace Kelvane.Game.Look;

// Buttons. Hover, pressed, selected and disabled each look different.
public static partial class Kit
{
    public static Button Button(string text, Action? click, Picture? icon = null) => Button(ButtonStyle.Plain, text, click, icon);

    /// <summary>The one button of a window that the player most likely wants.</summary>
    public static Button PrimaryButton(string text, Action? click, Picture? icon = null) => Button(ButtonStyle.Primary, text, click, icon);

    public static Button DangerButton(string text, Action? click, Picture? icon = null) => Button(ButtonStyle.Danger, text, click, icon);

    public static Button Button(ButtonStyle style, string text, Action? click, Picture? icon = null) =>
        Captioned(Clickable(style, click), text, icon).Packed(Align.Center);

    public static Button IconButton(Picture icon, string tooltip, Action? click, ButtonStyle? style = null)
    {
        var button = Clickable(style ?? ButtonStyle.Plain, click).Size(Theme.ControlHeight).Tip(tooltip);
        button.Icon = button.Add(new Image(icon).Fill(13));
        return Redressed(button);
    }

    /// <summary>A button that holds a padded column of anything, such as a part's picture and name.</summary>
    public static Button Tile(Action? click, params Node?[] children) =>
        Clickable(ButtonStyle.Tile, click).Set(tile => tile.Layout = new StackLayout(IsRow: false, 8, Align.Stretch)).Pad(Theme.Gap)
            .Holding(children);

    /// <summary>A thing in a picture that can be clicked; it lights up under the pointer.</summary>
    public static Button Hotspot(string tooltip, Action? click, params Node?[] children) =>
        Clickable(ButtonStyle.Hotspot, click).Tip(tooltip).Holding(children);

    /// <summary>An empty button with no size or layout of its own.</summary>
    public static Button Clickable(ButtonStyle style, Action? click)
    {
        var button = new Button();
        button.Clicked += click;
        button.Skin = () => style.Dress(button);
        return button;
    }

    static T Captioned<T>(T button, string text, Picture? icon) where T : Button
    {
        button.Layout = new StackLayout(IsRow: true, 10, Align.Center) { Padding = new Vector2(Theme.Padding, 0) };
        button.Icon = icon is null ? null : button.Add(Icon(icon, size: 28));
        button.Caption = button.Add(Text(text).Bold().OneLine().BestFit());
        return Redressed(button).Height(Theme.ControlHeight);
    }

    static T Redressed<T>(T control) where T : Control => control.Set(it => it.Skin?.Invoke());
}
