namespace Kelvane.Game.UI;

/// <summary>What the tutorial shows at one stage in one scene.</summary>
public sealed record TutorialStep(int Stage, int Scene, string Title, string Text)
{
    /// <summary>The caption of the button that moves on; null where the player has something else to do.</summary>
    public string? Next { get; init; }
    public bool Blur { get; init; }

    /// <summary>The names of the controls to point at. Those that are not on screen are passed over.</summary>
    public string[] PointsAt { get; init; } = [];

    /// <summary>The panel's top left corner, or its bottom left where it rises.</summary>
    public Vector2 Place { get; init; }

    /// <summary>The place is the card's bottom left corner, so that a longer text grows the card upward.</summary>
    public bool Rises { get; init; }

    /// <summary>The top left corner in place of <see cref="Place"/> while the screen shows something to keep clear of.</summary>
    public Func<Vector2?>? PlaceNow { get; init; }

    /// <summary>The place is on a dialog, which stays in the middle of any window, not near the window's edges.</summary>
    public bool OnDialog { get; init; }

    /// <summary>The panel's width, where the usual one would take its text to more lines than there is room for.</summary>
    public float? Width { get; init; }

    /// <summary>Runs whenever the step is shown.</summary>
    public Action? Begin { get; init; }

    /// <summary>Ends the stage as soon as it holds.</summary>
    public Func<bool>? Goal { get; init; }
}
