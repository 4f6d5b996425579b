namespace Kelvane.Game.Letters;

/// <summary>One letter in the inbox. Its text is not stored but composed from the phrase numbers.</summary>
public sealed record letterInfo
{
    public int WelcomeID, NameID, ReputationID, ReasonID, ProgramsID, EndLetterID;
    public string message = "";
    public int minBench, reward, mailID;
    public bool unredMail = true, completed;

    /// <summary>The deadline. Its day may lie past the end of its month, and then holds until the month is over.</summary>
    public int untilMonth, untilDay, untilYear;

    /// <summary>The least video memory in MB, processor clock in MHz and storage in GB; 0 asks for nothing.</summary>
    public int moreRequests1, moreRequests2, moreRequests3;

    public bool IsOrder => mailID == (int)MAIL_TYPE.M_ORDER;

    public string Until => $"{untilYear}-{untilMonth:00}-{untilDay:00}";

    public LetterState StateOn(int today) =>
        completed ? LetterState.Completed
        : today > PackedDate.Of(untilYear, untilMonth, untilDay) ? LetterState.Failed
        : LetterState.Open;
}
