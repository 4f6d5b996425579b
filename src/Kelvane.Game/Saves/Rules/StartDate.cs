using Kelvane.Game.Calendar;

namespace Kelvane.Game.Saves;

/// <summary>The day on which a new game begins. Every change corrects what is out of range.</summary>
public readonly record struct StartDate(int Year, int Month, int Day)
{
    public const int FirstYear = OtherData.StartYear, LastYear = 2050;

    const int SandboxYear = 2020;

    public static StartDate DefaultFor(int gameMode) => new(gameMode == SlotKeys.Sandbox ? SandboxYear : FirstYear, 1, 1);

    public StartDate WithYear(int year) => (this with { Year = Math.Clamp(year, FirstYear, LastYear) }).WithDay(Day);

    public StartDate WithMonth(int month) => (this with { Month = Math.Clamp(month, 1, 12) }).WithDay(Day);

    public StartDate WithDay(int day) => this with { Day = Math.Clamp(day, 1, Months.Length(Year, Month)) };
}
