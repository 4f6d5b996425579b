namespace Kelvane.Game.Early.Build;

/// <summary>A slot of the chosen early PC, with its part and, while its content cannot change, a lock.</summary>
public sealed class SlotButton : Button
{
    readonly PartThumbnail thumbnail = new();
    readonly Image padlock = Kit.Icon(Icons.Lock, Palette.Quiet, 26);
    readonly Label partName = Kit.Text().Sized(Theme.SmallSize);

    /// <param name="compact">Shows the picture alone, and leaves the words to a tooltip.</param>
    public SlotButton(int slot, Action click, bool compact)
    {
        (SlotIndex, Name) = (slot, $"early slot{slot}");
        Clicked += click;
        Skin = () => ButtonStyle.Tile.Dress(this);
        string kind = PartNames.Kinds[EarlySlot.TypeOf(slot)];
        var words = Kit.Column(Kit.Row(Kit.Caption(kind).Bold().Grow(), compact ? null : padlock), partName).Gap(0);
        if (compact)
            this.Tip($"{kind} {EarlySlot.ModuleOf(slot) + 1}").AddAll(thumbnail.Fill(8), padlock.Pin(Anchor.TopRight, 10, 10));
        else
            Add(Kit.Row(thumbnail.Size(96, 84), words.Grow()).Pad(10, 0));
    }

    public int SlotIndex { get; }

    public void Show(OwnedPart? part, bool locked)
    {
        thumbnail.Show(part, EarlySlot.TypeOf(SlotIndex));
        (partName.Text, partName.Color) = part is null ? ("Empty", Palette.Quiet.Faded(0.7f)) : (part.Copy.Name, Palette.Text);
        padlock.Active = locked;
    }
}
