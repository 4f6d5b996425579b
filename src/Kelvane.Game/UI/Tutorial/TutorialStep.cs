namespace Kelvane.Game.UI;

/// <summary>What the tutorial shows at one stage in one scene.</summary>
public sealed record TutorialStep(int Stage, int Scene, string Title, string Text)
{
    /// <summary>The caption of the button that moves on; null where the player has something else to do.</summary>
    public string? Next { get; init; }
    public bool Blur { get; init; }

    /// <summary>The names of the controls to point at. Those that are not on screen are passed over.</summary>
    public string[] PointsAt { get; init; } = [];

    /// <summary>In the online shop's lessons, the kind of part that the step is about; the cart follows these steps.</summary>
    public int? Part { get; init; }

    /// <summary>Where the card stands.</summary>
    public CardPlace Place { get; init; } = new(Vector2.Zero);

    /// <summary>Runs whenever the step is shown.</summary>
    public Action? Begin { get; init; }

    /// <summary>Ends the stage as soon as it holds.</summary>
    public Func<bool>? Goal { get; init; }
}
