namespace Kelvane.Game.Early.Build;

// The reset, the cheat and the two information windows.
public sealed partial class UiManager
{
    internal const float CheatMoney = 5000;
    internal const int CheatYear = 2017, CheatMonth = 7, CheatDay = 1;

    public Dialog MoreInfoWindow = null!, CreditsWindow = null!;

    /// <summary>Forgets everything of this screen, and nothing of the current game.</summary>
    public static void ResetProgress()
    {
        foreach (string key in EarlyKeys.All)
            Prefs.DeleteKey(key);
        App.Scenes.Reload();
    }

    public static void Cheat()
    {
        Prefs.SetBool(EarlyKeys.Cheated, true);
        Prefs.SetFloat(EarlyKeys.Money, CheatMoney);
        Prefs.SetInt(EarlyKeys.Year, CheatYear);
        Prefs.SetInt(EarlyKeys.Month, CheatMonth);
        Prefs.SetInt(EarlyKeys.Day, CheatDay);
        App.Scenes.Reload();
    }

    public void OpenMoreOptions() => MoreInfoWindow.Open();

    public void OpenCredits()
    {
        ClosePC();
        CreditsWindow.Open();
    }
}
