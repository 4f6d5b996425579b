namespace Kelvane.Game.Saves;

/// <summary>The progress of one live event. Only competitions have more than a type and a key.</summary>
public sealed class SerializableEvent
{
    public EventInfo.EVENT_TYPE type;
    public string dictionaryName = "";
    public int spawn_date, spawn_repeatIn, spawn_onSpecificWeekDay;

    /// <summary>Holds <see cref="EventInfo.spawn_Constant"/> as it is, despite the name.</summary>
    public bool spawn_notConstant;
    public float highscore;
    public int highscorePlace, participationCost, budgetLimit, tdpLimit;
    public int[] cashRewards = [];
    public int difficulty;
    public float levelUpMin, levelDownMin;
    public int[] placeHistory = [];

    public SerializableEvent()
    {
    }

    public SerializableEvent(EventInfo live, string key)
    {
        (type, dictionaryName) = (live.type, key);
        if (live is not BenchmarkInfo { isThisBenchmark: true } bench)
            return;
        (spawn_date, spawn_repeatIn, spawn_onSpecificWeekDay) = (bench.spawn_date, bench.spawn_repeatIn, bench.spawn_onSpecificWeekDay);
        spawn_notConstant = bench.spawn_Constant;
        (highscore, highscorePlace) = (bench.highscore, bench.highscorePlace);
        (participationCost, budgetLimit, tdpLimit) = (bench.participationCost, bench.budgetLimit, bench.tdpLimit);
        (difficulty, levelUpMin, levelDownMin) = (bench.difficulty, bench.levelUpMin, bench.levelDownMin);
        cashRewards = [.. bench.cashRewards];
        placeHistory = [.. bench.placeHistory];
    }

    /// <summary>Puts the progress back on the live event. Cash rewards stay the asset's, so that they can be rebalanced.</summary>
    public void ApplyTo(EventInfo live)
    {
        if (live is not BenchmarkInfo { isThisBenchmark: true } bench)
        {
            live.type = type;
            return;
        }

        (bench.spawn_date, bench.spawn_repeatIn, bench.spawn_onSpecificWeekDay) = (spawn_date, spawn_repeatIn, spawn_onSpecificWeekDay);
        bench.spawn_Constant = spawn_notConstant;
        (bench.highscore, bench.highscorePlace) = (highscore, highscorePlace);
        (bench.participationCost, bench.budgetLimit, bench.tdpLimit) = (participationCost, budgetLimit, tdpLimit);
        (bench.difficulty, bench.levelUpMin, bench.levelDownMin) = (difficulty, levelUpMin, levelDownMin);
        bench.placeHistory = [.. placeHistory];
    }
}
