namespace Kelvane.Game.State;

/// <summary>A cosmetic cover from the dark web.</summary>
public sealed class SKIN : Item
{
    public int BTCPrice;
}
