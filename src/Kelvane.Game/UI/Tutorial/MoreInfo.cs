namespace Kelvane.Game.UI;

/// <summary>Pages of help over a scene, behind a button with the "i" icon.</summary>
public sealed class MoreInfo : ScreenWatcher
{
    static readonly Vector2 BoxSize = new(760, 240);

    readonly Page[] pages;
    readonly Func<bool> ready;
    readonly Label text = Kit.Text();
    readonly Panel Tint = new(new Face(Theme.Shade)), TextBackground, AdditionalInfo = new(Highlighter.Ring);
    int currentPage;
    bool asked, shownWhenReady;

    MoreInfo(Page[] pages, Func<bool> ready)
    {
        (this.pages, this.ready) = (pages, ready);
        TextBackground = Kit.Card(text.Grow(), Kit.ButtonRow(Kit.PrimaryButton("Got it", NextInfoPage)));
        Tint.Holding(new Node(AdditionalInfo, TextBackground).Size(Display.StageWidth, Display.StageHeight));
    }

    /// <param name="pcsStand">Whether every PC stands on the stage, which the pages are about.</param>
    public static Node ForCompetition(Func<bool> pcsStand)
    {
        // Over the bare back wall, above the PCs that the first page rings.
        var overWall = new Vector2(580, 180);
        var info = new MoreInfo([
            new("Everyone builds a PC for the same test. Yours is the one at the left.", overWall, SKRect.Create(32, 560, 1856, 430)),
            new("Before the run you may boost one part with a short game. Play well and its clock rises; play badly and it drops.",
                overWall),
            new("Then the scores race. The better your place, the bigger the prize, and good places raise the difficulty. "
                + "A competition takes the rest of the day.", overWall),
        ], pcsStand);
        return new Node(
            Kit.IconButton(Icons.Info, "How a competition works", () => info.ActivateInfo(0))
                .Pin(Anchor.BottomLeft, Theme.Padding, Theme.Gap).Bleeding(),
            info.Tint.Bleeding().OnLayer(Layers.Tutorial).OnBack(info.DisableInfo).Hidden()).With(info);
    }

    public void ActivateInfo(int index)
    {
        currentPage = index;
        if (!(Tint.Active = index < pages.Length))
            return;
        text.Text = pages[index].Text;
        Place();
    }

    /// <summary>Opens the first page once, as soon as what the pages are about is on the stage.</summary>
    public void ActivateWhenReady() => asked = true;

    /// <summary>Whether a page is open.</summary>
    public bool IsOpen => Tint.Active;

    public void NextInfoPage() => ActivateInfo(currentPage + 1);

    public void DisableInfo() => Tint.Active = false;

    protected override bool Watches => Tint.Active;

    // Asked again while it waits or after it has been read, as when the stage is shown again, it does not open a second time.
    protected override void EveryFrame()
    {
        if (asked && !shownWhenReady && ready())
        {
            shownWhenReady = true;
            ActivateInfo(0);
        }

        base.EveryFrame();
    }

    protected override void Look() => Place();

    // A window that opens over the stage, such as the boost's, is what the player is about to use: the page stands clear of
    // it, above where there is room and else below, as wide as the window, and a ring that the window hides is not drawn.
    void Place()
    {
        var (_, place, ring) = pages[currentPage];
        var box = SKRect.Create(place.X, place.Y, BoxSize.X, BoxSize.Y);
        var open = App.Scenes.Root.Subtree().OfType<Dialog>().FirstOrDefault(dialog => dialog.IsShown)?.Card.StageRect;
        if (open is { } window)
        {
            var frame = App.Display.Window;
            float height = text.Measure(window.Width - 2 * Theme.Padding).Y + Theme.ControlHeight + 2 * Theme.Padding + Theme.Gap;
            float top = frame.Top + Theme.TopBarHeight + Theme.Gap;
            box = SKRect.Create(window.Left, window.Top - top >= height + Theme.Gap ? window.Top - Theme.Gap - height
                : window.Bottom + Theme.Gap, window.Width, height);
        }

        AdditionalInfo.Active = !ring.IsEmpty && open?.IntersectsWith(ring) != true;
        TextBackground.At(box.Left, box.Top, box.Width, box.Height);
        AdditionalInfo.At(ring.Left, ring.Top, ring.Width, ring.Height);
    }

    sealed record Page(string Text, Vector2 Place, SKRect Ring = default);
}
