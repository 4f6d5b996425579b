namespace Kelvane.Game.Saves;

/// <summary>A backup whose files were all there and sound: what fills the emptied part lists, and the bitcoins and money.</summary>
sealed record WholeBackup(List<Action> Fills, int Bitcoins, float Money);
