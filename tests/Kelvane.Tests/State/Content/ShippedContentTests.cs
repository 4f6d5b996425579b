using Kelvane.Game.Bots;

namespace Kelvane.Tests.State;

public class ShippedContentTests
{
    static readonly Dictionary<string, ContentRule> Rules =
        CatalogueRules.All.Concat(BuildRules.All).Concat(EventRules.All).ToDictionary(rule => rule.Name);

    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory, MemberData(nameof(RuleNames))]
    public void The_rule_holds_and_notices_a_broken_sample(string name)
    {
        var (rule, content) = (Rules[name], new ContentCopy());
        Assert.Equal("", string.Join(", ", rule.Offenders(content)));

        rule.Spoil(content);

        Assert.True(rule.Offenders(content).Any(), "The broken sample went unnoticed.");
    }

    [Theory]
    [InlineData(ContentCopy.FirstDay)]
    [InlineData(20140901)]
    [InlineData(ContentCopy.LastDay)]
    public void Bots_bring_whole_PCs_to_every_competition_at_both_ends_of_its_ladder(int date)
    {
        var content = new ContentCopy();
        var faults =
            from bench in content.Competitions
            from difficulty in new[] { bench.minDifficulty, bench.maxDifficulty }.Distinct()
            from bot in Field(content, bench, difficulty, date)
            where !IsWhole(bot)
            select $"{bot.name} in {bench.name} at {difficulty}";

        Assert.Equal("", string.Join(", ", faults));
    }

    static List<Opponent> Field(ContentCopy content, BenchmarkInfo bench, int difficulty, int date)
    {
        bench.difficulty = difficulty;
        bench.GetOpponents(content.Opponents.ToDictionary(bot => bot.spawn_dict));
        bench.RefreshOpponentDifficulty(new Dice(date));
        var field = new BotField(bench, playerPC: null);
        field.GenerateBotPCs(content.MarketOn(date));
        return field.Opponents;
    }

    static bool IsWhole(Opponent bot) =>
        bot.benchScore > 0 && float.IsFinite(bot.benchScore)
        && new[] { PCSlot.Gpu, PCSlot.Ram, PCSlot.Mobo, PCSlot.Data, PCSlot.Psu, PCSlot.Cpu, PCSlot.Case }.All(slot => bot.PC.Holds(slot));
}
