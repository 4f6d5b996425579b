/*
 * Settles a finished competition. OpenWindow_Rewards finds the place, from the scores or from the
 * guesses, records it in the stored event, pays the prize, saves, and opens the results window.
 * OpenWindow_Leaderboard follows when the player goes on from there: it ranks the competitors, or
 * leaves the scene after a guess event.
 */
using Kelvane.Game.Saves;
using Kelvane.Game.UI;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.Competition;

// The results: the place is recorded, reported and paid, once.
public sealed partial class BenchmarkUI
{
    public ResultsWindow Results = null!;
    public LeaderboardWindow Leaderboard = null!;

    /// <summary>The competitor whose place is the player's: the player's own PC, or the one voted for.</summary>
    Opponent Entry => Opponents[Bench.type == B_BETTING ? votePCID : 0];

    Leaderboard? OnlineBoard => Items.Services.Leaderboards.FirstOrDefault(board => board.Id == Bench.leaderboardID);

    public void OpenLeaderboard()
    {
        if (OnlineBoard is { } board)
            App.Find<ServicesManager>()?.OpenLeaderboardsWindow(board.Name);
    }

    void OpenWindow_Rewards()
    {
        UIstageID = Stage.Results;
        BackgroundButton.Active = false;
        // The result is recorded in this entry of Items.allEvents, while Bench is handed to the
        // results window as the state before it.
        var stored = (BenchmarkInfo)Items.allEvents[Bench.spawn_dict];
        int place = Bench.type == B_GUESS ? SettleGuesses(stored) : SettleRun(stored);
        var prize = Prize.For(Bench, place);
        Pay(prize);
        Items.AutoSave();
        Results.Open(prize, before: Bench, after: stored);
    }

    int SettleRun(BenchmarkInfo stored)
    {
        int place = Entry.place = Placing.PlayerPlace(Bench, Entry, Opponents);
        EventRecords.RecordRun(stored, place, Entry.benchScore);
        if (PlayerTakesPart && EventRecords.IsPlainScore(Bench))
            Items.otherData.RecordScore(BenchmarkScript.selectedPC, Entry.benchScore);
        PostLeaderboardScore(EventRecords.LeaderboardValue(Bench, Entry.benchScore));
        Results.ShowPlace(place, Entry.benchScore, Bench);
        return place;
    }

    int SettleGuesses(BenchmarkInfo stored)
    {
        // Each wrong guess costs one place: 7 right of 10 gives place 4, and all right gives place
        // 1.
        int place = Guess_totalGuesses - Guess_correctGuesses + 1;
        EventRecords.RecordGuesses(stored, Guess_correctGuesses, Guess_totalGuesses);
        Results.ShowGuesses(place, Guess_correctGuesses, Guess_totalGuesses, Bench);
        return place;
    }

    public static void Pay(Prize prize)
    {
        Items.money += prize.Cash;
        Items.Bitcoins += prize.Bitcoins;
        if (prize.Part?.Copy() is { } part)
        {
            // The copy is brought to today's price, which then also counts as what the player paid
            // for it.
            part.GetNewerPrice(Items.Today);
            part.boughtPrice = part.currentPrice;
            Items.ItemsInBoxes.Add(part);
        }

        // Last, because it saves.
        if (prize.Experience != 0)
            Items.AddXP(prize.Experience);
    }

    void PostLeaderboardScore(long score)
    {
        if (OnlineBoard is { } board)
            Items.Services.ReportScore(board, score, LeaderboardReportCallback);
    }

    static void LeaderboardReportCallback(bool successful) =>
        App.Notices.Toast(successful ? "Successful Leaderboard report" : "Unsuccessful Leaderboard report");

    void OpenWindow_Leaderboard()
    {
        // Guess_NextPC has removed every competitor by now, so there is nobody to rank.
        if (Bench.type == B_GUESS)
        {
            Exit.MainLoad();
            return;
        }

        // Taken before the sort, which reorders Opponents in place and can put another competitor
        // at the index Entry reads.
        var entry = Entry;
        Scorer.SortPlayersByScore(Opponents, increasing: Bench.LowestWins);
        UIstageID = Stage.Leaderboard;
        Results.Active = false;
        Leaderboard.Show(Bench, Opponents, entry);
    }
}
