/*
 * Builds the cells that the month window lays out: plain numbers for the days before the first,
 * and buttons for the month's own days. A button takes its style from the date and its events, and
 * shows a few icons with one shared mark for all releases.
 */
namespace Kelvane.Game.Calendar;

/// <summary>The cells of the month grid.</summary>
static class DayCell
{
    const int MostIcons = 3;
    const float IconSize = 38, CountHeight = 28;

    static readonly ButtonStyle
        Free = new(Palette.Panel.Lighter(0.03f), Palette.Line.Faded(0.6f), Palette.Text) { Accent = Palette.Info },
        Past = Free with { Fill = Palette.Ink, Border = Palette.Line.Faded(0.3f), Ink = Palette.Quiet.Faded(0.7f) },
        Busy = Free with { Fill = Palette.Raised.Lighter(0.05f), Border = Palette.Line.Lighter(0.1f) },
        Current = ButtonStyle.Outlined(Palette.Action) with { Accent = Palette.Info };

    /// <summary>A day of the month before, which only fills the first row.</summary>
    public static Node Leading(int day) => new(Kit.Figure(day.Show()).Colored(Palette.Line.Lighter(0.1f)).Pin(Anchor.TopLeft, 12, 6));

    /// <summary>
    /// Builds one day's button; the caller supplies what a click does.
    /// </summary>
    public static Button Of(DateOnly date, DateOnly today, List<EventInfo> events, Action select)
    {
        // The first match wins, so a past day looks past even if it holds events, and today never
        // looks busy.
        var style = date < today ? Past : date == today ? Current : events.Count > 0 ? Busy : Free;
        var releases = events.OfType<Event_ItemRelease>().ToList();
        var others = events.Except(releases).ToList();
        // The releases' mark takes one of the three places. With two releases and four other
        // events, two icons and the mark are shown, and the note reads +2.
        int shown = Math.Min(others.Count, releases.Count > 0 ? MostIcons - 1 : MostIcons);
        var icons = others.Take(shown).Select(each => new EventIcon(each).Size(IconSize)).Append(Releases(releases));
        // On today's cell the word replaces the count of events left out.
        string note = date == today ? "Today" : others.Count > shown ? $"+{others.Count - shown}" : "";
        return Kit.Clickable(style, select).Named($"day {date.Day}").Holding(
            Kit.Figure(date.Day.Show()).Colored(style.Ink).Pin(Anchor.TopLeft, 12, 6),
            Kit.Caption(note).Colored(style.Ink).Pin(Anchor.TopRight, 10, 9),
            Kit.Row([.. icons]).Gap(5).Pin(Anchor.BottomLeft, 9, 10).Set(row => row.Alpha = date < today ? 0.45f : 1));
    }

    // A day's releases share one mark with their number: part pictures this small would read as smudges.
    static Node? Releases(List<Event_ItemRelease> releases) => releases.Count == 0 ? null : new Node(
        new Image(releases[0].icon).Fill(),
        Kit.Surface(new Face(Palette.Info, CountHeight / 2), Kit.Figure(releases.Count.Show()).Sized(Theme.SmallSize).Colored(Palette.Ink))
            .Pad(8, 0).Height(CountHeight).Pin(Anchor.TopRight, -12, -12)).Size(IconSize);
}
