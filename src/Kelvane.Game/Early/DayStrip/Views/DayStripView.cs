/*
 * Lays out the early workshop and shows the month twice, as a scrolling strip and as a grid in a
 * dialog. Build creates the managers, the Date component and this view, and links them to each
 * other. Date then drives the view: ShowMonth rebuilds the cells and keeps the month's events,
 * ShowToday marks the current day and sets the door's controls, and ScrollTo or GlideTo moves the
 * strip. Presses go the other way, to Date or to the event picker. ShowMonth must come before
 * ShowToday, which looks the day up in the stored events.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Calendar;
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The workshop with the day strip on its wall, and the strip's controls on its door.</summary>
public sealed class DayStripView : Node
{
    /// <summary>
    /// The pitch is the distance from one cell's left edge to the next, gap included, so a cell is
    /// 129.9 - 10 = 119.9 wide. Scrolling relies on the same pitch.
    /// </summary>
    const float CellPitch = 129.9f, CellGap = 10;

    /// <summary>The push that a scroll view's friction uses up over one unit.</summary>
    const float GlideSpeed = 4.2f;

    readonly ScrollView scrollRect = Kit.ScrollAcross(Kit.Columns().Gap(CellGap));
    readonly Node monthCells = Kit.Grid(Months.DaysInWeek, 144);
    readonly Label yearText = Kit.Figure().Sized(Theme.TitleSize).Centered().Keeps("#-#-#"), todaysEvent = Kit.Text().Centered().BestFit();
    readonly Image todaysEmblem = new();
    readonly Dialog monthPanel;
    readonly Button Mail = Kit.Button(ButtonStyle.Solid(Palette.Warning), "New mail", Date.PressedOnUnredMail, Icons.Mail);
    readonly Button compete = Kit.Button(ButtonStyle.Outlined(Palette.Warning), "Benchmark", null, Icons.Trophy);
    /// <summary>
    /// The array last given to ShowMonth, indexed by day; entry 0 is not used.
    /// </summary>
    int[] events = [];

    DayStripView(Date date)
    {
        // Today's event is read at the moment of the press, so the handler stays right as days
        // pass.
        compete.Clicked += () => EarlyEventPicker.Hold(BenchInfo.Of(date.TodaysEvent));
        monthPanel = Kit.Dialog("", monthCells).Sized(1600);
        var monthAnim = xyScaleAnim.On(monthPanel);
        RateWindow = Kit.Dialog("Enjoying Kelvane?");
        RateWindow.Card.AddAll(
            Kit.Text("Your first month is behind you. If you like the game, a rating helps others to find it."),
            Kit.ButtonRow(Links.Button("rate", "Rate the game", Icons.Star), Kit.PrimaryButton("Carry on", RateWindow.Close)));
        AddAll(
            Kit.Card(scrollRect.Grow()).Pad(16, 12).At(50, 104, 1360, 226),
            Kit.Card(
                yearText,
                todaysEmblem.Grow(),
                todaysEvent.Height(68),
                Kit.Button("Month view", monthAnim.GoForward, Icons.Calendar),
                Kit.PrimaryButton("Next day", date.NextDay, Icons.NextDay)).At(1480, 150, 380, 520),
            Mail.Hidden().At(1564, 696, 212, Theme.ControlHeight),
            monthPanel.OnDismiss(monthAnim.GoBack),
            RateWindow);
    }

    public Dialog RateWindow { get; }

    public static Node Build()
    {
        var inventory = new Inventory();
        // The two managers refer to each other: mining takes the inventory in its constructor, and
        // the inventory gets mining by assignment.
        var mining = inventory.BitcoinScript = new BitcoinManager(inventory);
        var ui = new UIManager(new InputBlock()) { InventoryScript = inventory, BitcoinScript = mining };
        var deliveries = new UnboxManager(inventory) { NoteAlwaysPlural = true };
        var date = new Date(deliveries, mining);
        // The view needs the Date for its buttons, and the Date needs the view from its first
        // frame on. So the Date is made first, given its view here, and attached to the strip
        // afterwards.
        var strip = date.View = new DayStripView(date);
        // Date and Doorstep are given the same deliveries object, so both work on one state.
        return new Node(
            Kit.Backdrop(Backdrops.Workshop),
            DeskView.Build(ui),
            strip.With(date),
            new Doorstep(deliveries),
            Kit.BottomRow(Kit.Row(
                Kit.Button("Inventory", () => ui.PCSelected(Inventory.NoPC), Icons.Box),
                Kit.Button("Coming list", () => App.Current.Scenes.Load(SceneIndex.Events, ComingListView.Build), Icons.Sparkle),
                strip.compete), 50, 1360),
            ui.BenchPlace,
            TopBar.Bar("Back room", Kit.Button("Workshop", Exit.MainLoad, Icons.Home))).With(inventory, mining, ui);
    }

    /// <param name="monthEvents">Entry d is the event code of day d.</param>
    public void ShowMonth(int year, int month, int[] monthEvents)
    {
        events = monthEvents;
        // For a month of 31 days the array has 32 entries, and this gives the days 1 to 31.
        var days = Enumerable.Range(1, events.Length - 1);
        scrollRect.Content.ReplaceChildren(days.Select(day => new StripCell(day, events[day], named: false).Width(CellPitch - CellGap)));
        // The grid gets cells of its own, with names, in the same order as the strip. ShowToday
        // depends on that order in both.
        monthCells.ReplaceChildren(days.Select(day => new StripCell(day, events[day], named: true)));
        monthPanel.Title.Text = $"{Months.MonthNames[month]} {year}";
    }

    public void ShowToday(int today, bool mailWaits)
    {
        int day = PackedDate.Day(today);
        (yearText.Text, Mail.Active) = ($"{PackedDate.ToDate(today):yyyy-MM-dd}", mailWaits);
        // A day without an event has no picture, so a wrench takes its place.
        todaysEmblem.Picture = StripCell.PictureOf(events[day]) ?? Badges.Of(Icons.Wrench, Palette.Quiet);
        todaysEvent.Text = events[day] == 0 ? "A quiet day" : StripCell.NameOf(events[day]);
        // Competitions can be entered; a quiet day and a restock cannot.
        compete.Interactable = events[day] is not (0 or DayCounters.Restock);
        // Both sets of cells are numbered from 0 before they are joined, so the day is found once
        // in each: day 5 is position 4 in the strip and again in the grid. Setting the flag on
        // every cell also clears yesterday's mark.
        foreach (var (position, cell) in scrollRect.Content.Children.Index().Concat(monthCells.Children.Index()))
            ((StripCell)cell).IsToday = position + 1 == day;
    }

    /// <summary>
    /// Day 1 lies at offset 0 and day 11 at 10 * 129.9 = 1299. Setting the velocity to 0 keeps an
    /// earlier glide from carrying the strip away from the day.
    /// </summary>
    public void ScrollTo(int day) => (scrollRect.Offset, scrollRect.Velocity) = ((day - 1) * CellPitch, 0);

    /// <summary>Aims from wherever the strip is, so that neither quick presses nor a drag leave the day out of sight.</summary>
    public void GlideTo(int day) => scrollRect.Velocity = ((day - 1) * CellPitch - scrollRect.Offset) * GlideSpeed;
}
