namespace Kelvane.Game.UI;

/// <summary>Lets the graphics-card banner and the processor banner take turns, each alternating between two brands.</summary>
public sealed class ADSscript(ScrollView page) : GameComponent
{
    const float ShowSeconds = 4, Speed = 4200, ScrolledAway = 500;

    static readonly (int Type, string[] Brands)[] Turns =
        [(ItemType.gpu, ["RMD", "AI"]), (ItemType.cpu, ["RMD"]), (ItemType.gpu, ["RVIDIA"]), (ItemType.cpu, ["Kintel"])];

    Banner shown = new(), leaving = new();
    int turn;
    bool due;

    public Node View() => new Node(leaving.Hidden(), shown).Clipped().With(this);

    protected override void FirstFrame() => Search();

    protected override void FixedStep()
    {
        shown.Alpha = leaving.Alpha = page.Offset < ScrolledAway ? 1 : 0;
        if (shown.Alpha == 0)
            return;

        // A banner is as wide as the window makes the page, so the next one follows it in edge to edge.
        float offstage = shown.Extent.X;
        if (due)
        {
            (shown, leaving) = (leaving, shown);
            shown.Shift = new Vector2(offstage, 0);
            Search();
        }

        shown.Shift = Motion.Step(shown.Shift, Vector2.Zero, Speed * Clock.FixedStepTime);
        if (leaving.Active)
        {
            leaving.Shift = Motion.Step(leaving.Shift, new Vector2(-offstage, 0), Speed * Clock.FixedStepTime);
            leaving.Active = leaving.Shift.X > -offstage;
        }
    }

    void Search()
    {
        var (type, brands) = Turns[turn++ % Turns.Length];
        shown.Show(Advert.Find(Items.ItemPrefs.All(type), brands, Items.Today, Dice));
        due = false;
        After(ShowSeconds, () => due = true);
    }
}
