/*
 * Runs the new-game form. OpenSetup builds the screen and starts it in Career; the form's widgets
 * then call back here, and start and gameMode hold the choice until Start is pressed.
 * ContinueFromGameSetup writes that choice to the preferences and the game's data, then saves it
 * into the current slot. OpenSetup has to come first, because the handlers use GameStartWindow.
 */
using Kelvane.Game.Saves;

namespace Kelvane.Game.UI;

// The new-game setup.
public sealed partial class UIManager
{
    SetupScreen GameStartWindow = null!;
    StartDate start;
    int gameMode;

    public void GameModeChanged(int mode)
    {
        gameMode = mode;
        // The inner assignment yields true for Sandbox and its negation goes to the career note,
        // so exactly one of the two is active.
        GameStartWindow.CareerStuff.Active = !(GameStartWindow.SandboxStuff.Active = mode == SlotKeys.Sandbox);
        ShowStart(StartDate.DefaultFor(mode));
    }

    /// <summary>
    /// Text that is no whole number, such as an empty field, counts as StartDate.FirstYear.
    /// </summary>
    public void ChangedYear(string text) => ShowStart(start.WithYear(int.TryParse(text, out int year) ? year : StartDate.FirstYear));

    public void ChangedMonth(string text) => ShowStart(start.WithMonth(int.TryParse(text, out int month) ? month : 1));

    public void ChangedDay(string text) => ShowStart(start.WithDay(int.TryParse(text, out int day) ? day : 1));

    public void ContinueFromGameSetup()
    {
        GameStartWindow.Root.Active = false;
        MarkSetUp(gameMode);
        Prefs.SetInt(SlotKey(SlotKeys.TutorialStage), GameStartWindow.Tutorial.IsOn ? 1 : TutorialManager.Closed);
        (Items.otherData.year, Items.otherData.month, Items.otherData.day) = start;
        // Sandbox leaves the money as it stands.
        if (gameMode == SlotKeys.Career)
            Items.money = AllItems.start_money;
        Items.GenerateItemStockParts();
        Items.ItemsInCart_Generalised.Clear();
        // Set before the save starts, because SaveCompleted reads it to choose between reloading
        // the scene and merely refreshing the slot cards.
        needToReloadScene = true;
        SaveAllPressed(Items.currentSaveName);
    }

    static void MarkSetUp(int mode)
    {
        Prefs.SetInt(SlotKey(SlotKeys.SetupCompleted), 1);
        Prefs.SetInt(SlotKey(SlotKeys.GameMode), mode);
    }

    void OpenSetup()
    {
        Node.Add((GameStartWindow = new SetupScreen(this)).Root);
        GameModeChanged(SlotKeys.Career);
    }

    void ShowStart(StartDate date)
    {
        start = date;
        GameStartWindow.yearField.Text = date.Year.Show();
        GameStartWindow.monthField.Text = date.Month.Show();
        GameStartWindow.dayField.Text = date.Day.Show();
    }
}
