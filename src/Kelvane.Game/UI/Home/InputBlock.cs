namespace Kelvane.Game.UI;

/// <summary>Covers the home scene until a game is loaded and set up, and while a save or load is under way.</summary>
public sealed class InputBlock : GameComponent
{
    readonly Label headline = Kit.Heading().Centered(), errorTxt = Kit.Caption().Centered();
    readonly Panel TouchBlock = new(new Face(Palette.Ink));

    public bool pcSetupCompleted, dateSetupCompleted, transferingOldSaveFiles;

    /// <summary>What the player is waiting for; null when nothing.</summary>
    public string? Busy
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>No game could be loaded, and the player is choosing another slot.</summary>
    public bool AwaitsChoice { get; set; }

    bool dataLoadCompleted => Items.HasGame && !Items.loadingInProgress;

    public Node View() => new Node(TouchBlock.OnLayer(Layers.Overlay).Bleeding().OnBack(() => { })
        .Holding(Kit.Column(new Image(Logos.Kelvane).Height(160), headline, errorTxt).Pin(Anchor.Center).Width(900))).With(this);

    public void Refresh()
    {
        // With cloud saving, every save until sign-in ends would be refused.
        bool signingIn = Items.cloudSave && Items.Services.IsSigningIn;
        bool ready = dataLoadCompleted && pcSetupCompleted && !(Items.cloudSave && transferingOldSaveFiles) && !signingIn;
        TouchBlock.Active = Busy is not null || !(ready || AwaitsChoice);
        if (!TouchBlock.Active)
            return;
        TouchBlock.Color = Items.HasGame ? Theme.Dim : Palette.Ink;
        headline.Text = Busy ?? (signingIn ? "Signing in..." : "Loading...");
        errorTxt.Text = !Items.debug ? "" : $"AllItems.instance.savingInProgress = {Items.savingInProgress}"
            + $"\nAllItems.instance.loadingInProgress{Items.loadingInProgress}\n dataLoadCompleted: {dataLoadCompleted}"
            + $"\n pcSetupCompleted: {pcSetupCompleted}\n dateSetupCompleted: {dateSetupCompleted}"
            + $"\n transferingData: {transferingOldSaveFiles}\n{App.Clock.Time.Show()}";
    }

    protected override void FirstFrame() => Refresh();

    // What it waits for changes only in frames that run, so a home at rest is not woken to look.
    protected override void EveryFrame() => Refresh();
}
