using System.Diagnostics.CodeAnalysis;

namespace Kelvane.Game.State;

/// <summary>A PC part: a catalogue entry, or an owned copy of one. A new <see cref="Item"/> stands for an empty slot.</summary>
public class Item
{
    public int index = 1;
    public int type = ItemType.Empty;
    public string name = "New Item";
    public int releaseDate = 20080101;
    public double releasePrice = 1;

    /// <summary>The share of the release price lost with each half year of age.</summary>
    public double discountAmmount = 0.2;

    /// <summary>Delivery days; in a part on its way, the days still to go.</summary>
    public int shipmentTime = 1;

    /// <summary>Watts drawn; for a power supply, its capacity.</summary>
    public int power = 1;
    public int temp, maxTemp;

    /// <summary>What is left to spend on overclocking; below 1 the part is destroyed.</summary>
    public int integrity;
    public bool Invisible, Enhanced;
    public double currentPrice = 1, boughtPrice = 1;
    public int buyDate = 20080101;
    public bool isItNew;

    // Working values of the scorer and the bot builder; they mean nothing outside the step that wrote them.
    public float bench_perf, bench_multiPerf;
    public double temporary;

    /// <summary>A picture that a developer has put in the place of the painted one.</summary>
    internal Picture? SwappedSprite;

    /// <summary>Whether a slot with this content holds no part.</summary>
    public static bool IsEmpty([NotNullWhen(false)] Item? item) => item is null || item.type == ItemType.Empty;

    public Item Copy() => (Item)MemberwiseClone();

    /// <summary>Sets <see cref="currentPrice"/> to the market price on the packed date.</summary>
    public void GetNewerPrice(int today) => currentPrice = Depreciation.MarketPrice(this, today);

    /// <summary>Sets <see cref="currentPrice"/> to the online shop's price on the packed date.</summary>
    public void GetNewerPrice_Eshop(int today) => currentPrice = Depreciation.OnlinePrice(this, today);

    public override string ToString() => name;
}
