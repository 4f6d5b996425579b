namespace Kelvane.Game.Assembly;

/// <summary>Keeps the pictures of the player's three PCs in step with their slots.</summary>
public sealed class RepresentPC : Component
{
    /// <summary>The pictures in PC order, for the view to place.</summary>
    public readonly PCPicture[] PCParts =
        [.. Enumerable.Range(0, OtherData.PCCount).Select(_ => new PCPicture { MountsBoardDrive = true })];

    public void AddedPartToPC(Item part, int slot, int pc) => Redraw(part, slot, pc);

    /// <summary>Call it after emptying the slot.</summary>
    public void RemovedPartFromPC(Item part, int slot, int pc)
    {
        DebugLog.Write($"Removinam: {part.name} {slot} {pc}");
        Redraw(null, slot, pc);
    }

    public void BuildPC(int pc)
    {
        foreach (var (part, slot) in PartsOf(pc))
            AddedPartToPC(part, slot, pc);
    }

    public void RefreshGPUAndCooler(int pc) => PCParts[pc].ShowCardCooling(AllItems.instance.ItemsInSlots[pc]);

    void Redraw(Item? part, int slot, int pc)
    {
        PCParts[pc].ShowPart(part, slot);
        if (PCSlot.TypeOf(slot) is ItemType.gpu or ItemType.gpuCooler)
            RefreshGPUAndCooler(pc);
    }

    static IEnumerable<(Item Part, int Slot)> PartsOf(int pc)
    {
        for (int slot = 0; slot < PCSlot.Count; slot++)
            if (PCPicture.PartIn(AllItems.instance.ItemsInSlots[pc], slot) is { } part)
                yield return (part, slot);
    }
}
