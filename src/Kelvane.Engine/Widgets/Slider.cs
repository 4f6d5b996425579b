namespace Kelvane.Engine;

/// <summary>A number between two bounds. It stays within them, also when they move.</summary>
public class Slider : Control
{
    float min, max = 1, current;

    public event Action<float>? Changed;

    public bool WholeNumbers { get; set; }

    /// <summary>The room at each end that the knob's middle cannot reach.</summary>
    public float EndMargin { get; set; }

    public float Min { get => min; set => MoveBound(ref min, value); }
    public float Max { get => max; set => MoveBound(ref max, value); }

    public float Value
    {
        get => current;
        set
        {
            if (SetQuietly(value))
                Changed?.Invoke(current);
        }
    }

    /// <summary>Where the value lies between the bounds, from 0 to 1.</summary>
    public float Share => max > min ? (current - min) / (max - min) : 0;

    internal override bool KeepsDrag => true;

    public bool SetQuietly(float value)
    {
        value = float.IsNaN(value) || value < min ? min : Math.Min(value, Math.Max(min, max));
        return Change(ref current, WholeNumbers ? MathF.Round(value) : value);
    }

    internal override void PointerDown(Vector2 point)
    {
        base.PointerDown(point);
        PointerDragged(point);
    }

    internal override void PointerDragged(Vector2 point) =>
        Value = Motion.Lerp(min, max, (FromStage(point).X - EndMargin) / (Extent.X - 2 * EndMargin));

    void MoveBound(ref float bound, float value)
    {
        Change(ref bound, value);
        Value = current;
    }
}
