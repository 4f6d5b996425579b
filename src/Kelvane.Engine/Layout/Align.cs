namespace Kelvane.Engine;

/// <summary>Where something lies in the room it has. Start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }

static class AlignExtensions
{
    /// <summary>How much of the spare room comes first. What should stretch but has a fixed size is centred.</summary>
    public static float Offset(this Align align, float spare) => align switch { Align.Start => 0, Align.End => spare, _ => spare / 2 };
}
