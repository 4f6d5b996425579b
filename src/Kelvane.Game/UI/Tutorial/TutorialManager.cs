using Kelvane.Game.Saves;

namespace Kelvane.Game.UI;

/// <summary>
/// Walks a new player through a first game. The stage is kept with the save slot; each scene shows the stages that are its own.
/// </summary>
public sealed class TutorialManager : GameComponent
{
    public const int Closed = -1;
    const int ShoppingStage = 19, SkippedStage = 41, LastStage = 46;

    static readonly (int Type, string Name)[] ShoppingList =
    [
        (ItemType.pcCase, "PC Case"), (ItemType.gpu, "GPU"), (ItemType.data, "Data storage"), (ItemType.psu, "Power supply"),
        (ItemType.thermalPaste, "Thermal paste"), (ItemType.cpuCooler, "CPU cooler"),
    ];

    readonly TutorialPanel panel;
    TutorialStep? step;

    public int tutStage = StoredStage;

    TutorialManager() => panel = new TutorialPanel(this);

    /// <summary>By <see cref="ItemType"/>: "+" once bought in the local store, "-" until then.</summary>
    public char[] PartList { get; } = [.. Enumerable.Repeat('-', ItemType.Count)];

    public Label txt_Title => panel.Title;
    public Label txt_Text => panel.Text;

    static int StoredStage => Prefs.GetInt(SlotKey(SlotKeys.TutorialStage));

    /// <summary>The tutorial's layer for a scene; null when there is no tutorial to show.</summary>
    public static Node? ForScene() =>
        Items.IsSetUp && new TutorialManager() is { tutStage: not Closed } tutorial ? tutorial.panel.With(tutorial) : null;

    public void NextStage() => GoTo(tutStage + 1);

    public void GoTo(int stage)
    {
        Store(stage);
        RefreshStage();
    }

    public void TUT_StageCompleted(int id)
    {
        if (id == tutStage)
            NextStage();
    }

    public void RefreshStage()
    {
        step = TutorialSteps.Find(tutStage, App.Scenes.ActiveIndex);
        if (tutStage == SkippedStage
            || (tutStage == ShoppingStage && step is not null && ShoppingList.All(need => PartList[need.Type] == '+')))
        {
            NextStage();
        }
        else if (tutStage == LastStage && App.Scenes.ActiveIndex == SceneIndex.Home)
        {
            CloseTutorial();
        }
        else
        {
            panel.Show(step is not null && tutStage == ShoppingStage ? step with { Text = ShoppingText() } : step);
            step?.Begin?.Invoke();
        }
    }

    /// <summary>Says on the card why what the player just did was refused, until the player's next press.</summary>
    public void Warn(string why) => panel.Warn(why);

    public void Minimise() => panel.Fold(true);

    public void SwitchMinimisation() => panel.SwitchFold();

    public void CloseTutorial()
    {
        Store(Closed);
        App.Find<Shop.Manager_Eshop>()?.OfferEverything();
        panel.Show(step = null);
    }

    protected override void FirstFrame()
    {
        // What the player already owns need not be bought again after leaving the store.
        foreach (var part in Items.ItemsInBoxes.Concat(Items.ItemsInInventory.SelectMany(owned => owned)))
            PartList[part.type] = '+';
        RefreshStage();
    }

    // A stage ends when its goal holds, however and whenever the player got there.
    // Another slot may have been loaded under this scene, and its game is none of this tutorial's business.
    protected override void EveryFrame()
    {
        if (step?.Goal?.Invoke() == true && StoredStage == tutStage)
            NextStage();
    }

    void Store(int stage) => Prefs.SetInt(SlotKey(SlotKeys.TutorialStage), tutStage = stage);

    string ShoppingText() =>
        "List of required parts: \n\n" + string.Concat(ShoppingList.Select(need => $"{PartList[need.Type]} {need.Name}\n"))
        + "\n Get all of them (scroll to the right to see more) and try to fit into your budget";
}
