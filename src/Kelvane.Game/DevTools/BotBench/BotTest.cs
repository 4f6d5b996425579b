using Kelvane.Game.Assembly;
using Kelvane.Game.Bots;

namespace Kelvane.Game.DevTools;

/// <summary>Shows the PC that a bot of a given skill would build for a competition on a given day.</summary>
/// <remarks>It shops in a market of its own, so the game's date and its parts on sale stay as they are.</remarks>
public sealed class BotTest : GameComponent
{
    static readonly int[] infoSteps =
    [
        PCSlot.Cpu, .. PCSlot.Gpus, PCSlot.Bridge, PCSlot.Mobo, .. PCSlot.Rams, .. PCSlot.Drives, PCSlot.Psu, PCSlot.Case,
        PCSlot.CpuCooler, PCSlot.GpuCooler, .. PCSlot.Fans, PCSlot.Paste,
    ];

    readonly BenchmarkInfo[] competitions = [.. Items.allEventsTemp.OfType<BenchmarkInfo>().OrderBy(competition => competition.index)];
    readonly BotTestView view;

    BotTest() => view = new BotTestView([.. competitions.Select(competition => competition.name)], GenerateBot);

    /// <summary>The opponent of the last run.</summary>
    public Opponent bot { get; private set; } = new();

    public static Node Build()
    {
        var test = new BotTest();
        return test.view.Screen.With(test);
    }

    public void GenerateBot()
    {
        DeletePCSlots();
        bot = new Opponent();
        var bench = competitions[view.Competition.Value].Copy();
        if (!Read(view.I_oppDifficulty, out bot.difficulty) || !Read(view.I_OCDifficulty, out bot.OCDifficulty)
            || !Read(view.I_benchDifficulty, out bench.difficulty) || !ReadDate(out int date))
            return;

        bool built = BenchRun.Run(bot, bench, Market.On(Items.allItems, date), Items.PlayerPC);
        DisplayBotPC();
        (view.botPriceTxt.Text, view.botScoreTxt.Text, view.botPowerTxt.Text) =
            (bot.buildPrice.Show(), bot.benchScore.Show(), bot.buildPower.In("W"));
        view.Say(built ? $"Built at skill {bot.difficulty} on {date.ShowDate()}." : $"No PC passed in {BotField.MaxAttempts} attempts.",
            built);
    }

    void DeletePCSlots()
    {
        view.botContent.Show([]);
        view.Picture.ResetPC();
    }

    void DisplayBotPC()
    {
        view.botContent.Show(bot.PC.Parts<Item>(infoSteps).Select(part => new ItemInfoSlot { Item = part }.Set(card => card.Refresh())));
        view.Picture.BuildPC(bot.PC);
    }

    bool Read(TextField input, out int value) =>
        int.TryParse(input.Text, out value) || Refuse($"{input.Placeholder} must be a whole number.");

    bool ReadDate(out int date)
    {
        date = 0;
        if (!Read(view.I_day, out int day) || !Read(view.I_month, out int month) || !Read(view.I_year, out int year))
            return false;
        date = PackedDate.Of(year, month, day);

        // A day or month of 100 or more would spill into its neighbour and pass for another date.
        return (PackedDate.IsValid(date) && PackedDate.Day(date) == day && PackedDate.Month(date) == month)
            || Refuse("There is no such date.");
    }

    bool Refuse(string why)
    {
        view.Say(why, good: false);
        return false;
    }
}
