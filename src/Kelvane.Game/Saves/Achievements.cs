/*
 * Defines the career milestones as fixed keys plus a table of what to show for each. Nothing here
 * checks whether a goal is met; the goals are only text.
 */
namespace Kelvane.Game.State;

/// <summary>The milestones of a career, by the names under which the profile keeps them.</summary>
public static class Achievements
{
    /// <summary>
    /// These strings identify a milestone in the profile, so changing one would orphan what is
    /// stored under the old text. Titles and goals can be reworded freely.
    /// </summary>
    public const string FirstPC = "first pc", Overclock = "overclock", BuyFromLocalShop = "buy from local shop",
        BuyFromOnlineShop = "buy from online shop", CompleteEmail = "complete email", FirstBitcoin = "first btc",
        ConvertBitcoins = "convert btc", BuyCrates = "buy enthusiast edition crates", HundredBitcoins = "100 btc",
        TopReputation = "10 rep", Reach2020 = "reach 2020";

    /// <summary>
    /// Built once, with one entry for each key above; a new key needs its own entry here to be
    /// listed.
    /// </summary>
    public static IReadOnlyList<(string Name, string Title, string Goal, Picture Icon)> All { get; } =
    [
        (FirstPC, "It boots!", "Build a working PC.", Icons.Pc),
        (Overclock, "Just a little faster", "Overclock a part.", Icons.Gauge),
        (BuyFromLocalShop, "Shop local", "Buy in the local shop.", Icons.Store),
        (BuyFromOnlineShop, "Add to cart", "Buy in the Eshop.", Icons.Cart),
        (CompleteEmail, "A happy customer", "Sell a PC to order.", Icons.Mail),
        (FirstBitcoin, "Digital gold", "Mine a bitcoin.", Icons.Pickaxe),
        (ConvertBitcoins, "Cashing out", "Turn bitcoin into dollars.", Icons.Swap),
        (BuyCrates, "No questions asked", "Buy a crate on the dark web.", Icons.Skull),
        (HundredBitcoins, "Hoarder", "Own 100 bitcoins.", Icons.Bitcoin),
        (TopReputation, "Household name", "Reach reputation 10.", Icons.Crown),
        (Reach2020, "Old hand", "Stay in business until 2020.", Icons.Calendar),
    ];
}
