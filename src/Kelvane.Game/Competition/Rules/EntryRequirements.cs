namespace Kelvane.Game.Competition;

/// <summary>How a PC and its owner's money measure up to a competition's limits.</summary>
public sealed record EntryRequirements(bool Budget, bool Cash, bool Power, IReadOnlyList<string> SponsorBreaches)
{
    public bool Sponsor => SponsorBreaches.Count == 0;

    /// <summary>The one failure that the player is told about, or null when all is well.</summary>
    public string? Problem =>
        !Power ? "Power usage too high"
        : !Sponsor ? $"Sponsor incompatible( {string.Concat(SponsorBreaches.Select(kind => kind + "; "))})"
        : !Cash ? "Don't have enough cash"
        : !Budget ? "Budget too high"
        : null;

    public static EntryRequirements Check(BenchmarkInfo bench, IReadOnlyList<Item?> pc, int price, int watts, float money) => new(
        Budget: bench.budgetLimit == 0 || bench.budgetLimit >= price,
        Cash: money >= bench.participationCost,
        Power: bench.tdpLimit == 0 || bench.tdpLimit >= watts,
        [.. SponsorRules.Breaches(bench.sponsor, pc)]);
}
