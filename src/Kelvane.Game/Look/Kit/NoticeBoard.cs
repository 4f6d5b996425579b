namespace Kelvane.Game.Look;

/// <summary>Shows the application's alerts, one at a time, and its toasts, over every scene.</summary>
public sealed class NoticeBoard : Component
{
    public const float ToastSeconds = 3;

    // In the top bar, past the scene's title: the one place of every scene that a player is never busy with. Toasts take
    // turns there, as a second one below the first would lie over the open menu or the scene. A toast longer than the room
    // left beside the title shrinks to the smallest size on one line, and only what still does not fit takes two lines of that
    // size, in a pill tall enough for both with room. Where even two lines do not fit, the pill lies over the end of the
    // title rather than over the bar's readouts.
    const float ToastHeight = 68, TwoLineHeight = 80, ToastPadding = 32;

    readonly Label message = Kit.Text();
    readonly Node toasts = Kit.Column().Aligned(Align.Start).Pin(Anchor.TopLeft, Theme.Padding, (Theme.TopBarHeight - ToastHeight) / 2);
    readonly Dialog alert;
    Label? toastText;
    float smallestWidth, twoLineWidth;

    NoticeBoard()
    {
        alert = Kit.Dialog("", message, Kit.ButtonRow(Kit.PrimaryButton("OK", Dismiss).Width(160))).OnDismiss(Dismiss);
        alert.Named("alert").OnLayer(Layers.Alert).Header.Insert(0, Kit.Icon(Icons.Info, Palette.Warning, 40));
    }

    public static Node Create()
    {
        var board = new NoticeBoard();
        return new Node(board.alert, new Node(board.toasts).Bleeding().OnLayer(Layers.Hint).Passive()).With(board);
    }

    protected override bool IsTiming =>
        (!alert.Active && App.Notices.Alerts.Count > 0) || (toasts.Children.Count == 0 && App.Notices.Toasts.Count > 0);

    protected override void EveryFrame()
    {
        if (!alert.Active && App.Notices.Alerts.TryPeek(out var notice))
        {
            (alert.Title.Text, message.Text) = (notice.Title, notice.Message);
            alert.Open();
        }

        if (toasts.Children.Count == 0 && App.Notices.Toasts.TryDequeue(out string? text))
        {
            toastText = Kit.Text(text).OneLine().BestFit().Centered();
            smallestWidth = Smallest(text);
            twoLineWidth = TwoLines(text);
            After(ToastSeconds, toasts.Add(Kit.Surface(Theme.Popup with { Corner = 32 }, toastText.Grow())
                .Pad(ToastPadding, 6).Height(ToastHeight)).Destroy);
        }

        if (toasts.Children.Count > 0)
            FollowTheBay(toasts.Children[0]);
    }

    // The bay moves with the window's shape and differs from scene to scene; a scene without one has its toasts in the corner.
    void FollowTheBay(Node toast)
    {
        var bay = ToastBay.Shown?.Room;
        float natural = toastText!.Measure().X + 2 * ToastPadding;
        float width = bay is { } free ? Math.Min(natural, Math.Max(free.Width, twoLineWidth + 2 * ToastPadding)) : natural;
        float left = bay is { } room ? toasts.Parent!.FromStage(new Vector2(Math.Min(room.Left, room.Right - width), 0)).X
            : Theme.Padding;
        bool twoLines = smallestWidth + 2 * ToastPadding > width;
        float height = twoLines ? TwoLineHeight : ToastHeight;
        toasts.Position = new Vector2(left, -(Theme.TopBarHeight - height) / 2);
        (toastText.Wraps, toastText.FontSize) = (twoLines, twoLines ? Theme.SmallSize : Theme.BodySize);
        toast.Width(width).Height(height);
    }

    static float Smallest(string text) => Kit.Text(text).Sized(Theme.SmallSize).OneLine().Measure().X;

    // The narrowest that the words go on two lines at the smallest size: the longer line of the most even split between words.
    static float TwoLines(string text) =>
        text.Select((letter, at) => letter == ' ' ? Math.Max(Smallest(text[..at]), Smallest(text[(at + 1)..])) : float.MaxValue)
            .Append(Smallest(text)).Min();

    /// <summary>Whether no toast shows or waits its turn.</summary>
    public bool IsQuiet => toasts.Children.Count == 0 && App.Notices.Toasts.Count == 0;

    // An alert stays in the queue while it shows, so that the same one is not queued again meanwhile.
    void Dismiss()
    {
        App.Notices.Alerts.TryDequeue(out _);
        alert.Close();
    }
}
