/*
 * Adds a paste's own temperature figure to the common part data.
 */
namespace Kelvane.Game.State;

/// <summary>Thermal paste.</summary>
public sealed class THERMAL : Item
{
    public float TempReduce;
}
