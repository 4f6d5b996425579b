namespace Kelvane.Game.State;

/// <summary>A processor cooler, a graphics cooler or a case fan.</summary>
public sealed class COOLER : Item
{
    public int MaxTDP;

    /// <summary>The share of the cooled part's temperature that is removed.</summary>
    public double TempReduce;
    public double airFlow;
    public bool WaterCooler;
}
