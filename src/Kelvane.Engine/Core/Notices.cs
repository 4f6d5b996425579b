namespace Kelvane.Engine;

/// <summary>Alerts and toasts, waiting for the game to show them.</summary>
public sealed class Notices
{
    public Queue<Notice> Alerts { get; } = [];
    public Queue<string> Toasts { get; } = [];

    /// <summary>Told of every alert as it is raised, repeated ones too.</summary>
    public event Action<Notice>? Raised;

    /// <summary>Shows a message that the player must dismiss. One that is already waiting is not repeated.</summary>
    public void Alert(string title, string message)
    {
        var notice = new Notice(title, message);
        Raised?.Invoke(notice);
        if (!Alerts.Contains(notice))
            Alerts.Enqueue(notice);
    }

    public void Toast(string message) => Toasts.Enqueue(message);

    public sealed record Notice(string Title, string Message);
}
