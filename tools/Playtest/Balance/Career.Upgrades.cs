using Kelvane.Game.Assembly;
using Kelvane.Game.Shop;

namespace Kelvane.Playtesting;

// The main PC gets all the money that can be spared; a second one is kept for competitions with a budget.
public sealed partial class Career
{
    /// <summary>A PC counts as a top one from this share of the fastest on sale.</summary>
    const float TopStrength = 0.95f;

    const float WorthwhileGain = 1.05f, WorthwhileBudgetGain = 1.3f;
    const int BudgetLimit = 500, PocketMoney = 10, FloatPerLevel = 150;

    Inventory Bench => game.Find<Inventory>();
    IEnumerable<Item> Loose => Items.ItemsInInventory.SelectMany(kind => kind);

    /// <summary>What is left once enough is put by to buy the parts of an order.</summary>
    double SpareMoney => Items.money - PocketMoney - FloatPerLevel * (Items.RepLevel - 1);

    BuildPlanner Planner(IEnumerable<Item> owned) => new(Items, [.. owned]);

    float Score(int pc) => Planner([]).Scorer.BenchmarkPC(Items.ItemsInSlots[pc]);

    float Strength() => Score(MainPC) / Planner([]).Ladder().Max(build => build.Score);

    void ReviewPCs()
    {
        game.Find<UnboxManager>().UnboxAll();
        if (Items.otherData.buildBudget[MainPC] > 2 * BudgetLimit)
            Improve(BudgetPC, WorthwhileBudgetGain, BudgetLimit);
        bool hadPC = Score(MainPC) > 0;
        if (Improve(MainPC, WorthwhileGain, double.MaxValue) && hadPC)
        {
            log.FirstUpgrade ??= Today;
            if (log.TopPC is null && Strength() >= TopStrength)
                log.TopPC = Today;
        }

        SellLooseParts();
    }

    bool Improve(int pc, float leastGain, double budget)
    {
        // Paste does not survive a rebuild.
        var best = Planner(Items.ItemsInSlots[pc].Parts().Where(part => part is not THERMAL).Concat(Loose)).Upgrades()
            .Where(build => build.Outlay <= SpareMoney && build.Receipts <= budget).MaxBy(build => build.Score);
        if (best is null || best.Score < Score(pc) * leastGain)
            return false;
        Buy(best);
        Assemble(pc, best);
        game.Find<BitcoinManager>().StartMiningBitcoins();
        return true;
    }

    void Assemble(int pc, Build build)
    {
        var bench = Bench;
        bench.selectedPC = pc;
        bench.RemoveAll();
        foreach (int slot in Playtest.FittingOrder.Where(build.PC.Holds))
        {
            var part = Items.ItemsInInventory[PCSlot.TypeOf(slot)].First(loose => loose.index == build.PC[slot]!.index);
            if (!new InventoryRestrictions(bench.PC).Targets(part).Contains(slot))
                throw new PlaytestException($"{Today}: {part.name} does not go into slot {slot}.");
            bench.selectedSlot = slot;
            bench.InsertPartToSlot(part);
        }
    }

    void SellLooseParts()
    {
        foreach (var part in Loose.ToList())
        {
            var counter = game.App.Find<SellManager>() ?? game.App.Scenes.Root.Add(new SellManager(Bench).View()).Get<SellManager>()!;
            counter.SellPartWindow(part, fromSlot: false);
            counter.ConfirmSellFromSlot();
        }
    }
}
