/*
 * Checks the part catalogue against what scoring, pricing, heat and the shops need of its numbers.
 * All joins four lists, and each entry pairs a check that returns its offenders with an edit that
 * has to make that check fail. Whole judges the content once, while Each and Every judge record by
 * record but edit just the first record chosen, so that record has to be one the edit can break.
 * The edits write straight into the ContentCopy they are given, so a copy is spent once it has
 * been spoiled.
 */
using Kelvane.Game.Shop;
using System.Text.RegularExpressions;
using Kelvane.Game.Assembly;
using Kelvane.Game.Competition;
using static Kelvane.Game.State.ItemType;
using static Kelvane.Tests.State.ContentCopy;
using static Kelvane.Tests.State.ContentRule;

namespace Kelvane.Tests.State;

/// <summary>What the formulas, the shops and the bots expect of the parts.</summary>
static class CatalogueRules
{
    /// <summary>
    /// Both length and price limits are inclusive. The suffix that spoils a name has 28 characters,
    /// so it breaks the limit of 30 for a name of three characters or more, even if the name stays
    /// unique.
    /// </summary>
    const int MostInACategory = 400, LongestName = 30, CheapPrice = 40, HighestCardOverclock = 300;

    /// <summary>
    /// Minimum part counts, matched to the catalogue by position, so the order has to follow the
    /// ItemType numbers. Zip stops at the shorter list, which would leave an additional category
    /// unchecked until it gets an entry here. The edit that cuts processors to 300 is noticed
    /// through the minimum of 346, the one entry above 300.
    /// </summary>
    static readonly int[] LeastByCategory = [139, 24, 45, 24, 14, 346, 17, 11, 6, 8, 3, 4, 3];
    static readonly ScoreTables Tables = ScoreTables.Standard;
    /// <summary>
    /// The first day of 144 months, January 2009 to December 2020. Month 13, for example, gives
    /// 2009 + 1 and 1 + 1, so February 2010. Price rules sample these days instead of each day of
    /// the game.
    /// </summary>
    static readonly int[] Months = [.. Enumerable.Range(0, 12 * 12).Select(month => PackedDate.Of(2009 + month / 12, month % 12 + 1, 1))];

    public static IEnumerable<ContentRule> All => [.. Shape, .. Keys, .. Physics, .. Availability];

    /// <summary>
    /// A name has to match just itself within its own category, so two categories may share one.
    /// Leap days are found by the last four digits: 20120229 % 10000 is 229. The crate rule
    /// compares the average resale of a whole offer with its bitcoin price in cash, for every
    /// month, because prices fall over time. Skin prices are compared in catalogue order, so
    /// reordering the skins fails the rule as well.
    /// </summary>
    static ContentRule[] Shape =>
    [
        Whole("every category is well filled",
            c => c.Catalogue.Zip(LeastByCategory).All(pair => pair.First.Length >= pair.Second && pair.First.Length <= MostInACategory),
            c => c.Catalogue[cpu] = c.Catalogue[cpu][..300]),
        Each("names are unique and fit on a card", c => c.Parts,
            (c, part) => part.name.Length <= LongestName && c.Catalogue[part.type].Count(other => other.name == part.name) == 1,
            part => part.name += " Limited Anniversary Edition"),
        Every<CPU>("processor names start with the socket's brand and a family",
            part => Regex.IsMatch(part.name, part.Socket.StartsWith("LGA")
                ? "^Kintel (Leceron|Lentium|Lexon|Lore) "
                : "^RMD (Henom|Emprons|Lyzen|LX|Marathon) "),
            part => part.Socket = "AM2"),
        Every<GPU>("card names start with the architecture's brand",
            part => part.name.StartsWith(Regex.IsMatch(part.Architecture, "^(TeraScale|GCN)") ? "RMD Adeon " : "RVIDIA LeForce "),
            part => part.Architecture = "GCN1stGen"),
        Every<Item>("no part is enhanced or released on a leap day",
            part => !part.Enhanced && part.releaseDate % 10000 != 229, part => part.releaseDate = 20120229),
        Each("a skin that costs nothing sells for nothing", c => c.All<SKIN>().Where(part => part.BTCPrice == 0),
            (_, part) => PriceOn(FirstDay, part) == 0, part => part.releasePrice = 5),
        Whole("crates resold bring less than their bitcoins would",
            c => Months.All(date => BlackMarket.Offers.All(offer =>
                offer.Count * CrateResale(c, date) < offer.Price * DarkWebManager.BTCvalue)),
            c => Array.ForEach(c.Catalogue[gpu], part => part.releasePrice *= 10)),
        Whole("skins cost what the dark web asks and are out from the start",
            c => c.All<SKIN>().Select(part => part.BTCPrice).SequenceEqual([3, 1, 0, 2, 0, 3, 3, 3, 2, 2, 3])
                && c.All<SKIN>().All(part => part.releaseDate < FirstDay),
            c => c.First<SKIN>().BTCPrice = 1),
    ];

