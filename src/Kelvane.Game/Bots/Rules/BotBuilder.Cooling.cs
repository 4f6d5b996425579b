/*
 * Spends what is left near the end of a build on cooling. BuildPC runs these steps in the order
 * processor cooler, paste, graphics cooler, fans, and each purchase raises the build price and so
 * lowers what Remaining gives the next. The lists arrive cheapest first from GenerateBotItemList,
 * so the last affordable part is the dearest one within reach.
 */
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.Bots;

// Coolers, paste and fans, bought with whatever money is left.
public partial class BotBuilder
{
    /// <summary>The processor cooler in events where a better one can only help.</summary>
    protected virtual Item? BestCpuCooler(PartList coolers, double money) => coolers.LastAffordable(money) ?? coolers.FirstOrDefault();

    protected virtual void PlaceFans(Opponent bot)
    {
        var fans = BotItems[ItemType.caseCooler];
        double money = Remaining(bot);
        if (bot.GPUCooler && money >= BotItems[ItemType.gpuCooler].FirstPrice)
            money -= BotItems[ItemType.gpuCooler].FirstPrice;
        if (!CountFans(fans, bot, money))
            return;

        // Ends at a count of zero at the latest, since CountFans has checked that the money covers
        // one fan. Sorting after a cut puts the lowest count in front, so the loop then goes on
        // with that fan.
        while (PartList.CountOf(fans[0]) * fans.FirstPrice > money)
        {
            fans[0].temporary--;
            fans.SortBy_Temporary(increasing: true);
        }

        AddPartToOpponentPC(fans[0], bot, PartList.CountOf(fans[0]));
    }

    /// <summary>Orders the fans by how many fit the price cap, most first; false if the bot can have none.</summary>
    protected bool CountFans(PartList fans, Opponent bot, double money)
    {
        if (fans.Count == 0 || bot.MaxCaseCoolers < 1 || money < fans.FirstPrice)
            return false;
        // With a cap of 50, a price of 15 and room for 6 fans, the count is 3.
        fans.Get_HowManyCanFit(bench.limitPrice[ItemType.caseCooler], bot.MaxCaseCoolers);
        fans.SortBy_Temporary(increasing: false);
        return true;
    }

    void PlaceCpuCooler(Opponent bot)
    {
        var coolers = BotItems[ItemType.cpuCooler];
        if (RanksByCount || bench.type == B_POTATO)
        {
            AddPartToOpponentPC(BestCpuCooler(coolers, Remaining(bot)), bot);
        }
        else if (bench.type is B_FPS_DOLLAR or B_ECO or B_FPS_W)
        {
            // Pick moves down the list with skill, so the best bot gets the cheapest cooler here
            // and the one with the lowest power in the other two events.
            if (bench.type == B_FPS_DOLLAR)
                coolers.SortBy_CurrentPrice(increasing: false);
            else
                coolers.SortBy_Power(increasing: false);
            AddPartToOpponentPC(coolers.Pick(bot.difficulty), bot);
        }
    }

    void PlaceGpuCooler(Opponent bot)
    {
        if (!bot.GPUCooler)
            return;
        // CountFans reads this cap two calls later. It is taken before the cooler is paid for, so
        // PlaceFans still compares with the money actually left.
        bench.limitPrice[ItemType.caseCooler] = (int)Remaining(bot);
        AddPartToOpponentPC(BotItems[ItemType.gpuCooler].LastAffordable(Remaining(bot)), bot);
    }

    void PlacePaste(Opponent bot) => AddPartToOpponentPC(BotItems[ItemType.thermalPaste].FirstOrDefault(), bot);
}
