namespace Kelvane.Game.Early;

/// <summary>The day on which an early part comes out.</summary>
public readonly record struct ReleaseDate(int year, int month, int day)
{
    public int Packed => PackedDate.Of(year, month, day);

    public static ReleaseDate Of(int packed) => new(PackedDate.Year(packed), PackedDate.Month(packed), PackedDate.Day(packed));
}
