using Kelvane.Game.Assembly;
using Kelvane.Game.Competition;
using static Kelvane.Game.State.BenchmarkInfo.PROGRAM_TYPE;

namespace Kelvane.Game.Bots;

/// <summary>Overclocks a bot's PC as far as its level, its supply and its temperatures allow, and scores it.</summary>
public class BotOC(BenchmarkInfo bench, IReadOnlyList<IReadOnlyList<Item>> catalogue, Scorer scorer)
{
    const int SkillToOverclock = 40, BackOff = 5, RamHeadroom = 500, GpuHeadroom = 300;

    static readonly (double Above, float GHz)[] CpuHeadroomByPrice =
        [(1200, 1.3f), (1000, 1), (700, 0.85f), (500, 0.75f), (300, 0.6f), (200, 0.5f), (100, 0.3f)];

    readonly BotHeatModel heat = new(catalogue);

    public void RefreshTemperatureOfPC(IReadOnlyList<Item?> pc) => heat.RefreshTemperatureOfPC(pc);

    /// <summary>Sets the percentage of each part's headroom that the bot aims at.</summary>
    public void RefreshBotOCDifficulty(Opponent bot)
    {
        float share = Math.Clamp((bot.difficulty - SkillToOverclock) / (float)(100 - SkillToOverclock), 0, 1);
        bot.OCDifficulty = bench.programType is FPS_DOLLAR or FPS_W or ECO or POTATO or GUESS ? 0 : (int)(100 * share);
    }

    public void ManageBotOverclocking2(Opponent bot)
    {
        int level = bot.OCDifficulty;
        if (level > 0 && bench.programType is BALANCED or GAMES or _3D or MATH or BTC or CPU_1_THREAD or FPS_DOLLAR)
        {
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
        DrawCeiling(part);
        var (clock, ceiling) = Clocks(part);
        for (bot.OCDifficulty = level; bot.OCDifficulty > 1; BackedOff(bot.OCDifficulty))
        {
            if (TryIncrease(part, ((int)ceiling - clock) * bot.OCDifficulty / 100, bot))
                break;
            bot.OCDifficulty = Math.Max(bot.OCDifficulty - BackOff, 1);
        }

        bot.buildPower = bot.PC.PowerDraw();
    }

    bool TryIncrease(Item part, int increase, Opponent bot)
    {
        var stock = heat.Stock(part);
        int target = Clocks(stock).Clock + increase;
        double ceiling = Clocks(part).Ceiling;
        var forecast = OverclockForecast.Of(part, stock, bot.PC, increase, pasteReplacesCooler: true);
        bool fed = forecast.Power < bot.PC.Part<PSU>(PCSlot.Psu)?.power + part.power - bot.buildPower;
        if (ceiling == 0 || target > ceiling || !fed || forecast.Temp > part.maxTemp)
            return false;

        DebugLog.Write("SUCCSESSFUL");
        SetClock(part, target);
        part.temp = forecast.Temp;
        RefreshTemperatureOfPC(bot.PC);
        return true;
    }

    /// <summary>Bots unbox nothing, so a part without a ceiling gets a fixed one. Cheap processors get none.</summary>
    static void DrawCeiling(Item part)
    {
        if (part is GPU { MaxClockSpeed: 0 } gpu)
            gpu.MaxClockSpeed = gpu.ClockSpeed + GpuHeadroom;
        else if (part is RAM { MaxFrequency: 0 } ram)
            ram.MaxFrequency = ram.Frequency + RamHeadroom;
        else if (part is CPU { MaxClockSpeed: 0 } cpu && cpu.releasePrice > CpuHeadroomByPrice[^1].Above)
            cpu.MaxClockSpeed = (float)cpu.ClockSpeed + CpuHeadroomByPrice.First(step => cpu.releasePrice > step.Above).GHz;
    }

    /// <summary>In MHz.</summary>
    static (int Clock, double Ceiling) Clocks(Item part) => part switch
    {
        GPU gpu => (gpu.ClockSpeed, gpu.MaxClockSpeed),
        RAM ram => (ram.Frequency, ram.MaxFrequency),
        CPU cpu => ((int)(cpu.ClockSpeed * 1000), cpu.MaxClockSpeed * 1000),
        _ => (0, 0),
    };

    static void SetClock(Item part, int mhz)
    {
        if (part is GPU gpu)
            gpu.ClockSpeed = mhz;
        else if (part is RAM ram)
            ram.Frequency = mhz;
        else if (part is CPU cpu)
            cpu.ClockSpeed = mhz / 1000.0;
    }
}
