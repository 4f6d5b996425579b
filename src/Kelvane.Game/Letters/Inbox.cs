using Kelvane.Game.Calendar;

namespace Kelvane.Game.Letters;

/// <summary>A save slot's letters, newest first, kept in the preferences as one array for each field.</summary>
public sealed class Inbox
{
    public const int Capacity = 10;

    /// <summary>One more than is shown: the letter last pushed out stays stored, out of view.</summary>
    const int Positions = Capacity + 1;
    const string CountKey = "laiskai";

    delegate ref T Field<T>(letterInfo letter);

    static readonly (string Key, Field<int> Of)[] NumberColumns =
    [
        ("WelcomeID", letter => ref letter.WelcomeID),
        ("NamesID", letter => ref letter.NameID),
        ("ReputationID", letter => ref letter.ReputationID),
        ("ReasonID", letter => ref letter.ReasonID),
        ("ProgramsID", letter => ref letter.ProgramsID),
        ("EndLetterID", letter => ref letter.EndLetterID),
        ("MinBench", letter => ref letter.minBench),
        ("Rewards", letter => ref letter.reward),
        ("mailIDs", letter => ref letter.mailID),
        ("untilMonth", letter => ref letter.untilMonth),
        ("untilDay", letter => ref letter.untilDay),
        ("untilYear", letter => ref letter.untilYear),
        ("moreRequests1", letter => ref letter.moreRequests1),
        ("moreRequests2", letter => ref letter.moreRequests2),
        ("moreRequests3", letter => ref letter.moreRequests3),
    ];

    static readonly (string Key, Field<bool> Of)[] FlagColumns =
        [("unredMail", letter => ref letter.unredMail), ("completed", letter => ref letter.completed)];

    readonly Preferences prefs;
    readonly string slotName;

    public Inbox(Preferences prefs, string slotName)
    {
        (this.prefs, this.slotName) = (prefs, slotName);
        mailCount = Math.Clamp(prefs.GetInt(slotName + CountKey), 0, Capacity);
        foreach (var (key, field) in NumberColumns)
            Fill(field, prefs.GetIntArray(slotName + key));
        foreach (var (key, field) in FlagColumns)
            Fill(field, prefs.GetBoolArray(slotName + key));
    }

    /// <summary>Every stored position; those from <see cref="mailCount"/> on are stale.</summary>
    public letterInfo[] LetterInfo { get; } = [.. Enumerable.Range(0, Positions).Select(_ => new letterInfo())];

    public int mailCount { get; private set; }

    /// <summary>Turns the orders that the calendar has queued into letters, and empties the queue.</summary>
    public void GenerateNewLetters(Func<letterInfo?> writeOrder)
    {
        for (int orders = new LetterQueue(prefs, slotName).TakeOrders(); orders > 0; orders--)
        {
            if (writeOrder() is not { } letter)
                continue;
            Array.Copy(LetterInfo, 0, LetterInfo, 1, Positions - 1);
            LetterInfo[0] = letter;
            mailCount = Math.Min(mailCount + 1, Capacity);
        }

        SaveLetterInfo();
    }

    /// <summary>Puts a changed letter in place of the stored one.</summary>
    public void Replace(int index, letterInfo letter)
    {
        LetterInfo[index] = letter;
        SaveLetterInfo();
    }

    public void Delete(int index)
    {
        mailCount--;
        Array.Copy(LetterInfo, index + 1, LetterInfo, index, mailCount - index);
        SaveLetterInfo();
    }

    void SaveLetterInfo()
    {
        prefs.SetInt(slotName + CountKey, mailCount);
        foreach (var (key, field) in NumberColumns)
            prefs.SetIntArray(slotName + key, LetterInfo.Select(letter => field(letter)));
        foreach (var (key, field) in FlagColumns)
            prefs.SetBoolArray(slotName + key, LetterInfo.Select(letter => field(letter)));
    }

    // A short or absent array leaves the remaining letters at their defaults.
    void Fill<T>(Field<T> field, T[] stored)
    {
        foreach (var (letter, value) in LetterInfo.Zip(stored))
            field(letter) = value;
    }
}
