namespace Kelvane.Game.Calendar;

/// <summary>The cells of the month grid.</summary>
static class DayCell
{
    const int MostIcons = 3;

    static readonly ButtonStyle
        Free = new(Palette.Panel.Lighter(0.03f), Palette.Line.Faded(0.6f), Palette.Text) { Accent = Palette.Info },
        Past = Free with { Fill = Palette.Ink, Border = Palette.Line.Faded(0.3f), Ink = Palette.Quiet.Faded(0.7f) },
        Busy = Free with { Fill = Palette.Raised.Lighter(0.05f), Border = Palette.Line.Lighter(0.1f) },
        Current = ButtonStyle.Outlined(Palette.Action) with { Accent = Palette.Info };

    /// <summary>A day of the month before, which only fills the first row.</summary>
    public static Node Leading(int day) => new(Kit.Figure(day.Show()).Colored(Palette.Line.Lighter(0.1f)).Pin(Anchor.TopLeft, 12, 6));

    public static Button Of(DateOnly date, DateOnly today, List<EventInfo> events, Action select)
    {
        var style = date < today ? Past : date == today ? Current : events.Count > 0 ? Busy : Free;
        var icons = events.OrderBy(each => each is Event_ItemRelease).Take(MostIcons).Select(each => new EventIcon(each).Size(38));
        string note = date == today ? "Today" : events.Count > MostIcons ? $"+{events.Count - MostIcons}" : "";
        return Kit.Clickable(style, select).Named($"day {date.Day}").Holding(
            Kit.Figure(date.Day.Show()).Colored(style.Ink).Pin(Anchor.TopLeft, 12, 6),
            Kit.Caption(note).Colored(style.Ink).Pin(Anchor.TopRight, 10, 9),
            Kit.Row([.. icons]).Gap(3).Pin(Anchor.BottomLeft, 9, 10).Set(row => row.Alpha = date < today ? 0.45f : 1));
    }
}
