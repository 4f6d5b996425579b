/*
 * Shows one loose part and hands it to the choose callback when pressed. The inventory list reuses
 * these buttons, so Recheck replaces everything that depends on the part, its fit or the choice,
 * and the constructor sets up only what stays the same.
 */
namespace Kelvane.Game.Assembly;

/// <summary>The button of one loose part, marked by whether it fits the open PC.</summary>
public sealed class ItemBox : Button
{
    /// <summary>
    /// Static fields are set in the order they are written, so Normal must stay above the two
    /// styles copied from it.
    /// </summary>
    static readonly ButtonStyle Normal = ButtonStyle.Tile with { Accent = Palette.Warning };
    static readonly ButtonStyle Fits = Normal with { Border = Palette.Action.Faded(0.55f) };
    static readonly ButtonStyle Refused = Normal with { Fill = Palette.Panel, Border = Palette.Danger.Faded(0.3f) };

    readonly Image picture = new(), sign = Kit.Icon(null, size: 28);
    readonly Label name = Kit.Caption().Colored(Palette.Text).Centered();
    readonly Chip enhanced = Kit.Chip("EE", Palette.Bitcoin, Icons.Sparkle);
    ButtonStyle style = Normal;

    public ItemBox(Action<Item> choose)
    {
        // Reads Part at the time of the press, so a reused button passes on its present part.
        // Recheck must have run before the button can be pressed.
        Clicked += () => choose(Part!);
        Skin = () => style.Dress(this);
        AddAll(
            picture.Fill(28, 14, 28, 68),
            new Node(name.Fill(8, 0, 8, 4)).Dock(Anchor.Bottom, 66),
            sign.Pin(Anchor.TopRight, 8, 8),
            enhanced.Pin(Anchor.TopLeft, 6, 6));
    }

    public Item? Part { get; private set; }

    /// <param name="insertable">Null while no PC is open.</param>
    public void Recheck(Item part, bool? insertable, bool chosen)
    {
        (Part, Name, name.Text, picture.Picture, enhanced.Active) = (part, $"owned{part.type}", part.name, part.portrait, part.Enhanced);
        (style, sign.Picture, sign.Tint) = insertable switch
        {
            true => (Fits, Icons.Check, Palette.Action),
            false => (Refused, Icons.Close, Palette.Danger),
            _ => (Normal, null, Palette.Text),
        };
        // Only a definite refusal fades the picture; null, with no PC open, leaves it at full
        // strength.
        picture.Alpha = insertable == false ? 0.55f : 1;
        IsSelected = chosen;
        style.Dress(this);
    }
}
