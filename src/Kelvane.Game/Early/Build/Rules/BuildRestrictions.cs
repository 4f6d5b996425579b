using Kelvane.Game.Assembly;

namespace Kelvane.Game.Early.Build;

/// <summary>Which inventory parts fit an early PC. Sockets pair as in the current game; cards, drives and supplies fit any board.</summary>
public static class BuildRestrictions
{
    /// <summary>Why a part does not fit, in words for the player; null when it fits.</summary>
    public static string? Obstacle(PartInfo part, EarlyPC pc) => (part, pc.Board) switch
    {
        (CaseInfo, _) => null,
        _ when !pc.HasCase => "Needs a case first",
        (MotherboardInfo, _) => null,
        (_, null) => "Needs a motherboard first",
        (ProcessorInfo processor, { } board) when !InventoryRestrictions.SocketFits(processor.Socket, board.CPUSocket) =>
            $"The board takes {board.CPUSocket}",
        (RAMInfo module, { } board) when module.Type != board.DIMMType => $"The board takes {board.DIMMType}",
        _ => null,
    };

    public static void CheckAvailableParts(IEnumerable<OwnedPart> inventory, EarlyPC pc)
    {
        foreach (var part in inventory)
            part.Info.Insertable = Obstacle(part.Info, pc) is null;
    }
}
