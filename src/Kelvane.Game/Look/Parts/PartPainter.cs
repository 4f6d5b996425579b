namespace Kelvane.Game.Look;

/// <summary>Paints the views of one catalogue part.</summary>
abstract class PartPainter(Item part)
{
    protected PartStyle Style { get; } = new(part);

    /// <summary>The part by itself, as it is sold.</summary>
    public abstract Picture Sprite();

    /// <summary>The part as it is seen once fitted in a PC.</summary>
    public virtual Picture Fitted() => Sprite();

    public virtual Picture Portrait() => Sprite();

    protected Picture View(string view, float width, float height, Action<SKCanvas> paint) =>
        new($"{part.name} ({view})", width, height, paint);

    protected Picture View(string view, SKRect place, Action<SKCanvas> paint) => View(view, place.Width, place.Height, paint);
}
