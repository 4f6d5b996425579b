/*
 * Runs the inbox, from the arrival of letters to the sale of a PC. The first frame prepares the
 * order writer and lets the inbox generate its new letters through a callback. From then on the
 * two views, which register themselves here, call back with the player's choices. The open
 * letter's index and the selected PC are the shared state, and each change to either leads to a
 * fresh judgement or a redrawn list.
 */
using Kelvane.Game.Bots;
using Kelvane.Game.Saves;

namespace Kelvane.Game.Letters;

/// <summary>The inbox: writes the letters that have arrived, shows them, and sells PCs to their senders.</summary>
public sealed class SpawnLetters : GameComponent
{
    const int SaleXP = 50, ShortestPCName = 2;

    /// <summary>
    /// Set in the first frame. Its scorer also judges the player's PC, so both sides of an order
    /// are measured on one scale.
    /// </summary>
    OrderWriter writer = null!;
    int? openedMailIndex;
    int selectedPC;

    public Inbox Inbox { get; } = new(Prefs, Items.currentSaveName);
    public InboxList Entries { get; set; } = null!;
    public LetterView LetterContent { get; set; } = null!;

    /// <summary>
    /// A missing name or one of a single character falls back to the PC's number from 1, so index 0
    /// reads "PC Nr.1 ".
    /// </summary>
    public static IReadOnlyList<string> PCNames =>
        [.. Items.otherData.PCName.Select((name, pc) => name?.Length >= ShortestPCName ? name : $"PC Nr.{pc + 1} ")];

    public void ReadLetter(int index)
    {
        openedMailIndex = index;
        // The letter is marked as read before it is composed and listed, so that both views show
        // the new state.
        if (Inbox.LetterInfo[index].unredMail)
            Inbox.Replace(index, Inbox.LetterInfo[index] with { unredMail = false });
        var letter = Told(index);
        var state = letter.StateOn(Items.Today);
        LetterContent.Show(letter, state, Prefs.GetStringArray(SlotKey("parts1")));
        if (state == LetterState.Open)
            CheckIfPCFits();
        ShowEntries();
    }

    public void CloseLetter()
    {
        openedMailIndex = null;
        LetterContent.Close();
        ShowEntries();
    }

    /// <summary>
    /// The rows and the open letter are known by index, which a deletion can shift, so the open
    /// letter is closed and the list is drawn anew.
    /// </summary>
    public void DeleteLetter(int index)
    {
        Inbox.Delete(index);
        CloseLetter();
    }

    public void SelectedPCChanged(int pc)
    {
        selectedPC = pc;
        CheckIfPCFits();
    }

    /// <summary>The PC goes to the customer whole: none of its parts comes back.</summary>
    public void ConfirmSellingPC()
    {
        if (openedMailIndex is not { } index)
            return;
        var order = Inbox.LetterInfo[index];
        var slots = Items.ItemsInSlots[selectedPC];
        for (int slot = 0; slot < slots.Count; slot++)
            slots[slot] = null;
        Prefs.SetFloat(SlotKey(SlotKeys.MineKey(selectedPC)), 0);
        Items.money += order.reward;
        // This must come before the letter is closed, since closing redraws the list from the
        // inbox.
        Inbox.Replace(index, order with { completed = true });
        CloseLetter();
        App.Find<RepUI>()?.GiveXP(SaleXP);
        // Saving waits until the parts, the payment, the letter and the experience have all been
        // settled.
        Items.AutoSave();
        Items.UnlockAchievement(Achievements.CompleteEmail);
    }

    protected override void FirstFrame()
    {
        Items.RefreshRepLevel();
        // The level is refreshed first because the writer fixes its demands by it. With no ranking
        // prepared, the writer ranks the parts itself at the first letter.
        writer = new OrderWriter(Items.RepLevel, Dice, App.Find<LetterDesk>()?.Take(Items.RepLevel, Items.Today));
        Inbox.GenerateNewLetters(GenerateNewPCForLetter);
        CloseLetter();
    }

    letterInfo? GenerateNewPCForLetter()
    {
        // The market is put together last, after the parts on offer and their prices have been
        // brought up to date.
        Items.GenerateAvailableParts();
        Items.RefreshAvailableItemPrices();
        return writer.Write(new Market(Items.allItems, Items.AvailableItems, Items.Today));
    }

    void CheckIfPCFits()
    {
        if (openedMailIndex is not { } index)
            return;
        var pc = Items.ItemsInSlots[selectedPC];
        LetterContent.Judge(pc, OrderCheck.Of(pc, Items.otherData.buildPower[selectedPC], Inbox.LetterInfo[index], writer.Scorer));
    }

    letterInfo Told(int index) => Phrases.GenerateOrderMessage(Inbox.LetterInfo[index], Dice);

    void ShowEntries() => Entries.Show([.. Enumerable.Range(0, Inbox.mailCount).Select(Told)], openedMailIndex, Items.Today);
}
