/*
 * Draws one slot of a PC and reports its number when pressed. The slot number is fixed at
 * construction, while RefreshSlotStatus sets the picture, texts, lock and style from what the
 * caller found out about the slot; nothing is looked up in the inventory here.
 */
namespace Kelvane.Game.Assembly;

/// <summary>The button of one slot: its part, the part's temperature, and a lock while it cannot be changed.</summary>
public sealed class SlotInfo : Button
{
    static readonly ButtonStyle Target = ButtonStyle.Outlined(Palette.Action) with { Border = Palette.Action };
    /// <summary>
    /// Must stay above Unaccessible, which is copied from it when the static fields are set in
    /// order.
    /// </summary>
    static readonly ButtonStyle Neutral = ButtonStyle.Tile with { Accent = Palette.Info };
    static readonly ButtonStyle Unaccessible = Neutral with { Fill = Palette.Ink, Border = Palette.Line.Faded(0.3f) };

    readonly Image picture = new(), Lock = Kit.Icon(Icons.Lock, Palette.Warning, 28);
    readonly Label NameText = Kit.Caption().Centered(), TempText = Kit.Figure().Sized(Theme.SmallSize);
    readonly Label mark = Kit.Caption().Bold().Colored(Palette.Bitcoin);
    ButtonStyle style = Neutral;

    public SlotInfo(int slot, Action<int> pressed)
    {
        (SlotIndex, Name) = (slot, $"slot{slot}");
        Clicked += () => pressed(slot);
        Skin = () => style.Dress(this);
        AddAll(picture.Fill(44, 8, 66, 62), Lock.Pin(Anchor.TopLeft, 8, 8), TempText.Pin(Anchor.TopRight, 10, 6),
            mark.Pin(Anchor.TopRight, 10, 34), new Node(NameText.Fill(6, 0, 6, 2)).Dock(Anchor.Bottom, 62));
    }

    public int SlotIndex { get; }

    public void RefreshSlotStatus(Item? part, bool open, bool target, bool selected)
    {
        int type = PCSlot.TypeOf(SlotIndex);
        (picture.Picture, picture.Tint) = part is null
            ? (target ? Icons.Plus : Icons.ForType(type), target ? Palette.Action : Palette.Quiet.Faded(open ? 0.8f : 0.3f))
            : (part.portrait, SKColors.White);
        NameText.Text = part?.name ?? PartNames.OfSlot(SlotIndex);
        // A filled or lit slot has a full-strength name; an empty one is quiet, and fainter still
        // while closed.
        NameText.Color = part is not null || target ? Palette.Text : Palette.Quiet.Faded(open ? 1 : 0.5f);
        // The lock is for a part that cannot come out; an empty closed slot is shown by the
        // Unaccessible style instead.
        Lock.Active = part is not null && !open;
        // Relies on the order of the ItemType numbers: types above pcCase have no temperature to
        // show.
        TempText.Text = type > ItemType.pcCase ? "" : part is null ? "-- C" : $"{part.temp} C";
        // A part exactly at its limit is not too hot. For an empty slot both sides are null, and
        // such a comparison is false.
        bool tooHot = Verdict.HotSlots.Contains(SlotIndex) && part?.temp > part?.maxTemp;
        TempText.Color = part is null ? Palette.Line : tooHot ? Palette.Danger : Palette.Info;
        // There is room for one mark, so an enhanced CPU with integrated graphics shows "EE" and
        // not "iGPU".
        mark.Text = part is { Enhanced: true } ? "EE" : part is CPU { integratedGraphics: true } ? "iGPU" : "";
        // Being a target wins over the rest. A part in a closed slot still looks neutral, so only
        // empty closed slots are darkened.
        style = target ? Target : open || part is not null ? Neutral : Unaccessible;
        IsSelected = selected;
        style.Dress(this);
    }
}