    /// <summary>
    /// Parts are looked up in the score tables by these values, so an unlisted core count or socket
    /// is an offender; 32768 of VRAM is accepted even without an entry. Drive speed has to suit the
    /// type: 5400 passes for a hard disk but not for a SATA type, which stops at 750, and NVMe
    /// starts above that. A board's manufacturer number follows from its socket, 1 for LGA and 2
    /// for the rest.
    /// </summary>
    static ContentRule[] Keys =>
    [
        Every<GPU>("cards are in the score tables",
            part => Tables.Architectures.ContainsKey(part.Architecture) && Tables.VideoMemoryTypes.ContainsKey(part.MemoryType)
                && (Tables.VideoMemory.ContainsKey(part.VRAM) || part.VRAM == 32768),
            part => part.VRAM = 256),
        Every<CPU>("processors are in the score tables",
            part => Tables.Cores.ContainsKey(part.Cores) && Tables.Sockets.ContainsKey(part.Socket), part => part.Cores = 5),
        Every<RAM>("memory is in the score tables",
            part => Tables.RamCapacities.ContainsKey(part.Capacity) && part.Type is "DDR" or "DDR2" or "DDR3" or "DDR4",
            part => part.Capacity = 6),
        Every<MOBO>("boards have slots that a PC can show",
            part => part is { SATA: "SATA 1" or "SATA 2" or "SATA 3", DIMMs: 2 or 4 or 6, PCIx: >= 1 and <= 4, SATACount: >= 1 and <= 6 }
                && part.manufacturer == (part.CPUSocket.StartsWith("LGA") ? 1 : 2),
            part => part.DIMMs = 8),
        Every<DATA>("drives have a known type and a speed to match",
            part => part is { Type: DATA.HardDisk, Speed: >= 4200 } or { Type: DATA.NVMe, Speed: > 750 }
                or { Type: "SATA 1" or "SATA 2" or "SATA 3", Speed: > 0 and <= 750 },
            part => part.Type = "SSD"),
        Every<PCCASE>("cases have one to six bays", part => part.supportedDATACount is >= 1 and <= 6, part => part.supportedDATACount = 0),
    ];

    /// <summary>
    /// A maximum of 0 means no ceiling; processors released at 100 or less need a real one above
    /// their clock. In the graphics check &gt; binds tighter than ==, so the flag is compared with
    /// whether the clock is positive. Supplies are sorted by price and their power may not drop
    /// along the way; equal prices keep catalogue order, so that order counts too. A card that
    /// draws 250 at its highest overclock needs a 4 * 250 + 250 = 1250 supply on its debut.
    /// </summary>
    static ContentRule[] Physics =>
    [
        Each("parts that overclock have integrity and no ceiling, except cheap processors", c => c.Parts.Where(p => p is CPU or GPU or RAM),
            (_, part) => part.integrity is >= 3 and <= 10 && part switch
            {
                CPU chip => chip.releasePrice <= 100 ? chip.MaxClockSpeed > chip.ClockSpeed : chip.MaxClockSpeed == 0,
                _ => part is GPU { MaxClockSpeed: 0 } or RAM { MaxFrequency: 0 },
            },
            part => part.integrity = 11),
        Every<Item>("power draws keep underclocking sane, and passive parts draw nothing",
            part => part switch
            {
                CPU => part.power >= 45,
                GPU => part.power >= 22,
                RAM => part.power >= 4,
                PCCASE or SKIN or BRIDGE or THERMAL => part.power == 0,
                _ => part.power > 0,
            },
            part => part.power = 5),
        Every<CPU>("processor clocks come in tenths, and integrated graphics have a clock and a name",
            part => part.ClockSpeed == Math.Round(part.ClockSpeed, 1)
                && part.integratedGraphics == part.igpuClockSpeed > 0 && part.integratedGraphics == (part.igpuName != ""),
            part => part.ClockSpeed = 2.66),
        Each("coolers list their strength as air flow, and overclocking never cools a processor",
            c => c.All<COOLER>().Where(part => part.type != caseCooler),
            (_, part) => part.TempReduce > 0 && part.airFlow == part.TempReduce && (part.type == gpuCooler || part.TempReduce <= 0.25),
            part => part.airFlow = part.TempReduce = 0.3),
        Whole("a dearer supply is always a stronger one",
            c => Months.Select(date => c.OnSale<PSU>(date).OrderBy(part => PriceOn(date, part)).Select(part => part.power).ToList())
                .All(watts => watts.SequenceEqual(watts.Order())),
            c => c.First<PSU>().releasePrice = 90),
        Each("a supply on sale feeds four of any card at its highest overclock", c => c.All<GPU>(),
            (c, card) => c.OnSale<PSU>(Debut(card)).Max(part => part.power) >= 4 * PartHeat.GpuPower(card, HighestCardOverclock) + 250,
            card => card.power = 600),
    ];

