/*
 * Prepares the lists from which every build of a round is copied. GenerateBotItemList sorts each
 * list by price, cuts it at the event's cap, ranks it by the event's aim and finally drops brands
 * other than the sponsor's. Position then stands for merit, because PartList.Pick goes further
 * down for a more skilled bot.
 */
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.Bots;

// Puts today's parts in the order that the event rewards.
public partial class BotBuilder
{
    /// <summary>The most cards, modules and drives that a ranking reckons with.</summary>
    static readonly Dictionary<int, int> MostOfAKind = new() { [ItemType.gpu] = 4, [ItemType.ram] = 6, [ItemType.data] = 8 };

    protected virtual bool KintelSponsorsDrives => RanksByCount;

    /// <summary>Sets the event's price and quality caps and ranks the lists; call it before each round of builds.</summary>
    public void GenerateBotItemList()
    {
        bench.SetLimitPrice();
        for (int type = 0; type < ItemType.Count; type++)
        {
            // The list is changed in place, so parts cut here do not return on the next call.
            var list = AvailableItems[type];
            list.SortBy_CurrentPrice(increasing: true);
            // Drops everything from the first part above the limit, which is right only after the
            // sort by rising price.
            list.CutBy_CurrentPrice(bench.limitPrice[type], increasing: true);
            if (!RanksByCount && bench.type is not (B_POTATO or B_ECO or B_FPS_DOLLAR or B_FPS_W))
                continue;
            if (type == ItemType.cpu || MostOfAKind.ContainsKey(type))
                Rank(list, type);
            // PlaceSupply keeps back the price of the first case, so in these two events it
            // reserves for the dearest one within the cap.
            if (type == ItemType.pcCase && bench.type is B_POTATO or B_ECO)
                list.SortBy_CurrentPrice(increasing: false);
            if (IsSponsored(type))
                list.CutBy_Sponsor(bench.sponsor);
        }

        bench.SetDifficulty();
    }

    void Rank(PartList list, int type)
    {
        if (bench.type != B_ECO)
            list.Get_Performance(scorer);
        if (RanksByCount && MostOfAKind.TryGetValue(type, out int most))
        {
            list.RankByCount(bench.limitPrice[type], most);
            return;
        }

        // A count of 1 makes the later steps buy a single card, module or drive.
        list.Get_ResetTemporary();
        RankSingly(list);
    }

    void RankSingly(PartList list)
    {
        // Highest power comes first, so the most skilled bot picks the lowest. B_POTATO likewise
        // puts the best score first, so that skill leads to the weakest part.
        if (bench.type == B_ECO)
            list.SortBy_Power(increasing: false);
        else
            list.SortBy_Performance(increasing: bench.type != B_POTATO);
    }

    /// <summary>
    /// Names the categories to cut by brand; in any other, the sponsor's name could match no part
    /// and empty the list.
    /// </summary>
    bool IsSponsored(int type) => (bench.sponsor, type) switch
    {
        (SPONSOR.RVIDIA or SPONSOR.RMD, ItemType.gpu) => true,
        (SPONSOR.RMD or SPONSOR.KINTEL, ItemType.cpu) => true,
        (SPONSOR.MORTAR, ItemType.ram or ItemType.data or ItemType.psu) => true,
        (SPONSOR.KINTEL, ItemType.data) => KintelSponsorsDrives,
        _ => false,
    };
}
