namespace Kelvane.Game.Saves;

/// <summary>
/// The names of a set of part-list files: an older slot's carry the slot in front, the backup's a mark after the PC number.
/// </summary>
sealed record ListFileNames(string Slot, string Mark)
{
    /// <summary>The two sets that backups take turns in, so that the one in use is never written over.</summary>
    public static IReadOnlyList<ListFileNames> Backups { get; } = [new("", "(BCKP)"), new("", "(BCKP2)")];

    public string Boxes => $"{Slot}{Mark}IBX";
    public string Shipment => $"{Slot}{Mark}ISH";

    public string Stock(int type) => $"{Slot}{Mark}IST{type}";

    public string Inventory(int type) => $"{Slot}{Mark}III{type}";

    public string Slots(int pc) => $"{Slot}{pc}{Mark}IISL";
}
