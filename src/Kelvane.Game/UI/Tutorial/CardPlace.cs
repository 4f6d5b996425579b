namespace Kelvane.Game.UI;

/// <summary>Where the guide card stands at one step: clear of whatever the step is about, in a window of any shape.</summary>
/// <param name="Corner">The card's top left corner on the stage, with y down; its bottom left where it rises.</param>
public sealed record CardPlace(Vector2 Corner)
{
    public const float UsualWidth = 468;

    /// <summary>A longer text grows the card upward from its corner.</summary>
    public bool Rises { get; init; }

    /// <summary>
    /// The corner is on what stays in the middle of any window, as a dialog or the store's shelves do, not near the window's edges.
    /// </summary>
    public bool Centred { get; init; }

    /// <summary>Wider than usual where the usual width would take the text to more lines than there is room for.</summary>
    public float Width { get; init; } = UsualWidth;

    /// <summary>A place kept for the card by its screen, which takes the card's size; the corner is used while there is none.</summary>
    public Func<Node?>? Room { get; init; }

    /// <summary>Where the card goes while the screen shows something that this place would cover.</summary>
    public (Func<bool> Shows, CardPlace Place)? Aside { get; init; }

    /// <summary>The place that holds at the moment.</summary>
    public CardPlace Now => Aside is var (shows, place) && shows() ? place.Now : this;

    /// <summary>
    /// The card's box on the stage, with y down, for a card of this height in a window with this box on the stage; in a room,
    /// as wide as <paramref name="roomWidth"/> from the room's right edge, which stays put while the room grows to the left.
    /// </summary>
    public SKRect Box(float height, SKRect window, float roomWidth)
    {
        if (Room?.Invoke() is { IsShown: true } room)
            return SKRect.Create(room.StageRect.Right - roomWidth, room.StageRect.Top, roomWidth, height);
        var corner = Centred ? Corner : WithNearEdges(Corner, window);
        return SKRect.Create(corner.X, Rises ? corner.Y - height : corner.Y, Width, height);
    }

    /// <summary>
    /// A point of the stage, with y down, moved with the window's edges where it lies in an outer third, as what is docked
    /// to those edges moves in a window of another shape.
    /// </summary>
    public static Vector2 WithNearEdges(Vector2 point, SKRect window)
    {
        static float Follow(float at, float extent, float low, float high) =>
            at < extent / 3 ? low : at > extent * 2 / 3 ? high - extent : 0;
        return point + new Vector2(Follow(point.X, Display.StageWidth, window.Left, window.Right),
            Follow(point.Y, Display.StageHeight, window.Top, window.Bottom));
    }
}
