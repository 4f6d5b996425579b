/*
 * Pins the rules of the early build screen without opening it: which processors fit a board, what
 * a sold part brings, how two drives compare, and how stored enhancement and overclock values act
 * on a part. An OwnedPart joins a PartTemplate, the catalogue's values, to a StoredPart, what was
 * saved for one copy. Several cases check that the two are kept apart.
 */
using Kelvane.Game.Early;
using Kelvane.Game.Early.Build;

namespace Kelvane.Tests.Early.Build;

public sealed class EarlyBuildRulesTests
{
    /// <summary>
    /// A pair that works one way may fail the other: an AM3 processor fits an AM2+ board, but an
    /// AM2+ processor does not fit an AM3 board.
    /// </summary>
    [Theory]
    [InlineData("AM2+", "AM2 AM2+ AM3")]
    [InlineData("AM3", "AM3 AM3+")]
    [InlineData("AM2", "AM2 AM2+")]
    [InlineData("AM3+", "AM3+")]
    public void SocketPairsWorkOneWay(string board, string fitting)
    {
        static OwnedPart Own(Item entry) => new(new PartTemplate(entry), new StoredPart(1));
        var pc = new EarlyPC { [EarlySlot.Case] = Own(new PCCASE()), [EarlySlot.Mobo] = Own(new MOBO { CPUSocket = board }) };
        bool Fits(string socket) => BuildRestrictions.Obstacle(new ProcessorInfo(new CPU { Socket = socket }), pc) is null;
        Assert.Equal(fitting.Split(), "AM2 AM2+ AM3 AM3+ AM4".Split().Where(Fits));
    }

    /// <summary>
    /// Seven days still refund the 150 paid; on the eighth the offer is 30% of the market price,
    /// 123.45 * 0.3 = 37.035, rounded to 37.04. Days are counted on the calendar, so 20161230 to
    /// 20170103 is four. A purchase date of 0 still earns the refund on 20090108.
    /// </summary>
    [Theory]
    [InlineData(20170325, 20170401, 150)]
    [InlineData(20170325, 20170402, 37.04)]
    [InlineData(20161230, 20170103, 150)]
    [InlineData(20160330, 20170103, 37.04)]
    [InlineData(0, 20090108, 150)]
    [InlineData(20090101, 0, 37.04)]
    public void ThePriceIsRefundedOnlyWithinAWeek(int bought, int today, double offer) =>
        Assert.Equal(offer, SellOffer.For(boughtPrice: 150, marketPrice: 123.45, bought, today));

    /// <summary>
    /// The verdicts are for type, size and speed against a 1 TB hard disk. 1000 GB equals 1 TB, and
    /// 5400.9 ties with 5400.2 because fractions are dropped. Between different kinds the raw speed
    /// does not decide: 500 on SATA 2 beats 5400.
    /// </summary>
    [Theory]
    [InlineData("SATA 2", 240, true, 500, new[] { 1, -1, 1 })]
    [InlineData("HDD", 1000, true, 5400.9f, new[] { 0, 0, 0 })]
    [InlineData("HDD", 2, false, 5000, new[] { 0, 1, -1 })]
    [InlineData("NVMe", 1, false, 3000, new[] { -1, 0, 1 })]
    public void DrivesCompareByRankGigabytesAndKind(string type, int storage, bool inGB, float speed, int[] verdicts)
    {
        var picked = new DATAInfo(new DATA { Type = type, Storage = storage, StorageInGB = inGB, Speed = speed });
        var fitted = new DATAInfo(new DATA { Type = "HDD", Storage = 1, Speed = 5400.2f });
        Assert.Equal(verdicts, SpecRows.Compare(picked, fitted).Select(row => Math.Sign(row.Verdict)));
    }

    /// <summary>
    /// The long fraction is the float 0.2 widened to double. A stored 4200 becomes 4.2 and the 0.2
    /// is not added to it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3.2)]
    [InlineData(true, 0, 3.2 + 0.20000000298023224)]
    [InlineData(true, 4200, 4.2)]
    public void AStoredOverclockReplacesTheEnhancement(bool enhanced, int overclock, double clock)
    {
        var template = new PartTemplate(new CPU { ClockSpeed = 3.2 });
        var part = new OwnedPart(template, new StoredPart(1, Enhanced: enhanced, OC: overclock));
        Assert.Equal((clock, 3.2), (part.Copy.Get<ProcessorInfo>().ClockSpeed, template.Get<ProcessorInfo>().ClockSpeed));
    }

    /// <summary>
    /// The stored 1300 and 160 must not count, only the template's 1000 and 100. Typing 5 gives no
    /// raise at all, so the chance is 100 and the power 100, while 9000 is held to the highest
    /// step. 1230 and 1231 fall in the same step.
    /// </summary>
    [Theory]
    [InlineData(1230, 50, 132)]
    [InlineData(1231, 50, 132)]
    [InlineData(1246, 40, 138)]
    [InlineData(9000, 0, 164)]
    [InlineData(5, 100, 100)]
    public void AnOverclockCountsFromTheTemplateAndStaysInRange(int typed, int chance, int power)
    {
        var template = new PartTemplate(new GPU { ClockSpeed = 1000, power = 100 });
        var plan = OverclockPlan.For(new OwnedPart(template, new StoredPart(1, Enhanced: true, OC: 1300, OCTDP: 160)), boardBoost: true)!;
        Assert.Equal((chance, power), (plan.Chance(plan.RaiseTo(typed)), plan.Power(plan.RaiseTo(typed))));
    }
}
