using Kelvane.Game.Assembly;
using Kelvane.Game.Letters;
using Kelvane.Game.Shop;

namespace Kelvane.Playtesting;

/// <summary>Finds the PCs that give the most score for their money, from today's online shop and the parts already owned.</summary>
/// <param name="order">When given, only parts that meet its extra requests are used.</param>
sealed class BuildPlanner(AllItems items, IReadOnlyList<Item> owned, letterInfo? order = null)
{
    // The points that one more dollar has to bring, from a miser's demand down to a millionaire's.
    const double Thriftiest = 120, MostLavish = 0.1, ThriftStep = 1.15;
    const double SupplyDollarsPerWatt = 0.2;

    readonly ILookup<(int Type, int Index), Item> ownedCopies = owned.ToLookup(part => (part.type, part.index));
    readonly List<List<Item>> onSale = [.. items.allItems.Select(parts => Stock.OnSale(parts, items.Today).ToList())];

    /// <summary>The balanced score, by which customers judge too.</summary>
    public LetterScorer Scorer { get; } = new(new BenchmarkInfo { type = EventInfo.EVENT_TYPE.B_NORMAL });

    /// <summary>Working PCs from the cheapest to the fastest.</summary>
    public IEnumerable<Build> Ladder() => Ladder(Platforms());

    /// <summary>The ladder, and the smaller steps that an owned board allows.</summary>
    public IEnumerable<Build> Upgrades() =>
        Platforms().GroupBy(kinds => ownedCopies.Contains((ItemType.mobo, kinds[0][0].Part.index))).SelectMany(Ladder);

    IEnumerable<Build> Ladder(IEnumerable<Choice[][]> platforms)
    {
        Choice[] last = [];
        for (double thrift = Thriftiest; thrift > MostLavish; thrift /= ThriftStep)
        {
            double Merit(Choice choice) => choice.Score - thrift * choice.Cost;
            var picks = platforms.Select(kinds => Array.ConvertAll(kinds, kind => kind.MaxBy(Merit)!)).MaxBy(set => set.Sum(Merit)) ?? [];
            if (!picks.SequenceEqual(last) && Complete(picks) is { } build)
                yield return build;
            last = picks;
        }
    }

    /// <summary>For each board: itself, and the processors, memory, cards and drives worth a thought on it.</summary>
    List<Choice[][]> Platforms()
    {
        var chips = Choices<CPU>(ItemType.cpu, _ => 1, (chip, _) => Scorer.BenchmarkCPU(chip))
            .FindAll(chip => ((CPU)chip.Part).ClockSpeed >= (order?.moreRequests2 ?? 0) / 1000.0);
        var memory = Choices<RAM>(ItemType.ram, _ => PCSlot.Rams.Count, (module, count) => Scorer.BenchmarkRAM(module) * count);
        var cards = Choices<GPU>(ItemType.gpu, _ => PCSlot.Gpus.Count,
                (card, count) => Scorer.BenchmarkGPU(card) * Game.Competition.Scorer.CardShares.Take(count).Sum())
            .FindAll(card => ((GPU)card.Part).VRAM >= (order?.moreRequests1 ?? 0));
        var drives = Choices<DATA>(ItemType.data, drive => drive.Type == DATA.NVMe ? 1 : PCSlot.Drives.Count, (_, _) => 0)
            .FindAll(drive => OrderCheck.StorageInGB([drive.Part]) * drive.Count >= (order?.moreRequests3 ?? 0));
        return
        [
            .. onSale[ItemType.mobo].Cast<MOBO>().Select(board => new[]
            {
                [new Choice(board, 1, Cost(board, 1), 0)],
                Bargains(chips.Where(chip => InventoryRestrictions.SocketFits((CPU)chip.Part, board))),
                Bargains(memory.Where(set => ((RAM)set.Part).Type == board.DIMMType && set.Count <= board.DIMMs)),
                Bargains(cards.Where(set => set.Count <= board.PCIx)),
                Bargains(drives.Where(set => set.Count <= board.SATACount && (board.NVMe || set.Part is not DATA { Type: DATA.NVMe }))
                    .Select(set => set with { Score = Scorer.BenchmarkDATA((DATA)set.Part, board) * set.Count })),
            }).Where(kinds => kinds.All(kind => kind.Length > 0)),
        ];
    }

