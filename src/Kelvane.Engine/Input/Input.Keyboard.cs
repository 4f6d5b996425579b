namespace Kelvane.Engine;

// The keyboard goes to the focused text field; without one, Escape is the back key.
public sealed partial class Input
{
    string ownClipboard = "";

    /// <summary>Whether the back key went down since the last frame with no <see cref="Node.Back"/> handler to take it.</summary>
    public bool BackWentDown { get; private set; }

    public TextField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var former = field;
            field = value;
            if (former is { IsAlive: true })
                former.SetFocus(false);
            value?.SetFocus(true);
        }
    }

    public string Clipboard
    {
        get => app.Options.Host?.Clipboard ?? ownClipboard;
        set
        {
            ownClipboard = value;
            app.Options.Host?.Clipboard = value;
        }
    }

    public void Type(string text) => app.Guard(() => Focus?.Type(text));

    public void Press(Key key, bool shift = false) => app.Guard(() =>
    {
        if (Focus is not null)
            Focus.Press(key, shift, this);
        else if (key == Key.Escape && !app.Scenes.IsLoading)
            GoBack();
    });

    void GoBack()
    {
        if (app.Display.FindBackHandler() is { } handler)
            handler.Back?.Invoke();
        else
            BackWentDown = true;
    }
}
