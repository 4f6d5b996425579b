/*
 * Builds the welcome dialog from an introduction, four badge rows and a footer with the version
 * and the closing button.
 */
namespace Kelvane.Game.UI;

/// <summary>Shown once on each machine.</summary>
static class WelcomeWindow
{
    /// <summary>
    /// The button and a dismissal both run close, so either way out reaches the caller's handler,
    /// which stores that the window was seen.
    /// </summary>
    public static Dialog Build(Action close) => Kit.Dialog("Welcome to Kelvane",
        Kit.Text("It is 2009, and the spare room has just become a PC workshop."),
        Point(Icons.Wrench, 0xFF3D8BE0, "Buy parts, build PCs and overclock them."),
        Point(Icons.Trophy, 0xFFD4A520, "Beat the locals in benchmark competitions."),
        Point(Icons.Mail, 0xFF2FA86F, "Build to order for customers, and make your name."),
        Point(Icons.Bitcoin, 0xFFE8902A, "Leave a PC mining. It might be worth something one day."),
        Kit.Row(Kit.Caption(UIManager.VersionText).Grow(), Kit.PrimaryButton("Let's go", close))).Sized(920).OnDismiss(close);

    static Node Point(Picture icon, SKColor color, string text) =>
        Kit.Row(new Image(Badges.Of(icon, color)).Size(64), Kit.Text(text).Grow());
}
