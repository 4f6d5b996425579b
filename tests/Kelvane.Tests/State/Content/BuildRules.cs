/*
 * States what the shipped catalogue must satisfy for the tutorial, the bots and the developer
 * menu, which pick parts by position. All lists the rules; an entry pairs a check with a change to
 * the content that breaks it. The helpers below assemble the PCs that the checks run, from fixed
 * positions or from the first parts that suit one another. Inserting or reordering catalogue
 * entries can therefore break a rule although no part has changed.
 */
using Kelvane.Game.Assembly;
using static Kelvane.Game.State.ItemType;
using static Kelvane.Tests.State.ContentCopy;
using static Kelvane.Tests.State.ContentRule;

namespace Kelvane.Tests.State;

/// <summary>The catalogue positions that the tutorial, the bots and the developer menu name, and the PCs that they must make.</summary>
static class BuildRules
{
    /// <summary>
    /// CheapPrice limits a single tutorial part and TutorialBudget a whole tutorial PC, which stays
    /// below the 400 dollars a career starts with.
    /// </summary>
    const int CheapPrice = 70, TutorialBudget = 380;

    /// <summary>
    /// A check over a list passes when the list is empty, so the processor rule first asks for at
    /// least one PC with the pattern [_, ..]. The rule for four cards takes the developer tower,
    /// strips its cards, coolers and case, and adds four copies of the card and case 9.
    /// </summary>
    public static IEnumerable<ContentRule> All =>
    [
        Each("tutorial parts are cheap and on sale from the start", c => TutorialShop(c).Concat(TutorialStore(c)),
            (_, part) => part.releaseDate <= FirstDay && PriceOn(FirstDay, part) <= CheapPrice, part => part.releaseDate = 20090102),
        Each("any tutorial processor makes a working PC within the starting money, whatever goes with it",
            c => TutorialShop(c).OfType<CPU>(), (c, chip) => TutorialPCs(c, chip) is [_, ..] pcs
                && pcs.TrueForAll(pc => c.Works(pc) && pc.Sum(part => TutorialPrice(c, part)) <= TutorialBudget),
            chip => chip.releasePrice = 600),
        Whole("a tutorial PC can be had for 300 dollars",
            c => TutorialPCs(c, c.First<CPU>()).Exists(pc => pc.Sum(part => TutorialPrice(c, part)) <= 300),
            c => c.First<CPU>().releasePrice = 600),
        Each("every processor, card and module runs at stock under the humblest cooling",
            c => c.Parts.Where(part => part is CPU or GPU or RAM), (c, part) => c.Works(HumblePC(c, part)), part => part.temp = 120),
        Each("four of any card stay cool in the case that bots put them in",
            c => c.All<GPU>().Where(card => card.name.StartsWith("RVIDIA")),
            (c, card) => c.Works(DreamPC(c).Where(part => part.type is not (gpu or gpuCooler or caseCooler or pcCase))
                .Concat([card, card, card, card, c.Catalogue[pcCase][9]])),
            card => card.temp = 90),
        Whole("the developer PCs work", c => c.Works(DreamPC(c)) && c.Works(PlainPC(c)), c => c.Catalogue[psu][8].power = 1000),
        Whole("the bots' cases and fallback drive are what they expect",
            c => c.At(pcCase, 0, 1, 5, 9).Concat(c.At(data, 1)).All(part => PriceOn(FirstDay, part) <= 40)
                && c.At(pcCase, 1, 2, 3).All(part => part.name.StartsWith("Mortar "))
                && c.At(pcCase, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 13, 14, 15, 16).All(part => part.releaseDate <= FirstDay)
                && c.Catalogue[data][1] is DATA { Type: not DATA.NVMe },
            c => c.Catalogue[pcCase][2].name = "Boxwell Keystone"),
    ];

    static Item[] TutorialShop(ContentCopy c) =>
        [.. c.At(cpu, 0, 3, 125, 267, 276, 324), .. c.At(mobo, 1, 26, 30), .. c.At(ram, 0, 3, 4, 8)];

    // The tutorial has memory bought online, although the store stocks a module too.
    static Item[] TutorialStore(ContentCopy c) =>
        [.. c.Catalogue.SelectMany((parts, type) => Stock.ForTutorial(type, parts)).Where(part => part is not RAM)];

    /// <summary>
    /// Parts from the online list cost their online price, the rest the store's price, both as of
    /// the first day.
    /// </summary>
    static double TutorialPrice(ContentCopy c, Item part) =>
        TutorialShop(c).Contains(part) ? Depreciation.OnlinePrice(part, FirstDay) : PriceOn(FirstDay, part);

    /// <summary>Every matching board and module for the processor, with all the cheapest and with all the dearest store parts.</summary>
    static List<Item[]> TutorialPCs(ContentCopy c, CPU chip)
    {
        // Sorting comes before grouping because GroupBy keeps the order within a group: the first
        // part of a shelf is its cheapest and the last its dearest.
        var shelves = TutorialStore(c).Where(part => part.type is not (bridge or gpuCooler or caseCooler))
            .OrderBy(part => PriceOn(FirstDay, part)).GroupBy(part => part.type).ToList();
        // Each board and module that suit give two PCs, one with the cheapest and one with the
        // dearest store parts. A processor that no board takes gives an empty list.
        return
        [
            .. from board in TutorialShop(c).OfType<MOBO>()
               from module in TutorialShop(c).OfType<RAM>()
               from rest in new[] { shelves.Select(shelf => shelf.First()), shelves.Select(shelf => shelf.Last()) }
               where Suits(board, chip) && Suits(board, module)
               select (Item[])[chip, board, module, .. rest],
        ];
    }

    static IEnumerable<Item> HumblePC(ContentCopy c, Item part)
    {
        // First throws when no board takes the part, so a part without any partner ends in an
        // exception and not in a failed check.
        var board = c.All<MOBO>().First(board => Suits(board, part));
        Item[] fitting =
        [
            part, board, c.All<CPU>().First(chip => Suits(board, chip)), c.All<RAM>().First(module => Suits(board, module)),
            c.Catalogue[psu][8],
        ];
        // DistinctBy keeps the first of a kind, so the order is a ranking: the part under test,
        // then its partners, then the plain PC for whatever is still lacking. For a processor the
        // partner chip two places later is dropped.
        return fitting.Concat(PlainPC(c)).DistinctBy(fitted => fitted.type);
    }

    /// <summary>
    /// The part is tried in a PC that holds nothing but a case and the board, so a refusal can come
    /// from those two alone; null means that it fits.
    /// </summary>
    static bool Suits(MOBO board, Item part) =>
        new InventoryRestrictions(Competition.SampleParts.PC(new PCCASE { type = pcCase }, board)).Refusal(part) is null;

    static IEnumerable<Item> DreamPC(ContentCopy c) => DeveloperPCs.Tower(c.Catalogue).Select(fitted => fitted.Part);

    /// <summary>
    /// The slots are dropped here and the kinds of part are enough for the checks. The loop test of
    /// the shops buys this same modest build.
    /// </summary>
    static IEnumerable<Item> PlainPC(ContentCopy c) => DeveloperPCs.Modest(c.Catalogue).Select(fitted => fitted.Part);
}
