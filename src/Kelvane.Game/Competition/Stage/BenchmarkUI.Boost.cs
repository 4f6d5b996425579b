/*
 * Leads from the built PC to the run by way of one optional boost. OpenWindow_ChooseBoost lists
 * the slots that may be boosted, ChosenBoostPart remembers the pick, and PlayMiniGame opens one of
 * the mini games at random. MiniGameFinished turns the score into a boost and shows the part's
 * card, and CloseItemInfo starts the run. Skipping goes straight to the run, and so does a PC with
 * no slot to offer.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

// Before the run, one part may be boosted by a short game.
public sealed partial class BenchmarkUI
{
    const float SecondsBeforeSpecs = 1;

    public Dialog BoostChooseWindow = null!, ItemInfoWindow = null!;
    public Dialog[] MiniGames = [];
    public ScrollViewGrid BoostWindowScroll = null!;
    public ItemInfoSlot BoostedCard = null!;
    public Rotate BoostedCardFlip = null!;
    public Label BoostedName = null!, BoostScoreText = null!;

    int[] boostSlots = [];
    int boostSlot;

    Item?[] PlayerPC => Opponents[0].PC;

    /// <summary>
    /// The position counts entries of the offered list, not slots of the PC: with slots 4 and 9
    /// offered, position 1 picks slot 9.
    /// </summary>
    public void ChosenBoostPart(int position)
    {
        boostSlot = boostSlots[position];
        BoostedName.Text = PlayerPC[boostSlot]!.name;
    }

    public void SkipPartBoost()
    {
        BoostChooseWindow.Close();
        StartBenchmarkProcess();
    }

    public void PlayMiniGame()
    {
        // Owed before the game opens, so leaving in the middle of it still costs the day.
        OweDay();
        UIstageID = Stage.MiniGame;
        BoostChooseWindow.Close();
        Dice.Pick(MiniGames).Open();
    }

    public void MiniGameFinished(int BoostScore)
    {
        // The competition PC holds the player's own parts, so the boost goes to a copy.
        var BoostedItem = PlayerPC[boostSlot] = PlayerPC[boostSlot]!.Copy();
        Boost.Apply(BoostedItem, BoostScore);
        BoostScoreText.Text = $"Score: {BoostScore}";
        BoostScoreText.Color = BoostScore < 0 ? Palette.Danger : Palette.Action;
        OpenItemInfo(BoostedItem);
    }

    public void CloseItemInfo()
    {
        ItemInfoWindow.Close();
        StartBenchmarkProcess();
    }

    void OpenWindow_ChooseBoost()
    {
        UIstageID = Stage.BoostPicker;
        boostSlots = Boost.OfferedSlots(PlayerPC);
        if (boostSlots.Length == 0)
        {
            SkipPartBoost();
            return;
        }

        BoostChooseWindow.Open();
        BoostWindowScroll.Spawn(boostSlots.Select(slot => StageView.BoostEntry(PlayerPC[slot]!, Boost.SlotName(boostSlots, slot))));
    }

    void OpenItemInfo(Item item)
    {
        UIstageID = Stage.BoostedPart;
        BoostedCard.Item = item;
        BoostedCard.Refresh();
        ItemInfoWindow.Open();
        BoostedCardFlip.GoForward();
        After(SecondsBeforeSpecs, BoostedCard.MoreInfo);
    }
}
