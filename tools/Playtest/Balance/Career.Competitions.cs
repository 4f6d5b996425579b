/*
 * Enters at most one competition per call and settles it at once. Compete ranks the pairs of
 * competition and PC that may enter; Run then builds the bots' PCs, scores the field, pays the
 * prize and appends to log.Runs. The next ranking reads that list, so runs have to be appended in
 * the order they are held.
 */
using Kelvane.Game.Bots;
using Kelvane.Game.Competition;

namespace Kelvane.Playtesting;

// Competitions are run by the stage's own rules, without the show.
public sealed partial class Career
{
    /// <summary>Of today's competitions, enters the one missed longest, with the PC that suits it. Returns whether there was one.</summary>
    bool Compete()
    {
        // FindLastIndex gives -1 for a competition not yet entered, so those come first; of two
        // last held at 7 and 3, the one at 3 goes ahead. Prospect decides last, between the two
        // PCs for the same competition.
        var entries =
            from placed in Items.Calendar[Items.otherData.month][Items.otherData.day].OfType<BenchmarkInfo>()
            let stored = (BenchmarkInfo)Items.allEvents[placed.spawn_dict]
            where !stored.IsSpectated
            from pc in new[] { MainPC, BudgetPC }.Where(pc => MayEnter(stored, pc))
            orderby log.Runs.FindLastIndex(run => run.Competition == stored.name), stored.index, Prospect(stored, pc) descending
            select (Bench: stored, PC: pc);
        if (entries.ToList() is not [var entry, ..])
            return false;
        Run(entry.Bench, entry.PC);
        return true;
    }

    bool MayEnter(BenchmarkInfo bench, int pc)
    {
        var (parts, watts) = (Items.ItemsInSlots[pc], Items.otherData.buildPower[pc]);
        return new PCCheck(parts, watts).Works
            && EntryRequirements.Check(bench, parts, Items.otherData.buildBudget[pc], watts, Items.money).Problem is null;
    }

    /// <summary>
    /// Higher is better in both cases: where the lowest wins, a power of 300 becomes -300 and beats
    /// -450.
    /// </summary>
    float Prospect(BenchmarkInfo bench, int pc) =>
        bench.LowestWins ? -Items.otherData.buildPower[pc] : new Scorer(bench).BenchmarkPC(Items.ItemsInSlots[pc]);

    void Run(BenchmarkInfo stored, int pc)
    {
        // Comes first because the item rewards and the bots' market below both read
        // AvailableItems.
        Items.GenerateAvailableParts();
        Items.RefreshAvailableItemPrices();
        var bench = stored.Copy();
        bench.GetOpponents(Items.allOpponents);
        bench.RefreshCashRewards(stored);
        bench.RefreshOpponentDifficulty(game.App.Dice);
        bench.RefreshItemRewards(type => Items.AvailableItems[type]);

        var field = new BotField(bench, [.. Items.ItemsInSlots[pc]]);
        field.GenerateBotPCs(new Market(Items.allItems, Items.AvailableItems, Today));
        // Scores the player too, who is entry 0 of the list, before the placing and the record are
        // made.
        field.Opponents.ForEach(competitor => competitor.benchScore = RunPlan.For(bench).Score(competitor, field.Scorer));
        var player = field.Opponents[0];
        int place = Placing.PlayerPlace(bench, player, field.Opponents);

        var prize = Prize.For(bench, place);
        EventRecords.RecordRun(stored, place, player.benchScore);
        BenchmarkUI.Pay(prize);
        Earned(CareerLog.Source.Prizes, prize.Cash);
        log.Runs.Add(new(Today, bench.name, bench.difficulty, place));
    }
}
