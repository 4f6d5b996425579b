namespace Kelvane.Game.UI;

/// <summary>The tutorial's card, which folds into a small button, and the rings around what it points at.</summary>
public sealed class TutorialPanel : Node
{
    const float CardWidth = 468, FoldedSide = 72;

    // In the top bar, where it covers nothing.
    static readonly Vector2 FoldedCorner = new(640, 8);

    readonly Panel blur = new Panel(new Face(Theme.Dim)).Bleeding();
    readonly Panel card = new(Theme.Card with { Fill = Palette.Raised, Border = Palette.Warning });
    readonly Node body;
    readonly Button ButtonNext, fold;
    readonly MoveScaleAnchored Anim;
    readonly Highlighter highlights = new();
    Vector2 corner;
    Func<Vector2?>? cornerNow;
    float width = CardWidth;
    bool dims, onDialog, rises;

    public TutorialPanel(TutorialManager tutorial)
    {
        Layer = Layers.Tutorial;
        ButtonNext = Kit.PrimaryButton("Next", tutorial.NextStage).Named("tutorialNext");
        fold = Kit.Button("-", tutorial.SwitchMinimisation).Pad(0).Width(Theme.ControlHeight).Named("tutorialFold")
            .Tip("Hide or show the tutorial");
        body = Kit.Column(
            Kit.Row(Title.Grow(), new Node().Width(40)),
            Text,
            Kit.Row(Kit.Button(ButtonStyle.Quiet, "End tutorial", tutorial.CloseTutorial).Pad(8, 0), Kit.Spacer(), ButtonNext))
            .Gap(8).Pad(Theme.Padding, Theme.Gap);
        Anim = new MoveScaleAnchored { container = card, optimise = false, moveSpeed = 90 };
        card.At(0, 0, 0, 0).Clipped().Holding(body.Pin(Anchor.TopLeft).Width(CardWidth), fold.Pin(Anchor.TopRight, 8, 8));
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
            return;
        (Title.Text, Text.Text, ButtonNext.Text, ButtonNext.Active) = (step.Title, step.Text, step.Next ?? "", step.Next is not null);
        (corner, cornerNow, width, onDialog, rises) = (step.Place, step.PlaceNow, step.Width ?? CardWidth, step.OnDialog, step.Rises);
        body.Width(width);
        Fold(false);
        Fit();
        (card.OffsetMin, card.OffsetMax) = (Anim.startScale, Anim.startPos);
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
    void ShowFold() => (fold.Text, body.Active, blur.Active) = (Anim.isOpen ? "?" : "-", !Anim.isOpen, dims && !Anim.isOpen);

    void Fit()
    {
        var now = cornerNow?.Invoke();
        var place = now ?? corner;
        float height = body.Measure().Y;
        var (open, folded) = (onDialog ? place * new Vector2(1, -1) : UpFromTop(place), UpFromTop(FoldedCorner));
        if (rises && now is null)
            open.Y += height;
        (Anim.startScale, Anim.startPos) = (open - new Vector2(0, height), open + new Vector2(width, 0));
        (Anim.moveScale, Anim.movePos) = (folded - new Vector2(0, FoldedSide), folded + new Vector2(FoldedSide, 0));
    }

    // Places are given from the stage's top left with y down, and keep to the window's edges as the bars and frames do.
    static Vector2 UpFromTop(Vector2 place) => App.Current.Display.WithNearEdges(place) * new Vector2(1, -1);

    // Other screens write into the card's labels, and the card follows their length.
    sealed class Fitter(TutorialPanel panel) : Component
    {
        protected override void EveryFrame() => panel.Fit();
    }
}
