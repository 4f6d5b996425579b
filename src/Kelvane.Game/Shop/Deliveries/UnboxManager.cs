using Kelvane.Game.Assembly;

namespace Kelvane.Game.Shop;

/// <summary>Counts the shipments down, and opens the boxes that wait by the door.</summary>
public sealed class UnboxManager(Inventory InventoryScript) : GameComponent
{
    const double LargeBoxPrice = 150;

    BoxOpening? opening;
    int unboxPhase;

    public Doorstep Doorstep { get; set; } = null!;

    /// <summary>Whether no box is being opened.</summary>
    public bool IsIdle => opening is null;

    /// <summary>Whether the note says "days" even of a single day.</summary>
    public bool NoteAlwaysPlural { get; init; }

    public void ShippmentDayOver()
    {
        if (Shipments.DayOver(Items.ItemsInShippment, Items.ItemsInBoxes))
            ShippedParts();
        CheckShippmentIndicator();
    }

    /// <summary>The note follows the first shipment of the queue, which is put in order only when something arrives.</summary>
    public void CheckShippmentIndicator() =>
        Doorstep.ShowNote(Items.ItemsInShippment is [var first, ..] ? Shipments.Notice(first.shipmentTime, NoteAlwaysPlural) : null);

    public void RecheckItemsInBoxes() => Doorstep.ShowBoxes(Items.ItemsInBoxes.Count);

    /// <summary>Opens the last box. Its part is in the inventory and saved at once; the clicks that follow are only for show.</summary>
    public void PressedOnShippmentButton()
    {
        if (Items.ItemsInBoxes.Count == 0)
            return;
        CloseBox();
        var part = Unpack();
        opening = App.Scenes.Root.Add(new BoxOpening(part, large: part.boughtPrice >= LargeBoxPrice, PressedOnScreenUnboxing));
        Unpacked();
    }

    public void UnboxAll()
    {
        int count = Items.ItemsInBoxes.Count;
        if (count == 0)
            return;
        CloseBox();
        while (Items.ItemsInBoxes.Count > 0)
            Unpack();
        Unpacked();
        App.Audio.Play(Sounds.SmallBoxOpened);
        App.Notices.Toast($"{count.Count("part", "parts")} added to the inventory");
    }

    public void PressedOnScreenUnboxing()
    {
        if (unboxPhase++ == 0)
            opening?.Open();
        else
            CloseBox();
    }

    protected override void FirstFrame()
    {
        RecheckItemsInBoxes();
        CheckShippmentIndicator();
    }

    void ShippedParts()
    {
        Prefs.SetInt(SlotKey("bought"), 0);
        RecheckItemsInBoxes();
        Items.AutoSave();
    }

    static Item Unpack()
    {
        var part = Items.ItemsInBoxes[^1];
        Items.ItemsInBoxes.RemoveAt(Items.ItemsInBoxes.Count - 1);
        OverclockCeiling.Roll(part, Dice);
        Items.ItemsInInventory[part.type].Add(part);
        return part;
    }

    void Unpacked()
    {
        RecheckItemsInBoxes();
        InventoryScript.Commit();
    }

    void CloseBox()
    {
        opening?.Hidden().Destroy();
        (opening, unboxPhase) = (null, 0);
    }
}
