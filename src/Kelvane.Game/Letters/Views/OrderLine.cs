namespace Kelvane.Game.Letters;

/// <summary>One demand of an order, ticked or crossed once a PC has been held against it.</summary>
sealed class OrderLine : Node
{
    readonly Picture subject;
    readonly Image icon = Kit.Icon(null);
    readonly Label words = Kit.Text().OneLine().BestFit();

    /// <param name="form">The fixed form of the line's words, where it has one.</param>
    public OrderLine(Picture subject, string? form = null)
    {
        this.subject = subject;
        if (form is not null)
            words.Keeps(form);
        this.Height(42).Add(Kit.Row(icon, words.Grow()).Gap(12));
    }

    public void Show(string text, bool asked = true)
    {
        (words.Text, Active) = (text, asked);
        Mark(null);
    }

    public void Mark(bool? met)
    {
        (icon.Picture, words.Color) = met switch
        {
            true => (Icons.Check, Palette.Action),
            false => (Icons.Close, Palette.Danger),
            null => (subject, Palette.Text),
        };
        icon.Tint = met is null ? Palette.Quiet : words.Color;
    }
}
