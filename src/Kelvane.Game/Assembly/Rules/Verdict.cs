namespace Kelvane.Game.Assembly;

/// <summary>Whether a PC works. Too little power outranks missing parts, and overheating outranks both.</summary>
public static class Verdict
{
    static readonly int[] Essential = [PCSlot.Mobo, PCSlot.Psu, PCSlot.Cpu, PCSlot.Case];

    /// <summary>The slots whose parts can overheat.</summary>
    public static IReadOnlyList<int> HotSlots { get; } = [.. PCSlot.Gpus, .. PCSlot.Rams, PCSlot.Cpu];

    /// <summary>On the bench integrated graphics will do, and heat is not looked at.</summary>
    public static PCWorksResult OnBench(IReadOnlyList<Item?> pc, int buildPower) =>
        Check(pc, buildPower, integratedGraphicsCounts: true, []);

    public static PCWorksResult ForMining(IReadOnlyList<Item?> pc, int buildPower) =>
        Check(pc, buildPower, integratedGraphicsCounts: false, HotSlots);

    public static PCWorksResult Check(IReadOnlyList<Item?> pc, int buildPower, bool integratedGraphicsCounts, IEnumerable<int> hotSlots)
    {
        if (pc.Parts<Item>(hotSlots).Any(part => part.temp > part.maxTemp))
            return PCWorksResult.overheating;
        if (buildPower > pc.Part<PSU>(PCSlot.Psu)?.power)
            return PCWorksResult.notEnoughPower;
        bool display = PCSlot.Gpus.Any(pc.Holds) || (integratedGraphicsCounts && pc.Part<CPU>(PCSlot.Cpu) is { integratedGraphics: true });
        return display && Essential.All(pc.Holds) && PCSlot.Rams.Any(pc.Holds) && PCSlot.Drives.Any(pc.Holds)
            ? PCWorksResult.works
            : PCWorksResult.partsMissing;
    }
}
