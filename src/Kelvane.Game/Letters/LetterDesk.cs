using Kelvane.Game.Bots;
using Kelvane.Game.Calendar;

namespace Kelvane.Game.Letters;

/// <summary>
/// Gets the letters that wait ready to be written before the mail is opened: the parts on sale, which every letter's customer
/// picks from, are ranked on another thread. The letters themselves are still written when the mail opens, as before.
/// </summary>
public sealed class LetterDesk : GameComponent
{
    (int Level, int Today)? rankedFor;
    Task<ReferenceBuilder>? ranking;
    bool expecting;

    /// <summary>The reputation level and the day whose market is ranked or being ranked, if any.</summary>
    public (int Level, int Today)? RankedFor => rankedFor;

    /// <summary>Letters may be waiting, or what they are written from may have changed: after this frame, ranks for today.</summary>
    public void Expect()
    {
        if (expecting)
            return;
        expecting = true;
        After(0, () =>
        {
            expecting = false;
            RankAhead();
        });
    }

    /// <summary>The parts ranked for that level and day, waited for if still on their way; null if they were not ranked ahead.</summary>
    public ReferenceBuilder? Take(int level, int today)
    {
        var (taken, wanted) = (ranking, rankedFor);
        (ranking, rankedFor) = (null, null);
        if (taken is null || wanted != (level, today))
            return null;
        // A ranking that failed is done again where the letters are written, where a fault is reported as usual.
        ((Task)taken).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return taken.IsCompletedSuccessfully ? taken.Result : null;
    }

    void RankAhead()
    {
        if (!Items.HasGame || new LetterQueue(Prefs, Items.currentSaveName).Orders == 0)
            return;
        var wanted = (Level: Reputation.Level(Items.RepXP, AllItems.RepXPTemplate), Items.Today);
        if (rankedFor == wanted)
            return;
        // The parts are copied here, so that the other thread reads none that the game may change meanwhile.
        var market = Market.On(Items.allItems, wanted.Today).WithOwnParts();
        (rankedFor, ranking) = (wanted, App.Options.Threads.Run(() => OrderWriter.Rank(wanted.Level, market)));
    }
}
