using Kelvane.Game.Bots;
using Kelvane.Game.Competition;

namespace Kelvane.Game.DevTools;

/// <summary>One run of the bot bench: build until a PC passes, then overclock and score it.</summary>
public static class BenchRun
{
    /// <summary>Returns whether a PC passed. If none did, the bot is left with empty slots and zeros.</summary>
    /// <param name="playerPC">The PC last taken into a competition, whose display scores are refreshed.</param>
    public static bool Run(Opponent bot, BenchmarkInfo bench, Market market, Item?[]? playerPC = null)
    {
        var scorer = new BenchScorer(bench);
        bool built = Build(bot, bench, new BenchBuilder(bench, market, scorer));
        if (playerPC is not null)
            scorer.GetPlayerScores(playerPC);
        if (!built)
            return false;
        var overclocker = new Overclocker(bench, market, scorer);
        overclocker.RefreshTemperatureOfPC(bot.PC);
        overclocker.ManageBotOverclocking2(bot);
        return true;
    }

    /// <summary>What is wrong with the bot's PC; nothing when it passes.</summary>
    public static IEnumerable<string> Faults(Opponent bot, BenchmarkInfo bench)
    {
        if (bot.buildPrice > bench.budgetLimit)
            yield return "(BOT ERROR) Bot Built Too expensive PC!!!";
        if (bot.PC.Part<PSU>(PCSlot.Psu) is not { } supply)
            yield return "(BOT ERROR) Bot didn't insert PSU!!!";
        else if (supply.power < bot.buildPower)
            yield return "(BOT ERROR) Bot Built PC with insufficiant PSU!!!";
    }

    static bool Build(Opponent bot, BenchmarkInfo bench, BenchBuilder builder)
    {
        for (int attempt = 0; attempt < BotField.MaxAttempts; attempt++)
        {
            builder.GenerateBotItemList();
            builder.BuildPC(bot);
            string[] faults = [.. Faults(bot, bench)];
            if (faults is [])
                return true;
            DebugLog.Write(string.Join(Environment.NewLine, faults));
            BotField.Reject(bot);
        }

        return false;
    }

    sealed class Overclocker(BenchmarkInfo bench, Market market, Scorer scorer) : BotOC(bench, market.Catalogue, scorer)
    {
        protected override void BackedOff(int level) => DebugLog.Write($"!!! (OC LEVEL DECREASED){level}");
    }
}
