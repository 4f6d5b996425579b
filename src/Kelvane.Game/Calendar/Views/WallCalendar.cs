/*
 * Shows one day of the calendar: its date, stickers, a short agenda and a button for new mail. The
 * constructor registers the view with the CalendarScript as Mini, and presses and animation
 * callbacks go back to that script. To change the events, RetractEvents fades the old ones out,
 * the script's Mini_SpawnEvents is called when they are gone, and the strips fade in again.
 * ShowEvents replaces the rows and stickers, while ShowDate changes the date alone.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Calendar;

/// <summary>The tear-off calendar on the door, and the letter that sticks out of the slot below it.</summary>
public sealed class WallCalendar : Node
{
    /// <summary>
    /// Five lines of 38 and two headings of 34, with gaps of 2 between them, come to at most 270,
    /// which fits the agenda's height of 280. Raising one of these means checking the others.
    /// </summary>
    const int DaySize = 80, DaySizeTurning = 44, Lines = 5;
    const float LineHeight = 38, StripSeconds = 0.1f, AgendaWidth = 356, IconSize = 36, ComingIconSize = 28, LineGap = 4;
    const string Retract = "GoBack", Unfold = "GoForward";

    readonly Label Mini_DayTxt = Kit.Figure().Sized(DaySize).Colored(Paper.Ink).Centered().Named("day");
    readonly Label Mini_MonthTxt = Kit.Heading().Sized(30).OneLine(), year = Kit.Figure().Sized(30).RightAligned();
    readonly Label weekday = Kit.Text().Bold().OneLine().Colored(Paper.Red);
    readonly Node agenda = Kit.Column().Gap(2), stickers = Kit.Row().Gap(6);
    readonly Animator strips = new();

    public WallCalendar(CalendarScript calendar)
    {
        calendar.Mini = this;
        Mini_Day_TextAnim = new TextSizeAnim(Mini_DayTxt, DaySizeTurning, DaySize)
        {
            increaseBy = 0.25f,
            fps = 0.02f,
            method = calendar.Mini_Refresh,
            method2 = calendar.DayAnimCompleted,
        };
        // Retract is Unfold run backwards. The new events are asked for only at full progress,
        // when the opacity is 0, so the swap is not seen; the next state then fades them in.
        strips.Add(Unfold, StripSeconds, Fade).Add(Retract, StripSeconds, progress =>
        {
            Fade(1 - progress);
            if (progress >= 1)
                calendar.Mini_SpawnEvents();
        }, next: Unfold);

        var onPaper = new ButtonStyle(Paper.Sheet.Darker(0.12f), Paper.Pencil.Faded(0.6f), Paper.Ink);
        Mail_Button = Kit.Button(ButtonStyle.Solid(Palette.Warning) with { Corner = 6 }, "New mail", calendar.PressedOnUnredMail,
            Icons.Mail);
        this.At(1480, 130, Paper.Width, Paper.Height).With(calendar, Mini_Day_TextAnim, strips).Named("calendar").AddAll(
            new Image(Paper.Pad),
            Kit.Row(Mini_MonthTxt.Grow(), year).At(22, 40, 336, 44),
            Mini_DayTxt.At(16, 84, 120, 98),
            weekday.At(148, 92, 212, 36),
            stickers.At(148, 130, 212, 44),
            agenda.At(12, 186, AgendaWidth, 280),
            Kit.Row(
                Kit.IconButton(Icons.Calendar, "Month view", calendar.Max_OpenCalendar, onPaper).Named("month view"),
                Kit.PrimaryButton("Next day", calendar.NextDay, Icons.NextDay).Named("next day").Grow()).Gap(8).At(20, 474, 340, 56),
            Mail_Button.Named("new mail").Hidden().At(84, 572, 212, 56).Set(letter => letter.Rotation = 3));
    }

    public TextSizeAnim Mini_Day_TextAnim { get; }
    public Button Mail_Button { get; }
    /// <summary>
    /// The day on show in its packed form, set by ShowDate.
    /// </summary>
    public int DateShown { get; private set; }

    public void ShowDate(int packed)
    {
        var date = PackedDate.ToDate(DateShown = packed);
        (Mini_DayTxt.Text, weekday.Text) = (date.Day.Show(), date.DayOfWeek.ToString());
        (Mini_MonthTxt.Text, year.Text) = (Months.MonthNames[date.Month], date.Year.Show());
    }

    /// <summary>Fades the events out; once they are gone the calendar fills in the new day's.</summary>
    public void RetractEvents() => strips.SetBool(Retract, true);

    /// <summary>
    /// Today's competitions come first; the coming ones take the lines that are left, two for a name too long to stand on one
    /// line beside its date.
    /// </summary>
    public void ShowEvents(List<BenchmarkInfo> competitions, List<EventInfo> others, List<(DateOnly Date, EventInfo Event)> coming)
    {
        stickers.ReplaceChildren(others.Select(Sticker).Reverse());
        // Plain loops, as the first screen shows this, and the query operators over these pairs would be compiled there and then.
        List<Node> today = [], later = [];
        // Today's competitions are all listed, however many there are, so this can reach zero or
        // less; no coming event is added then.
        int left = Lines;
        foreach (var bench in competitions)
        {
            var (row, lines) = Line(bench, null);
            today.Add(row);
            left -= lines;
        }

        // The note fills a line like a competition would, which leaves four for the coming events.
        if (competitions.Count == 0)
        {
            today.Add(Note("No competition").Height(LineHeight));
            left--;
        }

        for (int i = 0; i < coming.Count; i++)
        {
            var (row, lines) = Line(coming[i].Event, Note(coming[i].Date.ShowDate()));
            // The first event that does not fit ends the list, even if a shorter one follows, so
            // the dates stay without gaps. With 3 lines left and two events of 2 lines each, the
            // count goes to 1 and then -1, and only the first is shown.
            if ((left -= lines) < 0)
                break;
            later.Add(row);
        }

        var comingUp = Heading("Coming up").Set(heading => heading.Active = later.Count > 0);
        agenda.ReplaceChildren([Heading("Today"), .. today, comingUp, .. later]);
    }

    static Label Note(string text) => Kit.Caption(text).OneLine().Colored(Paper.Pencil);

    static Label Heading(string text) => Note(text).Bold().Colored(Paper.Red).Height(34);

    /// <summary>
    /// A null date marks one of today's competitions, which gets a bold name and the larger icon.
    /// The line count is returned so that the caller can keep within its room.
    /// </summary>
    static (Node Row, int Lines) Line(EventInfo shown, Label? date)
    {
        var name = Note(shown.name).Colored(Paper.Ink).Set(name => name.IsBold = date is null);
        float icon = date is null ? IconSize : ComingIconSize;
        // The name gets what the icon, the date and the gaps leave over. Beside a date 60 wide
        // that is 356 - 28 - 4 - 64 = 260; a wider name takes two lines and the row becomes 76
        // high. The weight is set before measuring, as bold text has a different width.
        int lines = name.Measure().X > AgendaWidth - icon - LineGap - (date is null ? 0 : LineGap + date.Measure().X) ? 2 : 1;
        name.Wraps = lines > 1;
        return (Kit.Row(new EventIcon(shown).Size(icon), name.Grow(), date).Gap(LineGap).Height(lines * LineHeight).Tip(shown.name),
            lines);
    }

    static Node Sticker(EventInfo shown) =>
        new Image(shown.icon).Size(44).Tip(shown is Event_ItemRelease ? "New parts on sale" : shown.name);

    void Fade(float opacity) => agenda.Alpha = stickers.Alpha = opacity;
}
