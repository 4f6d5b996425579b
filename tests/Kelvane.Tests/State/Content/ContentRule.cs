namespace Kelvane.Tests.State;

/// <summary>Something the game takes for granted about its data, and an edit that the rule has to notice.</summary>
sealed record ContentRule(string Name, Func<ContentCopy, IEnumerable<string>> Offenders, Action<ContentCopy> Spoil)
{
    /// <summary>A rule for the content as a whole.</summary>
    public static ContentRule Whole(string name, Func<ContentCopy, bool> holds, Action<ContentCopy> spoil) =>
        new(name, content => holds(content) ? [] : ["the content"], spoil);

    /// <summary>A rule for each of the chosen records; the edit is made to the first of them.</summary>
    public static ContentRule Each<T>(
        string name, Func<ContentCopy, IEnumerable<T>> chosen, Func<ContentCopy, T, bool> holds, Action<T> spoil) =>
        new(name,
            content => chosen(content).Where(record => !holds(content, record)).Select(NameOf),
            content => spoil(chosen(content).First()));

    /// <summary>A rule for every part of one kind.</summary>
    public static ContentRule Every<T>(string name, Func<T, bool> holds, Action<T> spoil) where T : Item =>
        Each(name, content => content.All<T>(), (_, part) => holds(part), spoil);

    static string NameOf<T>(T record) => record switch
    {
        EventInfo info => info.name,
        Opponent opponent => opponent.name,
        _ => $"{record}",
    };
}
