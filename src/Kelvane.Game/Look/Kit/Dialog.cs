namespace Kelvane.Game.Look;

/// <summary>A window over the dimmed scene. It starts hidden, and sits in a parent that covers the stage.</summary>
public sealed class Dialog : Panel
{
    const float DefaultWidth = 760, FadeSeconds = 0.12f;

    readonly Button closeButton;

    public Dialog(string title, Node?[] body) : base(new Face(Theme.Dim))
    {
        (Layer, Bleeds, Active) = (Layers.Dialog, true, false);
        Dismiss = Close;
        Back = () => Dismiss?.Invoke();
        Title = Kit.Heading(title).OneLine().BestFit();
        closeButton = Kit.IconButton(Icons.Close, "Close", Back, ButtonStyle.Quiet).Named("close");
        Header = Kit.Row(Title.Grow(), closeButton);
        Card = Add(Kit.Card([Header, .. body]).Pad(32, 28).Gap(20).Pin(Anchor.Center).Width(DefaultWidth));
        Card.Face = Theme.Card with { Corner = 24, Border = Palette.Line, ShadowSize = 20 };
        this.With(new FadeIn());
    }

    public Panel Card { get; }
    public Node Header { get; }
    public Label Title { get; }

    /// <summary>What the cross and the back key do; null for a window that only its own buttons close.</summary>
    public Action? Dismiss
    {
        get;
        set
        {
            field = value;
            closeButton?.Active = value is not null;
        }
    }

    /// <summary>Sets the card's size; without a height it is as tall as its body.</summary>
    public Dialog Sized(float width, float height = Auto) => this.Set(_ => Card.Size(width, height));

    public Dialog OnDismiss(Action? dismiss) => this.Set(_ => Dismiss = dismiss);

    public void Open() => Active = true;

    /// <summary>Opens the dialog over the running scene, and destroys it when it is dismissed.</summary>
    public void OpenOnce() => App.Current.Scenes.Root.Add(OnDismiss((Action)Close + Destroy)).Open();

    public void Close() => Active = false;

    sealed class FadeIn : Component
    {
        protected override void Activated() => Node.Alpha = 0.2f;

        protected override void EveryFrame() => Node.Alpha = Math.Min(1, Node.Alpha + Clock.FrameTime / FadeSeconds);
    }
}
