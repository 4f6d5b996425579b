using Kelvane.Game.Assembly;

namespace Kelvane.Game.Competition;

/// <summary>Whether a PC is fit to compete, in the chooser's words.</summary>
public sealed class PCCheck
{
    static readonly (string Name, int Type)[] Expected =
    [
        ("GPU", ItemType.gpu), ("RAM", ItemType.ram), ("MOBO", ItemType.mobo), ("DATA", ItemType.data), ("PSU", ItemType.psu),
        ("CPU", ItemType.cpu), ("Cooler", ItemType.cpuCooler), ("Paste", ItemType.thermalPaste),
    ];

    // The first memory slot is not watched for heat.
    static readonly int[] WatchedSlots = [.. Verdict.HotSlots.Where(slot => slot != PCSlot.Ram).Order()];

    public PCCheck(IReadOnlyList<Item?> pc, int buildPower)
    {
        Result = Verdict.Check(pc, buildPower, integratedGraphicsCounts: true, WatchedSlots);
        tempTooHigh = [.. pc.Parts<Item>(WatchedSlots).Where(part => part.temp > part.maxTemp).Select(NameOfKind).Distinct()];
        Missing = Result == PCWorksResult.partsMissing ? [.. Expected.Where(kind => Lacks(pc, kind.Type))] : [];
    }

    public PCWorksResult Result { get; }

    /// <summary>The kinds of part that are overheating, in slot order.</summary>
    public IReadOnlyList<string> tempTooHigh { get; }

    /// <summary>The kinds to warn about when parts are missing.</summary>
    public IReadOnlyList<(string Name, int Type)> Missing { get; }

    public bool Works => Result == PCWorksResult.works;

    public string Status => Result switch
    {
        PCWorksResult.works => "PC works",
        PCWorksResult.notEnoughPower => "You don't have enough power!!!",
        PCWorksResult.overheating => $"Your PC is overheating ( {string.Concat(tempTooHigh)})",
        _ => "Your PC doesn't have all the parts",
    };

    static string NameOfKind(Item part) => Expected.First(kind => kind.Type == part.type).Name;

    static bool Lacks(IReadOnlyList<Item?> pc, int type) => type == ItemType.gpu
        ? !pc.Holds(PCSlot.Gpu) && pc.Part<CPU>(PCSlot.Cpu) is not { integratedGraphics: true }
        : !PCSlot.For(type).Any(pc.Holds);
}
