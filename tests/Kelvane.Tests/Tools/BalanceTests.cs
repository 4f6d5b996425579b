/*
 * Plays one seeded career up to 30 June 2009 and checks its log: the first upgrade, wins and
 * losses, the income from orders, and no top PC or top reputation yet.
 */
namespace Kelvane.Tests.Tools;

/// <summary>The opening of a career; `Playtest balance` plays the whole of it.</summary>
public class BalanceTests
{
    [Fact]
    public void TheFirstMonthsPayForAnUpgradeButNotForTheTop()
    {
        var career = Career.Play(seed: 1, lastDay: 20090630);

        // Dates are numbers in year, month, day order, so a plain comparison tells which came
        // first.
        Assert.True(career.FirstUpgrade <= 20090228, $"First upgrade: {career.FirstUpgrade}");
        Assert.InRange(career.LongestDrySpell, 1, 21);
        Assert.Contains(career.Runs, run => run.Won);
        Assert.Contains(career.Runs, run => !run.Won);
        Assert.Contains(career.Payments, payment => payment.From == CareerLog.Source.Orders);
        Assert.InRange(career.Payments.Sum(payment => payment.Dollars), 1000, 4000);
        Assert.Equal((null, null), (career.TopPC, career.TopReputation));
    }
}
