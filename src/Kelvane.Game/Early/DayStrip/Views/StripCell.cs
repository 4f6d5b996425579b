/*
 * Turns a day number and an event code into a small panel, used in a narrow form on the strip and
 * in a named form in the month grid. The code is fixed when the cell is made; just the mark for
 * today changes later. PictureOf and NameOf are static, so other views can describe an event
 * without a cell.
 */
using Kelvane.Game.Calendar;

namespace Kelvane.Game.Early;

/// <summary>One day on a slip of paper: its number, and the emblem and name of its event.</summary>
public sealed class StripCell : Panel
{
    readonly Panel todayMarker = new Panel(new Face(SKColors.Empty, 10) { Border = Paper.Red, BorderWidth = 7 }).Passive().Hidden();

    /// <summary>
    /// Codes above Restock are the special competitions, which get a paper colour of their own.
    /// </summary>
    public StripCell(int day, int eventCode, bool named) : base(new Face(eventCode > DayCounters.Restock ? 0xFFF6E3A1 : Paper.Sheet, 10))
    {
        var number = Kit.Figure(day.Show()).Sized(Theme.HeadingSize).Colored(Paper.Ink);
        var emblem = new Image(PictureOf(eventCode));
        Tooltip = eventCode == 0 ? null : NameOf(eventCode);
        var content = named
            ? Kit.Column(
                Kit.Row(number.Grow(), emblem.Size(64)),
                Kit.Caption(NameOf(eventCode)).Colored(Paper.Pencil).TopAligned().Grow())
            : Kit.Column(number.Centered(), emblem.Grow());
        // The marker is added after the content, so its red border is not covered by it.
        AddAll(content.Gap(2).Fill(14, 10, 14, 10), todayMarker);
    }

    public bool IsToday { set => todayMarker.Active = value; }

    /// <summary>
    /// 0 and Restock are no competitions, so they are dealt with before BenchInfo is asked for a
    /// logo.
    /// </summary>
    public static Picture? PictureOf(int eventCode) => eventCode switch
    {
        0 => null,
        DayCounters.Restock => Badges.Of(Icons.Truck, Palette.Warning),
        _ => EarlyPictures.BenchLogo[BenchInfo.Of(eventCode).Logo],
    };

    public static string NameOf(int eventCode) => eventCode == DayCounters.Restock ? "Store restock" : BenchInfo.Of(eventCode).TitleText;
}
