namespace Kelvane.Game.Bots;

// The power supply, and the corrections that keep a build within its money and watts.
public partial class BotBuilder
{
    const int WattsPerDrive = 5, WattsPerFan = 12, TargetStep = 50, WastedWatts = 100;

    static readonly (int Slot, string Ordinal)[] SpareCards = [(PCSlot.Gpus[3], "4th"), (PCSlot.Gpus[2], "3rd"), (PCSlot.Gpus[1], "2nd")];

    /// <summary>Whether the choice of a supply is written to the debug log.</summary>
    protected virtual bool TracesSupply => false;

    protected virtual void AfterStep(Opponent bot)
    {
        DowngradeSupply(bot);
        DropUnfedCards(bot);
    }

    /// <summary>Over budget, swaps an oversized supply for the weakest one on sale that still feeds the PC, whatever its brand.</summary>
    protected void DowngradeSupply(Opponent bot)
    {
        if (Remaining(bot) >= 0 || bot.PC.Part<PSU>(PCSlot.Psu) is not { } supply || supply.power - bot.buildPower <= WastedWatts)
            return;
        var smaller = market.OnSale[ItemType.psu].Where(psu => psu.power < supply.power && psu.power > bot.buildPower);
        if (smaller.MinBy(psu => psu.power) is not { } weakest)
            return;
        AddPartToOpponentPC(weakest, bot);
        bot.buildPrice = RefreshBuildPrice(bot.PC);
    }

    static void DropUnfedCards(Opponent bot)
    {
        foreach (var (slot, ordinal) in SpareCards)
        {
            if (bot.PC.Part<PSU>(PCSlot.Psu)?.power < bot.buildPower && bot.PC.Part<GPU>(slot) is { } card)
            {
                DebugLog.Write($"Removed {ordinal} GPU because of PSU limitations");
                bot.buildPrice -= card.currentPrice;
                bot.buildPower -= card.power;
                bot.PC[slot] = null;
            }
        }
    }

    /// <summary>Takes the first supply that is strong enough if the money allows; when none is, asks for less.</summary>
    void PlaceSupply(Opponent bot)
    {
        int target = PowerTarget(bot);
        double reserve = Reserve();
        double money = Remaining(bot) - reserve;
        Trace($"cash needed: {reserve.Show()}; estimated power: {target}can use on PSU: {money.Show()}");

        var supplies = BotItems[ItemType.psu];
        for (int first = 0; target >= 0; first = 1, target -= TargetStep)
        {
            if (FirstStrongEnough(supplies, first, target) is not { } supply)
                continue;
            if (money > supply.currentPrice)
            {
                AddPartToOpponentPC(supply, bot);
                return;
            }

            Trace("BOT CHOSEN TOO EXPENSIVE PSU!!!");
            break;
        }

        if (target < TargetStep)
            Trace("DIDN'T FIND DECENT PSU");
    }

    Item? FirstStrongEnough(PartList supplies, int first, int watts)
    {
        for (int position = first; position < supplies.Count; position++)
        {
            Trace($"psu choosing: {position}");
            if (supplies[position].power >= watts)
                return supplies[position];
        }

        return null;
    }

    int PowerTarget(Opponent bot)
    {
        int gpuCooler = bot.GPUCooler ? market.Catalogue[ItemType.gpuCooler].LastOrDefault()?.power ?? 0 : 0;

        // 50 W more for every ten levels of overclocking from 15 on.
        int overclocking = bot.OCDifficulty < 15 ? 20 : Math.Min((bot.OCDifficulty - 5) / 10 * 50, 400);
        return bot.buildPower + WattsPerDrive * bot.MaxDATA + WattsPerFan * bot.MaxCaseCoolers + gpuCooler + overclocking;
    }

    /// <summary>The money kept back for a drive, a case, a processor cooler and paste.</summary>
    double Reserve()
    {
        var drives = BotItems[ItemType.data];
        drives.SortBy_CurrentPrice(increasing: true);
        double drive = drives.FirstPrice;
        drives.SortBy_Temporary(increasing: true);
        return drive + BotItems[ItemType.pcCase].FirstPrice + BotItems[ItemType.cpuCooler].FirstPrice
            + BotItems[ItemType.thermalPaste].FirstPrice;
    }

    void Trace(string line)
    {
        if (TracesSupply)
            DebugLog.Write(line);
    }
}