    /// <summary>
    /// Debut moves older parts to the first day, so a processor from 2008 needs its board on
    /// 20090101. OnSale leaves skins out, hence Count - 1 categories, and two brands with three
    /// sizes make 6 bridges. A sponsor's NVMe drive does not count as its starting part. Nine
    /// tenths of 144 months is 129.6, so 130 need a release; moving later releases to 20180101
    /// empties the last 35 months and leaves at most 109.
    /// </summary>
    static ContentRule[] Availability =>
    [
        Each("a processor never waits for its board", c => c.All<CPU>(),
            (c, chip) => c.OnSale<MOBO>(Debut(chip)).Any(board => board.CPUSocket == chip.Socket), chip => chip.Socket = "AM4"),
        Each("a board never waits for a processor or for Mortar memory", c => c.All<MOBO>(),
            (c, board) => c.OnSale<RAM>(Debut(board)).Any(module => module.Type == board.DIMMType && module.name.StartsWith("Mortar "))
                && c.OnSale<CPU>(Debut(board)).Any(chip => chip.Socket == board.CPUSocket),
            board => board.DIMMType = "DDR4"),
        Whole("every category but skins starts with a cheap part",
            c => c.OnSale<Item>(FirstDay).Where(part => PriceOn(FirstDay, part) <= CheapPrice)
                .DistinctBy(part => part.type).Count() == Count - 1,
            c => Array.ForEach(c.Catalogue[gpuCooler], part => part.releasePrice = 500)),
        Whole("both brands start with bridges for two, three and four cards",
            c => c.OnSale<BRIDGE>(FirstDay).Where(part => part is { Ways: >= 2 and <= 4, Support: "RVIDIA" or "RMD" })
                .DistinctBy(part => (part.Support, part.Ways)).Count() == 6,
            c => c.First<BRIDGE>().Support = "rmd"),
        Whole("sponsors' parts are on sale from the start",
            c => new[] { (psu, "Mortar "), (pcCase, "Mortar "), (caseCooler, "Mortar "), (data, "Mortar "), (data, "Kintel ") }
                .All(wanted => c.OnSale<Item>(FirstDay).Any(part =>
                    part.type == wanted.Item1 && part.name.StartsWith(wanted.Item2) && part is not DATA { Type: DATA.NVMe })),
            c => c.All<DATA>().Where(drive => drive.name.StartsWith("Kintel")).ToList().ForEach(drive => drive.Type = DATA.NVMe)),
        Whole("nine months in ten bring something new",
            c => Months.Count(month => c.Parts.Any(part => part.releaseDate / 100 == month / 100)) >= Months.Length * 0.9,
            c => c.Parts.Where(part => part.releaseDate > 20180101).ToList().ForEach(part => part.releaseDate = 20180101)),
    ];

    /// <summary>What the part in a crate sells for on average.</summary>
    static double CrateResale(ContentCopy c, int date) => new[] { gpu, ram, cpu }.Average(type =>
        c.Catalogue[type].Where(part => part.releaseDate <= BlackMarket.CutOff(date)).Select(part => part.Copy()).Average(part =>
        {
            // The price has to be brought to the date before the income is worked out. This writes
            // to the part, so it is done on a copy and the catalogue keeps its prices for the next
            // date. Average throws on an empty sequence, so each of the three types needs a part
            // released by the cut-off. The types weigh the same, however many parts they have.
            part.GetNewerPrice(date);
            return Resale.Income(part, date);
        }));
}
