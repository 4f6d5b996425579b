/*
 * Builds the top bar, the folding menu and the store doors, and ties them to one Dropdown1.
 * MenuBody and Doors fill the fields that Dropdown1 uses, so both run before Build attaches it to
 * the finished node. Bar can also be used alone, with another node in the lead and no menu behind
 * it.
 */
using Kelvane.Game.Letters;

namespace Kelvane.Game.UI;

/// <summary>The bar over every scene: the menu, then reputation, date, bitcoin and money.</summary>
public static class TopBar
{
    /// <summary>
    /// The bar's panel starts this far above and left of the stage. Its height is Overhang plus the
    /// bar's, so the lower edge still falls at TopBarHeight.
    /// </summary>
    const float Overhang = 4000, DoorSeconds = 0.8f;

    /// <param name="openChooser">Opens the competition chooser, in the scene that has one.</param>
    public static Node Build(string title, Action? openChooser = null)
    {
        var menu = new Dropdown1();
        var opener = Kit.Button("Menu", null, Icons.Menu).Named("menu");
        opener.Pressed += menu.Open;
        return new Node(Bar(title, opener), MenuBody(menu, openChooser), Doors(menu)).Bleeding().With(menu);
    }

    /// <summary>The bar with something else in the menu's place.</summary>
    public static Node Bar(string title, Node lead) => new Node(
        new Panel(new Face(Palette.Ink.Faded(0.94f)) { Border = Palette.Line })
            .At(-Overhang, -Overhang, 3 * Overhang, Overhang + Theme.TopBarHeight),
        Kit.Row(
            lead,
            Kit.Heading(title).OneLine().BestFit().Grow().With(new ToastBay()),
            new RepUI().View(),
            Readout(Icons.Calendar, Palette.Info, Watched.Label(() => AllItems.instance.Today, today => today.ShowDate())),
            Readout(Icons.Bitcoin, Palette.Bitcoin, Watched.Label(() => AllItems.instance.Bitcoins, coins => coins.Show())).Tip("Bitcoins"),
            Readout(Icons.Wallet, Palette.Action, Cash.Label()).Tip("Money"),
            MuteUnmute.Button()).Pad(Theme.Padding, 0).Dock(Anchor.Top, Theme.TopBarHeight)).OnLayer(Layers.TopBar).Bleeding();

    static Panel Readout(Picture icon, SKColor color, Label value) =>
        Kit.Surface(Theme.Raised with { Fill = Palette.Panel }, Kit.IconText(icon, value, color).Grow()).Pad(20, 0)
            .Height(Theme.ControlHeight);

    static Node MenuBody(Dropdown1 menu, Action? openChooser)
    {
        // Fills the space around the menu, so that a press beside it or the back key closes it. It
        // stays hidden until Dropdown1.Open shows it.
        var outside = new Button().Bleeding().OnBack(menu.Close).Hidden();
        outside.Pressed += menu.Close;
        menu.outside = outside;
        // The joined delegate runs in order, so the menu starts closing before the chooser opens.
        // Without a chooser the entry is null, and RefreshDay passes over it.
        menu.BenchmarkButton = openChooser is null ? null : Entry("Benchmark", Icons.Trophy, menu.Close + openChooser);
        menu.container = Kit.Surface(Theme.Popup,
            Entry("Workshop", Icons.Home, menu.Build),
            menu.BenchmarkButton,
            Entry("Local shop", Icons.Store, menu.Store),
            Entry("Web", Icons.Web, () => Exit.Load(SceneIndex.Web)),
            Entry("Mail", Icons.Mail, Exit.EMail),
            Kit.Divider(),
            Entry("Quit", Icons.Quit, App.Current.Quit)).Gap(4).Pad(8).Pin(Anchor.TopLeft, Theme.Padding, Theme.TopBarHeight - 8).Width(320)
                .Hidden();
        // Starts fully folded, so the first opening grows from nothing.
        menu.container.Scale = new Vector2(1, 0);
        return new Node(outside, menu.container).OnLayer(Layers.TopBar + 1);
    }

    static Button Entry(string place, Picture icon, Action go) =>
        Kit.Button(ButtonStyle.Quiet with { Ink = Palette.Text }, place, go, icon).Packed(Align.Start).Gap(Theme.Gap).Height(64)
            .Named($"to {place}");

    static Node Doors(Dropdown1 menu)
    {
        // Each door is half of the window, whatever its shape.
        var left = new Image(Backdrops.StoreDoorLeft) { KeepsAspect = false }.Over(0, 0, 0.5f, 1);
        var right = new Image(Backdrops.StoreDoorRight) { KeepsAspect = false }.Over(0.5f, 0, 1, 1);
        // Moves the doors by equal and opposite amounts. Both are half the window wide, so the
        // left one's width serves for both: with an eased gap of 0.5 and doors 960 wide, the right
        // shifts by 480 and the left by -480.
        void Part(float gap) => left.Shift = -(right.Shift = new Vector2(Motion.Smooth(gap) * left.Extent.X, 0));
        // Close is the same movement backwards: progress 0.25 gives a gap of 0.75. DoorSeconds
        // must stay below Dropdown1's TripSeconds and DoorsShownSeconds, or the scene changes or
        // the doors vanish in mid-movement.
        menu.doorAnim = new Animator().Add("Open", DoorSeconds, Part).Add("Close", DoorSeconds, progress => Part(1 - progress));
        return menu.doors = new Panel().Holding(left, right).Clipped().OnLayer(Layers.Doors).With(menu.doorAnim).Hidden();
    }
}
