/*
 * Turns a bot's skill into an overclocking level and applies it to a finished PC.
 * RefreshBotOCDifficulty must run before the build, since the supply and storage steps read the
 * level; ManageBotOverclocking2 runs after it. Each part is tried at falling levels until
 * TryIncrease accepts one, and the PC is then scored with its new clocks.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Competition;
using static Kelvane.Game.State.BenchmarkInfo.PROGRAM_TYPE;

namespace Kelvane.Game.Bots;

/// <summary>Overclocks a bot's PC as far as its level, its supply and its temperatures allow, and scores it.</summary>
public class BotOC(BenchmarkInfo bench, IReadOnlyList<IReadOnlyList<Item>> catalogue, Scorer scorer)
{
    const int SkillToOverclock = 40, BackOff = 5;

    readonly BotHeatModel heat = new(catalogue);

    public void RefreshTemperatureOfPC(IReadOnlyList<Item?> pc) => heat.RefreshTemperatureOfPC(pc);

    /// <summary>Sets the percentage of each part's headroom that the bot aims at.</summary>
    public void RefreshBotOCDifficulty(Opponent bot)
    {
        // Skill up to 40 gives 0, 70 gives 0.5 and so a level of 50, and 100 gives the full level.
        float share = Math.Clamp((bot.difficulty - SkillToOverclock) / (float)(100 - SkillToOverclock), 0, 1);
        bot.OCDifficulty = bench.programType is FPS_DOLLAR or FPS_W or ECO or POTATO or GUESS ? 0 : (int)(100 * share);
    }

    public void ManageBotOverclocking2(Opponent bot)
    {
        // Kept aside because TryToOCPart lowers the bot's own value, and every part should start
        // from the same level.
        int level = bot.OCDifficulty;
        if (level > 0 && bench.programType is BALANCED or GAMES or _3D or MATH or BTC or CPU_1_THREAD or FPS_DOLLAR)
        {
            // Power is counted again after each part, so the processor has first call on the
            // supply's spare watts, then memory, then the cards.
            foreach (var part in bot.PC.Parts<Item>([PCSlot.Cpu, .. PCSlot.Rams, .. PCSlot.Gpus]))
                TryToOCPart(part, level, bot);
        }

        bot.benchScore = scorer.BenchmarkPC(bot.PC);
        bot.buildPower = bot.PC.PowerDraw();
        foreach (var part in bot.PC.Parts<Item>([PCSlot.Gpu, .. PCSlot.Rams, PCSlot.Cpu]))
            part.bench_perf = scorer.BenchmarkPart(part) ?? 0;
    }

    /// <summary>Called each time an attempt has failed and the level has been lowered.</summary>
    protected virtual void BackedOff(int level)
    {
    }

    void TryToOCPart(Item part, int level, Opponent bot)
    {
        OverclockCeiling.Ensure(part, dice: null);
        int headroom = (int)OverclockCeiling.Of(part) - Overclocking.Clock(part);
        // With a headroom of 400 and a level of 50, it tries an increase of 200, then 180 at level
        // 45, and so on. Level 1 ends the loop without a try, and the part keeps its clock.
        for (bot.OCDifficulty = level; bot.OCDifficulty > 1; BackedOff(bot.OCDifficulty))
        {
            if (TryIncrease(part, headroom * bot.OCDifficulty / 100, bot))
                break;
            bot.OCDifficulty = Math.Max(bot.OCDifficulty - BackOff, 1);
        }

        bot.buildPower = bot.PC.PowerDraw();
    }

    bool TryIncrease(Item part, int increase, Opponent bot)
    {
        var stock = heat.Stock(part);
        int target = Overclocking.Clock(stock) + increase;
        double ceiling = OverclockCeiling.Of(part);
        var forecast = OverclockForecast.Of(part, stock, bot.PC, increase, pasteReplacesCooler: true);
        // Replaces the part's present draw with the forecast one. With a 500 W supply, a build of
        // 400 W and a part of 100 W, the forecast must stay below 200 W. Without a supply the
        // comparison is false.
        bool fed = forecast.Power < bot.PC.Part<PSU>(PCSlot.Psu)?.power + part.power - bot.buildPower;
        if (ceiling == 0 || target > ceiling || !fed || forecast.Temp > part.maxTemp)
            return false;

        DebugLog.Write("SUCCSESSFUL");
        // The clock is set only after all checks have passed, so a refused level leaves it alone.
        Overclocking.SetClock(part, target);
        part.temp = forecast.Temp;
        // The next part's forecast is made from this PC, so its temperatures must reflect the new
        // clock.
        RefreshTemperatureOfPC(bot.PC);
        return true;
    }
}
