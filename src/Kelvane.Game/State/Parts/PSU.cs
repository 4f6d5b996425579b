namespace Kelvane.Game.State;

/// <summary>A power supply; its capacity is <see cref="Item.power"/>.</summary>
public sealed class PSU : Item;
