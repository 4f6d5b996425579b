/*
 * Checks the parts list: the price it is ordered by, which parts it leaves out, and how toggles
 * and price bands narrow it. ListOrder and RowFilter are first tested alone on small or random
 * input, and the last test then uses them through the shop's screen. Toggles combine as "any of"
 * within a family and "all of" across families, while bands also depend on the order of presses.
 */
using Kelvane.Game.Calendar;
using Kelvane.Game.Early;

namespace Kelvane.Tests.Early;

public class PartsListTests
{
    /// <summary>
    /// Dates are packed as year, month and day, so Today + 1 is a real date only because this day
    /// is not the last of its month.
    /// </summary>
    const int Today = 20120315;

    /// <summary>
    /// Processors are marked up to 115 and the other two kinds to 120. One half-year takes 15% off
    /// processors and cards, and 40% of the marked-up price is the least shown. Motherboards ignore
    /// the 0.15: 96 is 80% of 120, and 72 is 60%.
    /// </summary>
    [Theory]
    [InlineData(ItemType.cpu, 20120301, 115)]
    [InlineData(ItemType.cpu, 20110801, 97.75)]
    [InlineData(ItemType.cpu, 20090901, 46)]
    [InlineData(ItemType.gpu, 20110801, 102)]
    [InlineData(ItemType.gpu, 20100301, 48)]
    [InlineData(ItemType.mobo, 20110201, 96)]
    [InlineData(ItemType.mobo, 20090901, 72)]
    public void EachKindAgesItsOwnWay(int type, int released, double price)
    {
        Item part = type switch { ItemType.cpu => new CPU(), ItemType.gpu => new GPU(), _ => new MOBO() };
        (part.releasePrice, part.discountAmmount, part.releaseDate) = (100, 0.15, released);
        Assert.Equal(price, ListOrder.OrderingPrice(new PartTemplate(part), Today));
    }

    /// <summary>
    /// Processors from before 2009 are hidden in 2012 but listed in 2018. A release today counts as
    /// out; one tomorrow does not.
    /// </summary>
    [Theory]
    [InlineData(20081231, Today, false)]
    [InlineData(20090101, Today, true)]
    [InlineData(20081231, 20180101, true)]
    [InlineData(Today, Today, true)]
    [InlineData(Today + 1, Today, false)]
    public void OldProcessorsAreLeftOutUntil2018(int released, int today, bool listed) =>
        Assert.Equal(listed, ListOrder.Of([new(new CPU { releaseDate = released })], today).Count == 1);

    [Fact]
    public void EqualPricesKeepTheSortsOwnOrder()
    {
        var parts = "abcd".Select(name => new PartTemplate(new RAM { name = $"{name}", releasePrice = name == 'c' ? 0 : 1 }));
        // The free part c comes first. The three equal ones come out as b, a, d, so replacing the
        // sort with a stable one, which would give "cabd", changes the list the player sees.
        Assert.Equal("cbad", string.Concat(ListOrder.Of(parts, Today)));
    }

    [Fact]
    public void AnySequenceOfTogglesShowsWhatThePlainRuleSays()
    {
        var (templates, dice) = (new ItemPrefabs([.. GameContent.Shipped.NewCatalogue()]), new Dice(3));
        foreach (int type in EarlyShopping.Kinds)
        {
            var (families, rows) = (ToggleFamilies.For(type), templates.All(type).ToList());
            var filter = new RowFilter(families, rows);
            for (int press = 0; press < 400; press++)
            {
                // A family that lies under an option can be pressed only while that option is on,
                // as on the screen.
                var reachable = families.Where(family => family.Under is null || filter.IsOn(family.Under))
                    .SelectMany(family => family.Options).ToList();
                var lit = reachable.FindAll(filter.IsOn);
                // A plain random pick would mostly switch options on, so some presses choose among
                // the lit ones to switch them off again.
                var option = dice.Pick(lit.Count > 0 && dice.Range(0, 2) == 0 ? lit : reachable);
                filter.Switch(option, !filter.IsOn(option));

                // A family with nothing lit sets no condition. The rest form the plain rule that
                // the filter must agree with after every press.
                var groups = families.Select(family => family.Options.Where(filter.IsOn).ToList()).Where(on => on.Count > 0).ToList();
                Assert.Equal(rows.Where(row => groups.All(on => on.Any(each => each.Matches(row.Info)))), rows.Where(filter.Shows));
            }
        }
    }

