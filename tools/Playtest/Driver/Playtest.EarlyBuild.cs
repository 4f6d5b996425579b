using Kelvane.Game.Early;
using Kelvane.Game.Early.Build;

namespace Kelvane.Playtesting;

// Set-ups for the early build screen.
public sealed partial class Playtest
{
    /// <summary>Templates that make a whole PC, each with its early slot, in the order of assembly.</summary>
    public (int Slot, PartTemplate Part)[] EarlyPCParts()
    {
        var board = EarlyPart<MotherboardInfo>(ItemType.mobo, it => it is { CPUOverclocking: true, DIMMs: 4, DIMMType: "DDR3" });
        string socket = board.Get<MotherboardInfo>().CPUSocket;
        return
        [
            (EarlySlot.Case, EarlyPart<CaseInfo>(ItemType.pcCase, it => it.Index > 8)),
            (EarlySlot.Mobo, board),
            (EarlySlot.Cpu, EarlyPart<ProcessorInfo>(ItemType.cpu, it => it.Socket == socket)),
            (EarlySlot.Ram, EarlyPart<RAMInfo>(ItemType.ram, it => it.Type == "DDR3")),
            (EarlySlot.Gpu, EarlyPart<GraphicsCardInfo>(ItemType.gpu, it => it.VRAM >= 2048)),
            (EarlySlot.Data, EarlyPart<DATAInfo>(ItemType.data, it => it.IsHardDisk)),
            (EarlySlot.Psu, EarlyPart<PSUInfo>(ItemType.psu, it => it.MaximumPower >= 650)),
        ];
    }

    public PartTemplate EarlyPart<T>(int type, Func<T, bool> wanted) where T : PartInfo =>
        Items.ItemPrefs.All(type).First(template => !template.Entry.Invisible && wanted(template.Get<T>()));

    /// <summary>Stores a whole PC as the first early one and some loose parts, then opens the screen.</summary>
    public void OpenEarlyBuild(params PartTemplate[] loose)
    {
        var store = new InventoryLoader(App.Prefs, Items.ItemPrefs);
        OwnedPart Deliver(PartTemplate part) => store.SpawnOnePart(part.Type, new StoredPart(part.Info.Index, (int)part.Price.price))!;
        foreach (var (slot, part) in EarlyPCParts())
            store.RemovePart(Deliver(part), slot);
        Array.ForEach(loose, part => Deliver(part));
        EarlyBuildScene.Load();
        Settle();
    }
}
