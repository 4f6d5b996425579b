using Kelvane.Game.Competition;

namespace Kelvane.Game.Bots;

/// <summary>The competitors of one run: private copies of the event and its bots, with the player first when taking part.</summary>
public sealed class BotField
{
    public const string PlayerName = "you";
    public const int MaxAttempts = 30;

    readonly Item?[]? playerPC;

    /// <param name="playerPC">The player's own parts, which are not copied; null when the player only watches.</param>
    public BotField(BenchmarkInfo competition, Item?[]? playerPC)
    {
        this.playerPC = playerPC;
        Bench = competition.Copy();
        Scorer = new Scorer(Bench);
        Opponents = [.. Bench.Opponents.Skip(playerPC is null ? 0 : 1).OfType<Opponent>().Select(bot => bot.Copy())];
        if (playerPC is not null)
            Opponents.Insert(0, new Opponent { name = PlayerName, PC = playerPC });
    }

    public BenchmarkInfo Bench { get; }
    public Scorer Scorer { get; }
    public List<Opponent> Opponents { get; }

    /// <summary>Takes a rejected PC apart and makes its builder aim a little lower.</summary>
    public static void Reject(Opponent bot)
    {
        DebugLog.Write("(BOT ERROR) Decreased Bot difficulty");
        (bot.PC, bot.buildPrice, bot.buildPower) = (new Item?[PCSlot.Count], 0, 0);
        bot.difficulty--;
    }

    /// <summary>Builds and overclocks every bot's PC, then scores and prices every competitor's.</summary>
    public void GenerateBotPCs(Market market)
    {
        var builder = new BotBuilder(Bench, market, Scorer);
        var overclocker = new BotOC(Bench, market.Catalogue, Scorer);
        bool built = false;
        foreach (var competitor in Opponents)
        {
            overclocker.RefreshBotOCDifficulty(competitor);
            for (int attempt = 0; attempt < MaxAttempts && !built; attempt++)
            {
                BuildAll(builder, overclocker);
                built = Passes(competitor);
                if (!built)
                    Reject(competitor);
            }

            if (playerPC is not null)
                Scorer.GetPlayerScores(playerPC);
            overclocker.RefreshTemperatureOfPC(competitor.PC);
            overclocker.ManageBotOverclocking2(competitor);
        }

        Opponents.ForEach(competitor => competitor.buildPrice = builder.RefreshBuildPrice(competitor.PC));
    }

    void BuildAll(BotBuilder builder, BotOC overclocker)
    {
        builder.GenerateBotItemList();
        foreach (var bot in Opponents.Skip(playerPC is null ? 0 : 1))
        {
            builder.BuildPC(bot);
            overclocker.RefreshTemperatureOfPC(bot.PC);
        }
    }

    // Only the first competitor is checked. That is the player when taking part, so bots may well overspend.
    bool Passes(Opponent competitor) =>
        competitor.buildPrice <= Bench.budgetLimit && competitor.PC.Part<PSU>(PCSlot.Psu)?.power >= competitor.buildPower;
}
