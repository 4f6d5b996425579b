namespace Kelvane.Game.Assembly;

// Which layers each part fills.
public sealed partial class PCPicture
{
    /// <summary>Whether an NVMe drive in the first drive slot lies on the board rather than in a bay.</summary>
    public bool MountsBoardDrive { get; init; }

    /// <summary>Shows a whole PC with its side panel off.</summary>
    public void ShowOpened(IReadOnlyList<Item?> pc)
    {
        Clear();
        foreach (int slot in Enumerable.Range(0, PCSlot.Count).Where(pc.Holds))
            ShowPart(pc[slot], slot);
        ShowCardCooling(pc);
        SidePanel.Active = false;
    }

    /// <summary>Shows a part in its slot; an empty part takes away whatever the slot showed.</summary>
    public void ShowPart(Item? part, int slot)
    {
        if (Item.IsEmpty(part))
            part = null;
        Show(Move(slots[slot], PCGeometry.Place(slot, part)), part is null ? null : PictureOf(part, slot));
        switch (slot)
        {
            case PCSlot.Case:
                slots[slot].Picture ??= SharedPictures.EmptyCase;
                slots[slot].Active = true;
                Show(Front, (part as PCCASE)?.spriteFront);
                Show(SidePanel, (part as PCCASE)?.spritePanel);
                break;
            case PCSlot.Mobo:
                ShowBoardExtras(part as MOBO);
                break;
            case PCSlot.Cpu:
                Show(SocketCover, part is not null && NeedsSocketCover(part.name) ? SharedPictures.SocketCover : null);
                break;
            case PCSlot.Data when MountsBoardDrive:
                Show(BoardDrive, part is DATA { Type: DATA.NVMe } ? part.sprite : null);
                if (BoardDrive.Active)
                    Show(slots[slot], null);
                break;
            case PCSlot.Psu:
                cables.Picture = (part as PSU)?.spriteCables;
                break;
        }

        cables.Active = slots[PCSlot.Mobo].Active && slots[PCSlot.Psu].Active;
    }

    /// <summary>Dresses the cards of <paramref name="pc"/> in its graphics cooler, or bares them if it has none.</summary>
    /// <param name="link">The pipes between water-cooled cards, if not the cooler's own.</param>
    public void ShowCardCooling(IReadOnlyList<Item?> pc, Picture? link = null)
    {
        var cooler = PartIn(pc, PCSlot.GpuCooler) as COOLER;
        var loop = cooler is { WaterCooler: true } ? cooler : null;
        for (int number = 0; number < PCSlot.Gpus.Count; number++)
        {
            int slot = PCSlot.Gpus[number];
            var card = PartIn(pc, slot);
            if (card is not null)
                slots[slot].Picture = cooler?.spriteOnCard ?? card.OtherViewSprite;
            var piped = card is null ? null : loop;
            if (number == 0)
                Show(hoses, piped?.spriteHoses);
            else
                Show(CardLinks[number - 1], piped is null ? null : link ?? piped.SecondViewSprite);
        }
    }

    /// <summary>The part in a slot, or null for an empty slot and one beyond the list.</summary>
    internal static Item? PartIn(IReadOnlyList<Item?> pc, int slot) => slot < pc.Count && !Item.IsEmpty(pc[slot]) ? pc[slot] : null;

    // Names are lower-cased once a part has been in the inventory.
    static bool NeedsSocketCover(string name) =>
        name.StartsWith("Kintel", StringComparison.Ordinal) || name.StartsWith("kintel", StringComparison.Ordinal);

    static Picture? PictureOf(Item part, int slot) => part switch
    {
        GPU or RAM or DATA => part.OtherViewSprite,
        COOLER { type: ItemType.caseCooler } fan => slot == PCSlot.TopFan ? fan.spriteTop : fan.SecondViewSprite,
        THERMAL => SharedPictures.Paste,
        _ => part.sprite,
    };

    void ShowBoardExtras(MOBO? board)
    {
        for (int extra = 0; extra < ModuleSlots.Count; extra++)
            Show(ModuleSlots[extra], board?.DIMMs / 2 > extra + 1 ? board?.spriteDIMM : null);
        for (int extra = 0; extra < CardSlots.Count; extra++)
            Show(CardSlots[extra], board?.PCIx > extra + 1 ? board.spritePCI : null);
        Show(Socket, board is null ? null : SharedPictures.Socket(board.manufacturer));
        if (board is null)
            Show(BoardDrive, null);
    }
}
