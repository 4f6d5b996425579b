/*
 * Builds two dialogs of the early build screen, one with further options and one with credits,
 * whose buttons call the UiManager or open links. It keeps no reference to what it builds, so the
 * caller has to hold the dialogs and open them.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early.Build;

/// <summary>The early build screen's options and credits.</summary>
static class ExtrasView
{
    /// <summary>
    /// Put together from the UiManager's own values, so the caption follows when those are changed.
    /// </summary>
    static readonly string CheatGift = $"Gives this screen {UiManager.CheatMoney.Money()} and the date "
        + $"{Numbers.Date(UiManager.CheatYear, UiManager.CheatMonth, UiManager.CheatDay)}.";

    public static Dialog MoreOptions(UiManager ui) => Kit.Dialog("More options",
        Option("Who made the game.", Kit.Button("Credits", ui.OpenCredits, Icons.Heart)),
        Option(CheatGift, Kit.Button("Cheat", UiManager.Cheat, Icons.Code)),
        Option("Empties this screen's PCs, parts and boxes. Your saved games stay as they are.",
            Kit.DangerButton("Reset progress", UiManager.ResetProgress, Icons.Trash)),
        Links.Button("rate", "Rate the game", Icons.Star)).Sized(900);

    public static Dialog Credits() => Kit.Dialog("Credits",
        new Image(Logos.Kelvane).Height(130),
        Kit.Text("Game, pictures and sounds by Tessmoor").Centered(),
        Links.Button("makerSite", "Tessmoor"),
        Links.Button("makerSocial", "News"),
        Links.Button("musicLicence", "Music licence"));

    /// <summary>
    /// The fixed button width makes the captions of successive options start at the same x.
    /// </summary>
    static Node Option(string effect, Button button) => Kit.Row(button.Width(300), Kit.Caption(effect).Grow()).Gap(Theme.Padding);
}
