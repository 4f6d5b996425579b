namespace Kelvane.Game.Early.Build;

/// <summary>How an early PC is drawn around its board. The processor has one place on every board.</summary>
/// <param name="SocketPlate">Whether a plate holds the processor down.</param>
/// <param name="CardOnTop">Whether the graphics card takes the top expansion slot rather than the bottom one.</param>
/// <param name="MemorySet">The order in which the memory slots fill; see <see cref="ModulePlace"/>.</param>
public sealed record BoardLayout(bool SocketPlate, bool CardOnTop, int MemorySet)
{
    static readonly BoardLayout Plain = new(false, false, 0);

    static readonly (int[] Boards, BoardLayout Layout)[] Table =
    [
        ([1, 3, 6, 7, 9, 10, 12, 14, 15, 16, 17, 19, 20, 21, 23, 24, 25, 26, 43], new(true, true, 1)),
        ([2, 18], new(true, true, 3)),
        ([4, 8, 11], new(true, true, 2)),
        ([5, 13, 22], new(true, false, 0)),
        ([27, 29, 31, 36], new(false, true, 2)),
        ([28, 30, 32, 35, 37, 39, 41], new(false, true, 3)),
        ([34, 38, 40, 42], new(false, true, 1)),
    ];

    public static BoardLayout Of(int boardNumber) => Table.FirstOrDefault(row => row.Boards.Contains(boardNumber)).Layout ?? Plain;

    /// <summary>The place of a module among a board's memory slots, both counted from 0.</summary>
    public int ModulePlace(int module, int memorySlots) => Enumerable.Range(0, memorySlots).OrderBy(place => MemorySet switch
    {
        1 => place % 2,
        2 => -place,
        3 => 1 - place % 2,
        _ => place,
    }).Skip(module).FirstOrDefault(module);
}
