namespace Kelvane.Game.Competition;

/// <summary>One figure of a competition or a PC, with a tick or a cross when it is a requirement.</summary>
public sealed class Fact : Panel
{
    readonly Image picture = new(), status = Kit.Icon(null, size: 28);
    readonly Label value = Kit.Figure().BestFit();

    public Fact(string name) : base(Theme.Raised) =>
        Add(Kit.Row(picture.Size(48), Kit.Column(Kit.Caption(name).OneLine(), value).Gap(0).Grow(), status.Hidden()).Gap(12).Pad(14, 0));

    public void Show(Picture icon, string text, SKColor tint) => (picture.Picture, picture.Tint, value.Text) = (icon, tint, text);

    public void Show(Picture badge, string text) => Show(badge, text, SKColors.White);

    /// <summary>Null while there is nothing to judge.</summary>
    public void Mark(bool? fine)
    {
        status.Active = fine is not null;
        (status.Picture, status.Tint) = fine == true ? (Icons.Check, Palette.Action) : (Icons.Close, Palette.Danger);
        Face = fine == false ? Theme.Raised with { Border = Palette.Danger } : Theme.Raised;
    }
}
