namespace Kelvane.Game.UI;

/// <summary>One of the panels that take turns in a scene.</summary>
public class UIScreen : Component
{
    public string type = "";
    public UIScreen? backFromThisScreen;

    public event Action? Events_open, Events_close;

    public virtual void OpenWindow()
    {
        Node.Active = true;
        Events_open?.Invoke();
    }

    public virtual void CloseWindow()
    {
        Node.Active = false;
        Events_close?.Invoke();
    }

    public void SetBackWindow(UIScreen back) => backFromThisScreen = back;
}
