namespace Kelvane.Game.UI;

/// <summary>Pages of help over a scene, behind a button with the "i" icon.</summary>
public sealed class MoreInfo : Component
{
    static readonly Vector2 BoxSize = new(760, 240);

    readonly Page[] pages;
    readonly Label text = Kit.Text();
    readonly Panel Tint = new(new Face(Theme.Shade)), TextBackground, AdditionalInfo = new(Highlighter.Ring);
    int currentPage;

    MoreInfo(Page[] pages)
    {
        this.pages = pages;
        TextBackground = Kit.Card(text.Grow(), Kit.ButtonRow(Kit.PrimaryButton("Got it", NextInfoPage)));
        Tint.Holding(new Node(AdditionalInfo, TextBackground).Size(Display.StageWidth, Display.StageHeight));
    }

    public static Node ForCompetition()
    {
        var info = new MoreInfo([
            new("Everyone builds a PC for the same test. Yours is the one at the left.", new(580, 180), SKRect.Create(32, 560, 1856, 430)),
            new("Before the run you may boost one part with a short game. Play well and its clock rises; play badly and it drops.",
                new(580, 420)),
            new("Then the scores race. The better your place, the bigger the prize, and good places raise the difficulty. "
                + "A competition takes the rest of the day.", new(580, 720), SKRect.Create(32, 220, 1856, 340)),
        ]);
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
        var (words, place, ring) = pages[index];
        (text.Text, AdditionalInfo.Active) = (words, !ring.IsEmpty);
        TextBackground.At(place.X, place.Y, BoxSize.X, BoxSize.Y);
        AdditionalInfo.At(ring.Left, ring.Top, ring.Width, ring.Height);
    }

    public void NextInfoPage() => ActivateInfo(currentPage + 1);

    public void DisableInfo() => Tint.Active = false;

    sealed record Page(string Text, Vector2 Place, SKRect Ring = default);
}
