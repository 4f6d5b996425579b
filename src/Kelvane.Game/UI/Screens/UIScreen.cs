namespace Kelvane.Game.UI;

/// <summary>One of the panels that take turns in a scene.</summary>
public sealed class UIScreen : Component
{
    public string type = "";
    public UIScreen? backFromThisScreen;

    public void OpenWindow() => Node.Active = true;

    public void CloseWindow() => Node.Active = false;

    public void SetBackWindow(UIScreen back) => backFromThisScreen = back;
}
