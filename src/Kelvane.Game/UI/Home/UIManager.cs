/*
 * Starts the home scene once a game is present: it settles whether the career still needs its
 * setup, then shows the welcome window until the stored flag says it was closed. Windows open and
 * close through the xyScaleAnim on their node, which has to be attached before either helper is
 * called. The store's callbacks are dropped when the scene goes.
 */
using Kelvane.Game.Saves;

namespace Kelvane.Game.UI;

/// <summary>The home scene's controller: its start, its save and setup screens, and the workbench's handlers.</summary>
public sealed partial class UIManager(InputBlock inputBlock) : GameComponent
{
    const string WelcomeKey = "VeltraWelcome";

    Dialog Window_VeltraWelcome = null!;

    public static string VersionText => "Kelvane Veltra version: " + App.Version;

    public static void OpenWindowWithScaleAnim(Node window) => window.Get<xyScaleAnim>()!.GoForward();

    public void CloseWindowWithScaleAnim(Node window)
    {
        var anim = window.Get<xyScaleAnim>()!;
        anim.GoBack();
        // Hiding waits a second for the animation. If the window was opened again meanwhile,
        // isOpen is true and Active stays as it was.
        After(1, () => window.Active &= anim.isOpen);
    }

    public void CloseVeltraWelcomeWindow()
    {
        Prefs.SetInt(WelcomeKey, 1);
        CloseWindowWithScaleAnim(Window_VeltraWelcome);
    }

    protected override void FirstFrame()
    {
        if (!Items.HasGame)
            return;
        if (Prefs.GetInt(AllItems.TransferKey) == AllItems.TransferDone && !Items.IsSetUp)
        {
            if (Items.Today == AllItems.StartOfCareer)
                OpenSetup();
            else
                MarkSetUp(SlotKeys.Career);
        }

        if (Prefs.GetInt(WelcomeKey) != 0)
            return;
        Window_VeltraWelcome = Node.Add(WelcomeWindow.Build(CloseVeltraWelcomeWindow));
        OpenWindowWithScaleAnim(xyScaleAnim.On(Window_VeltraWelcome).Node);
    }

    // The store outlives this scene, and must not call back into it.
    protected override void Destroyed() =>
        Items.Callback_SaveCompleted_UIManager = Items.Callback_LoadCompleted_UIManager = Items.Callback_LoadFailed_UIManager = null;
}
