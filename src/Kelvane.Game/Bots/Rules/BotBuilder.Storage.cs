/*
 * Picks a case by the number of graphics cards, then fills it with drives. The case must come
 * first, because it lowers MaxDATA to the drives it can hold. Cases are taken from fixed positions
 * in the catalogue, while drives come from BotItems and are ranked afresh against a cap drawn from
 * the money left.
 */
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.Bots;

// The case, and the drives that go into it.
public partial class BotBuilder
{
    const float StorageShare = 0.2f;
    const int FallbackDrive = 1, FallbackCase = 0, TightMoney = 300, RoomyCaseMoney = 1000;

    protected virtual bool AllowsNVMe => false;

    /// <summary>Whether a bot that means to overclock keeps to one drive when money is tight.</summary>
    protected virtual bool SavesOnDrives => true;

    /// <summary>Catalogue positions of the cases for a bot with money to spare.</summary>
    protected virtual int[] RoomyCases(int cards) =>
        cards switch { 1 => [4, 3, 2, 16, 15, 1], 2 => [6, 5, 4, 3], 3 => [7, 9, 8, 6, 5, 4], 4 => [14, 13, 7, 10, 9], _ => [] };

    int[] CheapCases(int cards) =>
        bench.sponsor == SPONSOR.MORTAR ? [3, 2, 1] : cards switch { 1 => [0, 1], 2 => [5], 3 or 4 => [9], _ => [] };

    /// <summary>Only a bot of full skill gets the first candidate; every other takes the last.</summary>
    protected virtual void PlaceCase(Opponent bot)
    {
        int[] candidates = Remaining(bot) >= RoomyCaseMoney ? RoomyCases(bot.PC_gpuCount) : CheapCases(bot.PC_gpuCount);
        // The division is between whole numbers, so a skill of 99 gives 0 and the last position,
        // and 100 gives position 0. With one card and ample money that means catalogue case 1 or
        // case 4. An empty list gives -1 or 0, and the range check turns down both.
        int position = (1 - bot.difficulty / 100) * (candidates.Length - 1);
        bool found = position >= 0 && position < candidates.Length;
        if (!found)
            DebugLog.Write("BOT ERROR!!! DIDN'T FIND PC CASE");

        var cases = market.Catalogue[ItemType.pcCase];
        if ((cases.ElementAtOrDefault(found ? candidates[position] : FallbackCase) ?? cases.FirstOrDefault()) is not PCCASE pcCase)
            return;
        AddPartToOpponentPC(pcCase, bot);
        bot.MaxDATA = Math.Min(bot.MaxDATA, pcCase.supportedDATACount);
    }

    void PlaceStorage(Opponent bot)
    {
        // With 500 left, drives may cost 100 together. This replaces the event's cap for drives.
        int cap = bench.limitPrice[ItemType.data] = (int)(Remaining(bot) * StorageShare);
        if (SavesOnDrives && Remaining(bot) < TightMoney && bot.OCDifficulty != 0)
            bot.MaxDATA = 1;

        var drives = BotItems[ItemType.data];
        if (RanksByCount)
        {
            drives.Get_HowManyCanFit(cap, bot.MaxDATA);
            // Serves only the test for zero below; RankByCount counts again.
            drives.Get_MultiplePrice();
        }

        // A zero means that not even one drive fits the cap or the case. In events that rank
        // single parts, Rank has set the value to 1, so only the NVMe test applies.
        drives.RemoveAll(drive => drive.temporary == 0 || (!AllowsNVMe && ((DATA)drive).Type == DATA.NVMe));
        if (drives.Count == 0 && market.Catalogue[ItemType.data].ElementAtOrDefault(FallbackDrive) is { } fallback)
            drives.Add(market.Buy(fallback));

        if (bench.type == B_POTATO)
            drives.Get_ResetTemporary();
        // Ranking again is needed because Reserve has sorted this list by price and count, and
        // because the cap and MaxDATA have changed.
        if (RanksByCount)
            drives.RankByCount(cap, bot.MaxDATA);
        else if (bench.type is B_POTATO or B_ECO or B_FPS_DOLLAR or B_FPS_W)
            RankSingly(drives);

        if (drives.Pick(bot.difficulty) is not { } pick)
            return;
        // Lets a fallback drive with a count of zero be bought once, even above the cap. MaxDATA
        // still has the last word on the next line.
        if (pick == drives[0] && pick.temporary == 0)
            pick.temporary = 1;
        AddPartToOpponentPC(pick, bot, Math.Min(PartList.CountOf(pick), bot.MaxDATA));
    }
}
