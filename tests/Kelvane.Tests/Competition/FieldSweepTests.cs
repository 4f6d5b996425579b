/*
 * Sweeps the bot fields of all competitions for one game year at a time. For each difficulty it
 * builds the field from that year's market, checks that the bots have whole PCs and finite scores,
 * and keeps their average score to compare the easy levels with the hard ones.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Bots;
using Kelvane.Game.Competition;

namespace Kelvane.Tests.Competition;

/// <summary>Every shipped competition at every difficulty, in every year of the game.</summary>
public class FieldSweepTests
{
    public static TheoryData<int> Years => [.. Enumerable.Range(2009, 13), 2050];

    [Theory]
    [MemberData(nameof(Years))]
    public void EveryBotBuildsAWholePCAndFieldsGrowStrongerWithDifficulty(int year)
    {
        using var game = new Playtest();
        var items = game.Items;
        items.otherData.year = year;
        items.GenerateAvailableParts();
        items.RefreshAvailableItemPrices();
        var market = new Market(items.allItems, items.AvailableItems, items.Today);
        var faults = new List<string>();
        foreach (var bench in items.allEvents.Values.OfType<BenchmarkInfo>())
        {
            var strength = new List<float>();
            // The event's own difficulty is the loop counter, because the opponents are refreshed
            // from it on each pass.
            for (bench.difficulty = bench.minDifficulty; bench.difficulty <= bench.maxDifficulty; bench.difficulty++)
            {
                bench.GetOpponents(items.allOpponents);
                bench.RefreshOpponentDifficulty(game.App.Dice);
                var field = new BotField(bench, bench.IsSpectated ? null : Entrant(items));
                field.GenerateBotPCs(market);
                var bots = field.Opponents.Where(bot => bot.name != BotField.PlayerName).ToList();
                faults.AddRange(bots.Where(bot => Verdict.OnBench(bot.PC, 0) != PCWorksResult.works || !float.IsFinite(bot.benchScore))
                    .Select(bot => $"{bench.name} {bench.difficulty}: {bot.name} has no whole PC"));
                strength.Add(bots.Average(bot => RunPlan.For(bench).Score(bot, field.Scorer)));
            }

            // Averages of the lower and upper half are compared, so a dip between neighbouring
            // levels is allowed. Five levels compare the first two with the last two and leave out
            // the middle. A single level gives half 0 and is skipped, as an average of nothing
            // would throw.
            int half = strength.Count / 2;
            if (half > 0 && !bench.IsSpectated && Placing.Beats(bench, strength[..half].Average(), strength[^half..].Average()))
                faults.Add($"{bench.name} gets easier: {string.Join(", ", strength.Select(score => (int)score))}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static Item?[] Entrant(AllItems items) => SampleParts.PC([.. DeveloperPCs.Modest(items.allItems).Select(fitted => fitted.Part)]);
}
