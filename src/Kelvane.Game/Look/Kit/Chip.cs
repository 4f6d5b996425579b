/*
 * Shows a tinted pill with an optional icon before its text; the constructor builds the row once,
 * and Show can restyle it in place later.
 */
namespace Kelvane.Game.Look;

/// <summary>A small coloured label for a status or a property.</summary>
public sealed class Chip : Panel
{
    readonly Image icon = Kit.Icon(null, size: 24);

    public Chip(string text, SKColor color, Picture? icon)
    {
        Layout = new StackLayout(IsRow: true, 6, Align.Center) { Padding = new Vector2(14, 0), Along = Align.Center };
        Blocks = false;
        this.Height(36).AddAll(this.icon, Label);
        Show(text, color, icon);
    }

    public Label Label { get; } = Kit.Caption().Bold().OneLine();

    public void Show(string text, SKColor color, Picture? picture = null)
    {
        // A corner of 18 is half the height of 36, so the ends are half circles.
        Face = new Face(Motion.Lerp(Palette.Ink, color, 0.2f), 18);
        (Label.Text, Label.Color) = (text, color);
        (icon.Picture, icon.Tint, icon.Active) = (picture, color, picture is not null);
    }
}