    List<Choice> Choices<T>(int type, Func<T, int> most, Func<T, int, float> score) where T : Item =>
    [
        .. from part in onSale[type].Cast<T>()
           from count in Enumerable.Range(1, most(part))
           let choice = new Choice(part, count, Cost(part, count) + part.power * count * SupplyDollarsPerWatt, score(part, count))
           orderby choice.Cost
           select choice,
    ];

    /// <summary>Of choices in order of cost, those that beat every cheaper one.</summary>
    static Choice[] Bargains(IEnumerable<Choice> choices)
    {
        List<Choice> kept = [];
        foreach (var choice in choices.Where(choice => kept.Count == 0 || choice.Score > kept[^1].Score))
            kept.Add(choice);
        return [.. kept];
    }

    /// <summary>An owned part costs what selling it would bring.</summary>
    double Cost(Item part, int count)
    {
        var kept = ownedCopies[(part.type, part.index)].Take(count).ToList();
        kept.ForEach(copy => copy.GetNewerPrice(items.Today));
        return kept.Sum(copy => Resale.Income(copy, items.Today)) + (count - kept.Count) * Depreciation.OnlinePrice(part, items.Today);
    }

    IEnumerable<T> ByCost<T>(int type) => onSale[type].OrderBy(part => Cost(part, 1)).Cast<T>();

    /// <summary>Adds the cheapest bridge, cooling, supply and case with which the picks work; null when there are none.</summary>
    Build? Complete(Choice[] picks)
    {
        List<Item> parts = [.. picks.SelectMany(pick => Enumerable.Repeat(pick.Part, pick.Count))];
        if (parts.OfType<GPU>().ToList() is [var card, _, ..] cards)
        {
            string brand = InventoryRestrictions.ConvertGPUArchitectureToBrand(card.Architecture);
            parts.Add(ByCost<BRIDGE>(ItemType.bridge).First(bridge => bridge.Support == brand && bridge.Ways >= cards.Count));
        }

        parts.AddRange(ByCost<Item>(ItemType.cpuCooler).First(), ByCost<Item>(ItemType.thermalPaste).First());
        if (ByCost<PSU>(ItemType.psu).FirstOrDefault(supply => supply.power >= parts.PowerDraw()) is not { } fitting)
            return null;
        return ByCost<PCCASE>(ItemType.pcCase).Where(box => box.supportedDATACount >= parts.Count(part => part is DATA))
            .Select(box => Lay([.. parts, fitting, box]))
            .FirstOrDefault(build => Verdict.ForMining(build.PC, build.PC.PowerDraw()) == PCWorksResult.works);
    }

    Build Lay(IEnumerable<Item> entries)
    {
        var pc = new Item?[PCSlot.Count];
        List<Item> spare = [.. owned], toBuy = [];
        foreach (var entry in entries)
        {
            var kept = spare.Find(part => (part.type, part.index) == (entry.type, entry.index));
            var part = pc[PCSlot.For(entry.type).First(slot => pc[slot] is null)] = entry.Copy();
            part.boughtPrice = kept?.boughtPrice ?? Depreciation.OnlinePrice(entry, items.Today);
            if (kept is null)
                toBuy.Add(part);
            else
                spare.Remove(kept);
        }

        new HeatModel(items.allItems).RefreshTemperatureOfPC(pc);
        return new Build(pc, toBuy, Scorer.BenchmarkPC(pc));
    }

    /// <summary>So many of one catalogue entry.</summary>
    sealed record Choice(Item Part, int Count, double Cost, float Score);
}
