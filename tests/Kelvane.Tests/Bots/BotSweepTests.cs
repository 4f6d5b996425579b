/*
 * Builds bots' PCs for the shipped competitions on fourteen dates and judges them as a whole.
 * RunsOn walks one date's competitions up their difficulty steps and yields a record per bot; the
 * test gathers the records, lists any PC that is not whole, and then compares average merit from
 * step to step. Failures are collected into one message, so a single run shows all of them.
 */
using Kelvane.Game.Bots;
using Kelvane.Tests.State;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Tests.Bots;

/// <summary>Every shipped competition at every step of its ladder, through the years.</summary>
public class BotSweepTests
{
    static readonly int[] Dates = [.. Enumerable.Range(2009, 13).Append(2050).Select(year => PackedDate.Of(year, 1, 1))];
    static readonly int[] Essentials = [PCSlot.Gpu, PCSlot.Ram, PCSlot.Mobo, PCSlot.Data, PCSlot.Psu, PCSlot.Cpu, PCSlot.Case];

    [Fact]
    public void BotsBringWholePCsAndDoBetterOnAverageUpTheLadder()
    {
        // Each date on a thread of its own, and the runs in the dates' order.
        var threads = new OwnThreads();
        // The inner ToList makes the lazy RunsOn do its work on its own thread. The outer one
        // starts all the threads before the first Result is waited for; without it the dates would
        // run one after another.
        var runs = Dates.Select(date => threads.Run(() => RunsOn(date).ToList())).ToList().SelectMany(sweep => sweep.Result).ToList();
        var broken = runs.Where(run => !IsWhole(run.Bot)).Select(run => $"{run.Bot.name} in {run.Event} at {run.Difficulty} on {run.Date}");
        Assert.True(!broken.Any(), string.Join('\n', broken));

        // Means are taken over dates and bots together, and each step must be strictly above the
        // one before, so a tie fails too.
        var flat =
            from contest in runs.GroupBy(run => run.Event)
            let means = contest.GroupBy(run => run.Difficulty).OrderBy(step => step.Key)
                .Select(step => step.Average(run => run.Merit)).ToList()
            where means.Zip(means.Skip(1)).Any(pair => pair.Second <= pair.First)
            select $"{contest.Key}: {string.Join(' ', means)}";
        Assert.True(!flat.Any(), string.Join('\n', flat));
    }

    static IEnumerable<(string Event, int Difficulty, int Date, Opponent Bot, float Merit)> RunsOn(int date)
    {
        // The loop below changes prices and difficulties, so each date works on its own copy of
        // the content.
        var content = new ContentCopy();
        var (market, dice, opponents) = (content.MarketOn(date), new Dice(date), content.Opponents.ToDictionary(bot => bot.spawn_dict));
        foreach (var part in market.OnSale.SelectMany(parts => parts))
            part.GetNewerPrice(date);
        foreach (var bench in content.Competitions)
        {
            // The event's own difficulty is the loop variable, because the calls inside read it
            // from the event.
            for (bench.difficulty = bench.minDifficulty; bench.difficulty <= bench.maxDifficulty; bench.difficulty++)
            {
                bench.GetOpponents(opponents);
                bench.RefreshOpponentDifficulty(dice);

                // With a player in the field, no bot's PC is checked and rebuilt.
                var player = bench.IsSpectated ? null : Competition.SampleParts.PC(content.First<PSU>().Copy());
                var field = new BotField(bench, player);
                field.GenerateBotPCs(market);
                // Compares by reference to leave out the player, whose PC is only a power supply.
                // With no player the value is null and all bots pass. In the eco event lower power
                // is better, hence the minus: -300 beats -400.
                foreach (var bot in field.Opponents.Where(bot => bot.PC != player))
                    yield return (bench.name, bench.difficulty, date, bot, bench.type == B_ECO ? -bot.buildPower : bot.benchScore);
            }
        }
    }

    /// <summary>
    /// NaN fails the first test and infinity the second, so a broken score can't slip into the
    /// averages.
    /// </summary>
    static bool IsWhole(Opponent bot) => bot.benchScore > 0 && float.IsFinite(bot.benchScore) && Essentials.All(bot.PC.Holds);
}
