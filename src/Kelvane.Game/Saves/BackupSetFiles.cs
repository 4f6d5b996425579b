namespace Kelvane.Game.Saves;

/// <summary>
/// One slot's files in a set of backup files, after the slot's name: its bitcoins, its money, and the game date of the backup,
/// which names the backup again when the settings that named it are lost. The first set's money and bitcoins are those that
/// older builds wrote.
/// </summary>
sealed record BackupSetFiles(string Bitcoins, string Money, string Date)
{
    public static IReadOnlyList<BackupSetFiles> All { get; } =
        [new("(BCKP)BT", "(BCKP)CSH", "(BCKP)DATE"), new("(BCKP2)BT", "(BCKP2)CSH", "(BCKP2)DATE")];
}
