namespace Kelvane.Engine;

/// <summary>A pause between two steps of a timed sequence.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => new(0);

    public static Wait Seconds(float seconds) => new(seconds);
}
