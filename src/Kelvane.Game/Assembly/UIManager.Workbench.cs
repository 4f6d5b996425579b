/*
 * Turns presses on the bench's buttons into changes of the open PC, the slot page and the player's
 * choice, and then redraws the bench from that state. PCSelected opens the view, building it on
 * first use, and page changes run through ShowSlotGroup and ShowPCInfo to Redraw. The open PC
 * lives in the inventory's selectedPC, the page in SlotPage, and the choice in SelectedItem and
 * ChosenSlot. Once the bench exists, the inventory's Changed event leads to Redraw as well.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Shop;

namespace Kelvane.Game.UI;

// The bench: opening a PC, and what the buttons beside it do.
public sealed partial class UIManager
{
    const string NeedWorkingPC = "You need a fully working pc to be able to overclock. \n ";

    /// <summary>
    /// Null until Bench is first read. Members that only ask about the view or hide it read this
    /// field, so that they do not build it.
    /// </summary>
    WorkbenchView? bench;

    public required Inventory InventoryScript { get; init; }
    public required BitcoinManager BitcoinScript { get; init; }

    /// <summary>Holds the bench, which is built when it is first opened.</summary>
    public Node BenchPlace { get; } = new();

    public int openedPC => InventoryScript.selectedPC;

    /// <summary>The page of slots on show; see <see cref="SlotGroup"/>.</summary>
    public int SlotPage { get; private set; }

    WorkbenchView Bench => bench ??= NewBench();

    public bool ShowsPartSheet => bench?.ShowsPartSheet == true;
    SellManager SellScript => field ??= Node.Add(new SellManager(InventoryScript).View()).Get<SellManager>()!;
    OverclockManager OCScript => field ??= Node.Add(OverclockView.Build(new(InventoryScript))).Get<OverclockManager>()!;

    /// <summary>Opens a PC on the bench, or with <see cref="Inventory.NoPC"/> the inventory alone.</summary>
    public void PCSelected(int selectedPC)
    {
        ForgetChoice();
        InventoryScript.selectedPC = selectedPC;
        if (selectedPC != Inventory.NoPC)
            InventoryScript.SyncPC(selectedPC);
        // Open must come before ShowSlotGroup, because Redraw returns at once while the bench is
        // inactive.
        Bench.Open();
        ShowSlotGroup(SlotGroup.Overview);
    }

    public void NextPC() => PCSelected((openedPC + 1) % OtherData.PCCount);

    /// <summary>
    /// Adding PCCount - 1 keeps the left side of % from going negative: with three PCs, PC 0 gives
    /// (0 + 2) % 3 = 2.
    /// </summary>
    public void PreviousPC() => PCSelected((openedPC + OtherData.PCCount - 1) % OtherData.PCCount);

    public void BackgroundPressed()
    {
        ForgetChoice();
        InventoryScript.selectedPC = Inventory.NoPC;
        bench?.Active = false;
    }

    /// <summary>The back key: first to the overview, then away from the bench.</summary>
    public void StepBack()
    {
        // Without an open PC there is no slot page to step back from, so the first press already
        // leaves.
        if (SlotPage == SlotGroup.Overview || openedPC == Inventory.NoPC)
            BackgroundPressed();
        else
            ShowSlotGroup(SlotGroup.Overview);
    }

    public void ShowSlotGroup(int page)
    {
        // ShowKind does not report back to SelectedInventoryType, so the page set next is not
        // overruled by the filter.
        Bench.Inventory.ShowKind(InventoryFilter.AllKinds);
        SlotPage = page;
        ShowPCInfo();
    }

    public void SelectedInventoryType(int kind)
    {
        SlotPage = kind == InventoryFilter.AllKinds ? SlotGroup.Overview : SlotGroup.PageOf(kind);
        Redraw();
    }

    public void ShowPCInfo()
    {
        ForgetChoice();
        Redraw();
    }

    public void Overclock()
    {
        // The verdict is on the whole PC, while the part to overclock comes from the slot that was
        // selected last.
        var verdict = Inventory.CheckIfPCWorks(openedPC);
        if (verdict == PCWorksResult.works)
            OCScript.Overclock(InventoryScript.PC[InventoryScript.selectedSlot]!);
        else if (verdict == PCWorksResult.partsMissing)
            App.Notices.Alert("Overclock", NeedWorkingPC + "Your PC doesn't have all necessary parts");
        else
            App.Notices.Alert("Overclock", NeedWorkingPC + "Your PSU doesn't supply enough power");
    }

    public void SellPartFromWindow() => SellScript.SellPartWindow(InventoryScript.PC[InventoryScript.selectedSlot]!, fromSlot: true);

    public void SellPartFromInv() => SellScript.SellPartWindow(SelectedItem!, fromSlot: false);

    public void ChangedPCName(string name)
    {
        if (openedPC == Inventory.NoPC)
            return;
        Items.otherData.PCName[openedPC] = name;
        InventoryScript.Commit();
    }

    public void ResetPCSpecs()
    {
        // The reset ends in ChangedPCName, so its Commit comes after both records and the name
        // have changed.
        Items.otherData.build_stat_btc[openedPC] = Items.otherData.build_stat_highscore[openedPC] = 0;
        ChangedPCName("");
    }

    WorkbenchView NewBench()
    {
        // NewBench runs once, through Bench; a second subscription would redraw twice for each
        // change.
        InventoryScript.Changed += Redraw;
        return BenchPlace.Add(new WorkbenchView(this));
    }

    void Redraw()
    {
        // A part that was sold or fitted is no longer among the loose ones, so the choice is
        // dropped before anything is drawn from it.
        if (SelectedItem is not null && !Items.ItemsInInventory[SelectedItem.type].Contains(SelectedItem))
            SelectedItem = null;
        if (bench is not { Active: true })
            return;
        bench.Show(openedPC, SlotPage, SelectedItem, ChosenSlot);
        BitcoinScript.RecheckBitcoinMiningButton();
    }
}
