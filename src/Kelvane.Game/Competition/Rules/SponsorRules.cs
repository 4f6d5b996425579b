using static Kelvane.Game.State.BenchmarkInfo;

namespace Kelvane.Game.Competition;

/// <summary>Which parts of the player's PC a sponsor wants to be its own.</summary>
public static class SponsorRules
{
    /// <summary>The kinds of part that break the sponsor's rule, in the order in which they are reported.</summary>
    public static IEnumerable<string> Breaches(SPONSOR sponsor, IReadOnlyList<Item?> pc)
    {
        string brand = sponsor.ToString();
        int graphicsSlot = pc.Holds(PCSlot.Gpu) ? PCSlot.Gpu : PCSlot.Cpu;
        (string Kind, bool Fine)[] demands = sponsor switch
        {
            SPONSOR.RMD => [("GPU", Is(graphicsSlot, brand, "ai", "ati", "adeon")), ("CPU", Is(PCSlot.Cpu, brand))],
            SPONSOR.RVIDIA => [("GPU", Is(PCSlot.Gpu, brand))],
            SPONSOR.MORTAR =>
            [
                ("PSU", Is(PCSlot.Psu, brand)), ("CASE", Is(PCSlot.Case, brand)), ("RAM", AllFitted(PCSlot.Rams)),
                ("DATA", AllFitted(PCSlot.Drives)), ("CASE FAN", AllFitted(PCSlot.Fans)),
            ],
            SPONSOR.KINTEL => [("CPU", Is(PCSlot.Cpu, brand)), ("DATA", AllFitted(PCSlot.Drives))],
            _ => [],
        };
        return demands.Where(demand => !demand.Fine).Select(demand => demand.Kind);

        bool Is(int slot, params string[] words) =>
            pc.Part<Item>(slot) is { } part && words.Any(word => part.name.StartsWith(word, StringComparison.OrdinalIgnoreCase));

        bool AllFitted(IEnumerable<int> slots) => slots.Where(pc.Holds).All(slot => Is(slot, brand));
    }
}
