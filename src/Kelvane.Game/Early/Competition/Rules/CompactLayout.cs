/*
 * Maps a board's index to the pieces of the compact picture that show it, as one fixed table.
 */
namespace Kelvane.Game.Early;

/// <summary>Which of the compact PC picture's sockets, socket covers, memory groups and card positions a board uses.</summary>
public readonly record struct CompactLayout(int Socket, int? Upper, int Memory, int Graphics)
{
    /// <summary>
    /// Each index in the table must stay below its count here; Socket, for instance, goes up to 9.
    /// </summary>
    public const int Sockets = 10, Uppers = 5, MemoryGroups = 4, CardPositions = 2;

    /// <summary>
    /// Sockets 0 to 3 have no cover, hence the null. A board that is not listed gets socket 0 and
    /// the first memory group and card position.
    /// </summary>
    public static CompactLayout Of(int boardIndex) => boardIndex switch
    {
        1 or 3 or 6 or 9 or 12 or 14 or 15 or 16 or 17 or 19 or 20 or 43 => new(6, 1, 1, 1),
        2 or 18 => new(8, 3, 3, 1),
        4 or 11 => new(7, 2, 2, 1),
        5 or 13 or 22 => new(5, 0, 0, 0),
        7 or 21 or 23 or 24 or 25 or 26 or 45 => new(9, 4, 1, 1),
        8 => new(6, 2, 2, 1),
        10 => new(6, 4, 1, 1),
        27 or 29 or 31 or 36 => new(0, null, 2, 1),
        28 or 35 or 37 or 39 => new(0, null, 3, 1),
        30 or 32 or 41 => new(2, null, 3, 1),
        33 => new(1, null, 0, 0),
        34 => new(2, null, 1, 1),
        38 or 40 or 42 or 44 => new(3, null, 1, 1),
        _ => new(0, null, 0, 0),
    };
}
