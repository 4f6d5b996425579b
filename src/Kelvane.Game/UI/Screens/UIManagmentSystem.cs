/*
 * Switches between a scene's screens by closing the current one before opening the next, and takes
 * the back target from the screen just opened. The back key follows that target, and does nothing
 * where it is null.
 */
namespace Kelvane.Game.UI;

/// <summary>Shows one of a scene's screens at a time, and knows where the back key leads.</summary>
public sealed class UIManagmentSystem : Component
{
    public UIScreen[] assignOnly_UIScreens = [];
    public UIScreen? current_UIScreen, backButton_UIScreen;

    public void SwitchWindows(UIScreen window)
    {
        current_UIScreen?.CloseWindow();
        (current_UIScreen, backButton_UIScreen) = (window, window.backFromThisScreen);
        window.OpenWindow();
    }

    /// <summary>
    /// Single throws unless exactly one assigned screen has this type, so types must be unique
    /// within the scene.
    /// </summary>
    public void SwitchWindows(string typeString) => SwitchWindows(assignOnly_UIScreens.Single(screen => screen.type == typeString));

    public void PreviousWindow()
    {
        if (backButton_UIScreen is not null)
            SwitchWindows(backButton_UIScreen);
    }

    protected override void FirstFrame() => current_UIScreen?.OpenWindow();

    protected override void EveryFrame()
    {
        if (App.Input.BackWentDown)
            PreviousWindow();
    }
}