    // A step is a toggle's name, or a price band's number.
    [Theory]
    [InlineData(ItemType.cpu, "core20 LGA2011", "big")]
    [InlineData(ItemType.cpu, "LGA2011 core20", "big")]
    [InlineData(ItemType.cpu, "1", "cheap")]
    [InlineData(ItemType.cpu, "1 0 1", "cheap edge")]
    [InlineData(ItemType.cpu, "0 AM2 1", "cheap")]
    [InlineData(ItemType.cpu, "6 AM2", "cheap edge")]
    [InlineData(ItemType.cpu, "AM2 core4 6 0", "edge")]
    [InlineData(ItemType.data, "hdd gb500", "small")]
    [InlineData(ItemType.data, "hdd 1 hddtb2", "huge")]
    [InlineData(ItemType.data, "1 ssd", "flash dear")]
    [InlineData(ItemType.data, "1 ssd gb256", "flash")]
    [InlineData(ItemType.data, "hdd gb500 ssd", "flash dear")]
    [InlineData(ItemType.data, "hdd gb500 ssd hdd", "small huge")]
    public void BandsAndTogglesActInTheOrderPressed(int type, string steps, string shown)
    {
        // The sizes and prices sit at the edges: 99 is inside band 1 and 100 is not. A toggle
        // pressed after a band can bring back rows the band had hidden, as "1 ssd" shows the drive
        // for 300. Going from hdd to ssd and back forgets gb500, so both hard disks are shown
        // again.
        Item[] parts = type == ItemType.cpu
            ? [Chip("cheap", "AM2", 2, 99), Chip("edge", "AM2", 4, 100), Chip("big", "LGA2011-v3", 24, 700)]
            : [Drive("small", "HDD", 499, 40), Drive("huge", "HDD", 2, 150), Drive("flash", "SSD", 128, 80),
                Drive("dear", "NVMe", 255, 300)];
        var rows = parts.Select(part => new PartTemplate(part)).ToList();
        var filter = new RowFilter(ToggleFamilies.For(type), rows);
        var options = ToggleFamilies.For(type).SelectMany(family => family.Options).ToDictionary(option => option.Name);
        foreach (string step in steps.Split(' '))
        {
            // Names are tried first, and only a step that names no toggle is read as a band's
            // number.
            if (options.TryGetValue(step, out var option))
                filter.Switch(option, !filter.IsOn(option));
            else
                filter.whichPrice(int.Parse(step));
        }

        Assert.Equal(shown, string.Join(' ', rows.Where(filter.Shows)));
    }

    [Fact]
    public void APartFoundWithTheFiltersIsBoughtAndArrives()
    {
        using var game = Playtest.NewCareer(dev: true, year: 2020);
        // Read anew at each call, because every filter click changes the visible rows.
        List<PartTemplate> Listed() => [.. game.Visible().OfType<ShopRow>().Select(row => row.Part)];
        game.OpenTool("Parts list");
        game.Click("Processors");
        int all = Listed().Count;
        foreach (string target in new[] { "#fold Socket", "#AM4", "#fold Cores", "#core6", "#price band", "100-200$" })
            game.Click(target);
        // Opening another fold has put the socket's toggles away, yet the check below shows that
        // AM4 still filters.
        game.Absent("#AM4");
        Assert.All(Listed(), part =>
            Assert.True(part is { Info: ProcessorInfo { Socket: "AM4", Cores: 6 }, Price.price: >= 100 and < 200 }));

        var first = Listed()[0];
        foreach (string target in new[] { "Add", "#cart", "#buy", "Processors" })
            game.Click(target);
        // Coming back to the processors clears toggles and band alike, so the full count returns.
        Assert.Equal(all, Listed().Count);
        game.Expect("All prices");
        game.RestartAfterCrash();
        game.Find<CalendarScript>().HACK_SkipDays(first.Shipping.howLong);
        Assert.Equal(first.Name, Assert.Single(game.Items.ItemsInBoxes).name);
    }

    static CPU Chip(string name, string socket, int cores, double price) =>
        new() { name = name, Socket = socket, Cores = cores, releasePrice = price };

    /// <summary>
    /// Sizes above 10 are taken as GB and smaller ones as TB, so 499 is half a terabyte and 2 is
    /// two terabytes.
    /// </summary>
    static DATA Drive(string name, string type, int size, double price) =>
        new() { name = name, Type = type, Storage = size, StorageInGB = size > 10, releasePrice = price };
}
