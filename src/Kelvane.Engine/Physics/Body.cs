namespace Kelvane.Engine;

/// <summary>A disc of unit mass that an <see cref="Arena"/> moves by shifting its node from the arena's centre.</summary>
public sealed class Body(Node shown, float diameter)
{
    public float Diameter { get; } = diameter;

    /// <summary>In stage units a second, y up.</summary>
    public Vector2 Velocity { get; set; }
    public float TopSpeed { get; init; } = float.MaxValue;

    public Vector2 Position
    {
        get => shown.Shift;
        set => shown.Shift = value;
    }

    /// <summary>Raised when it bounces off another body; the arena's edges do not count.</summary>
    public event Action? Touched;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Clock.FixedStepTime;

    internal void Bounce(Vector2 change)
    {
        Velocity += change;
        Touched?.Invoke();
    }
}
