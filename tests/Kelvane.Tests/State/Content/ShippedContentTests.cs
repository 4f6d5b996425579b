/*
 * Runs each catalogue, build and event rule as its own test case on a new ContentCopy: the shipped
 * content has to give no offenders, and after the rule's edit there has to be at least one.
 */
namespace Kelvane.Tests.State;

public class ShippedContentTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so rule names have to be unique across the three
    /// lists.
    /// </summary>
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
}
