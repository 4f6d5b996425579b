/*
 * Checks the rules that decide whether a PC works and may enter a competition, on hand-made parts
 * and without a running game. Where several things are wrong at once, the cases pin down which one
 * is reported.
 */
using Kelvane.Game.Competition;
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Tests.Competition.SampleParts;

namespace Kelvane.Tests.Competition;

public class EntryTests
{
    /// <summary>
    /// Built anew for each test case, so a test may empty or rename its parts. It has two memory
    /// modules but neither processor cooler nor paste, and still counts as working.
    /// </summary>
    readonly Item?[] pc = PC(Card(), Processor(), Module(), Module(), Board(), Drive(), Supply(), Case(), Cooler(ItemType.caseCooler, 1));

    [Theory]
    [InlineData(new int[0], new int[0], 750, "PC works")]
    [InlineData(new[] { PCSlot.Case }, new int[0], 750, "Your PC doesn't have all the parts")]
    [InlineData(new[] { PCSlot.Case }, new int[0], 751, "You don't have enough power!!!")]
    [InlineData(new[] { PCSlot.Case }, new[] { 7, PCSlot.Cpu, PCSlot.Gpu }, 751, "Your PC is overheating ( GPUCPURAM)")]
    [InlineData(new int[0], new[] { PCSlot.Ram }, 750, "PC works")]
    public void HeatOutranksPowerAndPowerOutranksMissingParts(int[] emptied, int[] hot, int buildPower, string status)
    {
        // A blank item must count as an empty slot just as null does. The supply gives 750 watts,
        // so a need of 750 passes and 751 fails.
        Array.ForEach(emptied, slot => pc[slot] = new Item());
        Array.ForEach(hot, slot => pc[slot]!.temp = 200);
        Assert.Equal(status, new PCCheck(pc, buildPower).Status);
    }

    [Fact]
    public void MissingKindsAreNamedOnlyWhenThePCLacksAnEssentialPart()
    {
        Assert.Empty(new PCCheck(pc, 0).Missing);
        // RAM isn't among the missing kinds, because the second module is still fitted.
        pc[PCSlot.Gpu] = pc[PCSlot.Ram] = pc[PCSlot.Data] = null;
        Assert.Equal(["GPU", "DATA", "Cooler", "Paste"], new PCCheck(pc, 0).Missing.Select(kind => kind.Name));
    }

    [Theory]
    [InlineData(SPONSOR.RMD, "ati x", "RMD y", "any", "")]
    [InlineData(SPONSOR.RMD, null, "rmd y", "any", "")]
    [InlineData(SPONSOR.RMD, null, "Kintel y", "any", "GPU CPU")]
    [InlineData(SPONSOR.RVIDIA, null, "RVIDIA y", "any", "GPU")]
    [InlineData(SPONSOR.KINTEL, "any", "Kintel y", "any", "DATA")]
    [InlineData(SPONSOR.MORTAR, "any", "any", "Mortar z", "")]
    [InlineData(SPONSOR.MORTAR, "any", "any", "any", "PSU CASE RAM DATA CASE FAN")]
    public void ASponsorWantsItsOwnParts(SPONSOR sponsor, string? card, string processor, string rest, string breaches)
    {
        foreach (var part in pc.Parts())
            part.name = part is GPU ? card ?? "" : part is CPU ? processor : rest;
        if (card is null)
            pc[PCSlot.Gpu] = null;
        // Kinds are named once, so two wrong modules give one RAM. A missing card breaches the RMD
        // rule only beside a processor of another make.
        Assert.Equal(breaches, string.Join(' ', SponsorRules.Breaches(sponsor, pc)));
    }

    [Theory]
    [InlineData(1000, 300, 100, SPONSOR.NULL, null)]
    [InlineData(1001, 300, 100, SPONSOR.NULL, "Budget too high")]
    [InlineData(1001, 300, 99.5, SPONSOR.NULL, "Don't have enough cash")]
    [InlineData(1001, 300, 99.5, SPONSOR.KINTEL, "Sponsor incompatible( CPU; DATA; )")]
    [InlineData(1001, 301, 99.5, SPONSOR.KINTEL, "Power usage too high")]
    public void OneFailedRequirementIsReported(int budget, int power, float money, SPONSOR sponsor, string? problem)
    {
        // Every case after the first adds one more failure, and the newest is the one reported:
        // power outranks sponsor, then cash, then budget. Values equal to the limits pass.
        var bench = new BenchmarkInfo { budgetLimit = 1000, tdpLimit = 300, participationCost = 100, sponsor = sponsor };
        Assert.Equal(problem, EntryRequirements.Check(bench, pc, budget, power, money).Problem);
    }
}
