namespace Kelvane.Game.Shop;

/// <summary>The card of one stocked piece.</summary>
public sealed class PartButton(Item part, Buying buyScript) : GameComponent
{
    public Item Part { get; } = part;

    public void PartSelected()
    {
        App.Audio.Play(Sounds.ShelfClick);
        buyScript.SpecInfo(this);
    }
}
