namespace Kelvane.Game.Early.Build;

/// <summary>Which inventory parts fit an early PC.</summary>
public static class BuildRestrictions
{
    /// <summary>The processors that also fit a board of another socket. Each pair works one way only.</summary>
    static readonly (string Processor, string Board)[] SocketPairs = [("AM3", "AM2+"), ("AM2+", "AM2"), ("AM2", "AM2+"), ("AM3+", "AM3")];

    public static bool SocketFits(string processor, string board) => processor == board || SocketPairs.Contains((processor, board));

    /// <summary>Why a part does not fit, in words for the player; null when it fits.</summary>
    public static string? Obstacle(PartInfo part, EarlyPC pc) => (part, pc.Board) switch
    {
        (CaseInfo, _) => null,
        _ when !pc.HasCase => "Needs a case first",
        (MotherboardInfo, _) => null,
        (_, null) => "Needs a motherboard first",
        (ProcessorInfo processor, { } board) when !SocketFits(processor.Socket, board.CPUSocket) => $"The board takes {board.CPUSocket}",
        (RAMInfo module, { } board) when module.Type != board.DIMMType => $"The board takes {board.DIMMType}",
        _ => null,
    };

    public static void CheckAvailableParts(IEnumerable<OwnedPart> inventory, EarlyPC pc)
    {
        foreach (var part in inventory)
            part.Info.Insertable = Obstacle(part.Info, pc) is null;
    }
}
