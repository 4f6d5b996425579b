namespace Kelvane.Game.UI;

/// <summary>The tutorial's card, which folds into a small button, and the rings around what it points at.</summary>
public sealed class TutorialPanel : Node
{
    // A warning beside the card's text, where the screen keeps a room for the card, is as wide as the card's usual text.
    const float FoldedSide = 72, AsideWidth = CardPlace.UsualWidth;

    // In the top bar, where it covers nothing.
    static readonly Vector2 FoldedCorner = new(640, 8);

    readonly Panel blur = new Panel(new Face(Theme.Dim)).Bleeding();
    readonly Panel card = new(Theme.Card with { Fill = Palette.Raised, Border = Palette.Warning });
    readonly Node body;
    readonly Button ButtonNext, fold;
    readonly MoveScaleAnchored Anim;
    readonly Highlighter highlights = new();
    readonly Label note = Kit.Text().Colored(Palette.Danger), asideNote = Kit.Text().Colored(Palette.Danger);
    readonly Node warning, aside, content;
    CardPlace place = new(Vector2.Zero);
    Node? room;
    Vector2 roomSize;
    float width = CardPlace.UsualWidth;
    bool dims, warned, warnedNow;

    public TutorialPanel(TutorialManager tutorial)
    {
        Layer = Layers.Tutorial;
        ButtonNext = Kit.PrimaryButton("Next", tutorial.NextStage).Named("tutorialNext");
        fold = Kit.Button("-", tutorial.SwitchMinimisation).Pad(0).Width(Theme.ControlHeight).Named("tutorialFold")
            .Tip("Hide or show the tutorial");
        warning = Warning(note);
        aside = Warning(asideNote).Pad(Theme.Padding, Theme.Gap).Width(AsideWidth);
        body = Kit.Column(
            Kit.Row(Title.Grow(), new Node().Width(40)),
            Text,
            warning,
            Kit.Row(Kit.Button(ButtonStyle.Quiet, "End tutorial", tutorial.CloseTutorial).Pad(8, 0), Kit.Spacer(), ButtonNext))
            .Gap(8).Pad(Theme.Padding, Theme.Gap);
        Anim = new MoveScaleAnchored { container = card, optimise = false, moveSpeed = 90 };
        content = Kit.Row(aside, body.Width(CardPlace.UsualWidth)).Gap(0).Aligned(Align.Start);
        card.At(0, 0, 0, 0).Clipped().Holding(content.Pin(Anchor.TopLeft), fold.Pin(Anchor.TopRight, 8, 8));
        AddAll(blur, highlights.Layer, card.With(Anim, new Fitter(this)));
    }

    public Label Title { get; } = Kit.Heading().Colored(Palette.Warning);
    public Label Text { get; } = Kit.Text();

    public void Show(TutorialStep? step)
    {
        card.Active = step is { Title.Length: > 0 };
        blur.Active = dims = step is { Blur: true };
        highlights.Targets = step?.PointsAt ?? [];
        if (step is null)
        {
            KeepRoom(null, 0, 0);
            return;
        }

        (Title.Text, Text.Text, ButtonNext.Text, ButtonNext.Active) = (step.Title, step.Text, step.Next ?? "", step.Next is not null);
        warned = false;
        place = step.Place;
        Fold(false);
        Fit();
        (card.OffsetMin, card.OffsetMax) = (Anim.startScale, Anim.startPos);
    }

    public void Warn(string why)
    {
        (note.Text, asideNote.Text, warned, warnedNow) = (why, why, true, true);
        Fold(false);
    }

    public void Fold(bool folded)
    {
        if (folded)
            Anim.GoForward();
        else
            Anim.GoBack();
        ShowFold();
    }

    public void SwitchFold()
    {
        Anim.Switch();
        ShowFold();
    }

    // A folded card gives the screen back, dimmed stages included.
    void ShowFold() => (fold.Text, content.Active, blur.Active) = (Anim.isOpen ? "?" : "-", !Anim.isOpen, dims && !Anim.isOpen);

    // In a room that the screen keeps for the card, a warning stands beside the text, so that the card grows into the room's
    // row and not into what the screen shows above it.
    void Fit()
    {
        var now = card.Active ? place.Now : null;
        if (now is not null && now.Width != width)
            body.Width(width = now.Width);
        bool beside = warned && now?.Room?.Invoke() is not null;
        (warning.Active, aside.Active) = (warned && !beside, beside);
        float height = content.Measure().Y, roomWidth = width + (beside ? AsideWidth : 0);
        KeepRoom(now, roomWidth, height);
        if (now is null)
            return;
        var box = now.Box(height, App.Current.Display.Window, roomWidth);
        var corner = CardPlace.WithNearEdges(FoldedCorner, App.Current.Display.Window);
        var folded = SKRect.Create(corner.X, corner.Y, FoldedSide, FoldedSide);
        // The card's tween works with y up.
        (Anim.startScale, Anim.startPos) = (new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
        (Anim.moveScale, Anim.movePos) = (new Vector2(folded.Left, -folded.Bottom), new Vector2(folded.Right, -folded.Top));
    }

    // A warning stays until the player presses again, which is not the press that brought it.
    void LetWarningGo()
    {
        var input = App.Current.Input;
        if (warned && !warnedNow && (input.PointerWentDown || input.BackWentDown))
            warned = false;
        warnedNow = false;
    }

    // A screen's room for the card takes the card's size while the card is in it, and gives the space back after.
    void KeepRoom(CardPlace? now, float roomWidth, float height)
    {
        var wanted = now?.Room?.Invoke();
        var size = wanted is null ? Vector2.Zero : new Vector2(roomWidth, height);
        if (room is not null && room != wanted)
            (room.Active, roomSize) = (false, Vector2.Zero);
        if ((room = wanted) is not null && size != roomSize)
            room.Size((roomSize = size).X, size.Y).Active = true;
    }

    static Node Warning(Label why) =>
        Kit.Row(Kit.Icon(Icons.Warning, Palette.Danger, 32), why.Grow()).Gap(8).Aligned(Align.Start).Hidden();

    // Other screens write into the card's labels, and the card follows their length.
    sealed class Fitter(TutorialPanel panel) : Component
    {
        protected override void EveryFrame()
        {
            panel.LetWarningGo();
            panel.Fit();
        }
    }
}
