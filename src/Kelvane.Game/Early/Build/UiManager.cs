using Kelvane.Game.UI;

namespace Kelvane.Game.Early.Build;

/// <summary>The early build screen's controller: three PCs of twelve slots, apart from the current game and its saves.</summary>
public sealed partial class UiManager : GameComponent
{
    /// <summary>A supply with fewer watts to spare than this earns a warning.</summary>
    const int SafeHeadroom = 80;

    public readonly InventoryLoader InventoryScript = new(Prefs, Items.ItemPrefs);
    public readonly List<PCStand> PCAnim = [];
    public Label BudgetTxt = null!, PowerTxt = null!;
    public Image PowerIcon = null!;
    public xyScaleAnim BuildInfo = null!, BackFromPC = null!;
    public Dropdown1? DropdownScript;

    /// <summary>A PC has been chosen and its slots are shown.</summary>
    public bool PCSelected { get; private set; }

    public int SelectedPC => InventoryScript.selectedPC;

    EarlyPC PC => InventoryScript.PC;

    /// <summary>The first tap on a PC chooses it, the second opens its case.</summary>
    public void ChosenPC(int pcid)
    {
        if (PCSelected)
        {
            PCAnim[SelectedPC].OpenCase();
            return;
        }

        PCChanged(pcid);
        PCSelected = true;
        BuildInfo.GoForward();
        BackFromPC.GoForward();
        UISlotsAnim.MoveForward();
        PCAnim.ForEach(stand => stand.Choose(stand == PCAnim[pcid]));
    }

    public void PCChanged(int pcid)
    {
        InventoryScript.selectedPC = pcid;
        InventoryScript.RefreshInventory();
        for (int pc = 0; pc < PCAnim.Count; pc++)
            PCAnim[pc].Plate.IsSelected = pc == pcid;
        RescanSlots();
    }

    /// <summary>Closes the part windows and the chosen PC.</summary>
    public void ClosePC()
    {
        BackFromPartSelection();
        AdditionalRamSlotsAnim.GoBack();
        if (!PCSelected)
            return;
        PCSelected = false;
        UISlotsAnim.MoveBackward();
        BuildInfo.GoBack();
        BackFromPC.GoBack();
        PCAnim.ForEach(stand => stand.Return());
    }

    protected override void FirstFrame()
    {
        for (int pc = 0; pc < PCAnim.Count; pc++)
            PCAnim[pc].Show(InventoryScript.PCs[pc]);
        PCChanged(SelectedPC);
        RecheckPackages();
    }

    void ResetBuildBudget()
    {
        BudgetTxt.Text = $"Budget: {PC.Budget.Show()} $";
        Prefs.SetInt(new PCKeys(SelectedPC).Budget, PC.Budget);
    }

    void RescanTDP()
    {
        PowerTxt.Text = $"Build Power: {PC.Power.Show()} W";
        (PowerTxt.Color, PowerIcon.Picture) = PC.Headroom switch
        {
            null => (Palette.Text, Icons.Power),
            < 0 => (Palette.Danger, Icons.Flame),
            < SafeHeadroom => (Palette.Warning, Icons.Warning),
            _ => (Palette.Action, Icons.Check),
        };
        PowerIcon.Tint = PowerTxt.Color;
        Prefs.SetInt(new PCKeys(SelectedPC).Power, PC.Power);
    }
}
