namespace Kelvane.Game.Saves;

/// <summary>
/// The names of a set of part-list files: an older slot's carry the slot in front, the backup's a mark after the PC number.
/// </summary>
sealed record ListFileNames(string Slot, string Mark)
{
    public static ListFileNames Backup { get; } = new("", "(BCKP)");

    public string Boxes => $"{Slot}{Mark}IBX";
    public string Shipment => $"{Slot}{Mark}ISH";

    public string Stock(int type) => $"{Slot}{Mark}IST{type}";

    public string Inventory(int type) => $"{Slot}{Mark}III{type}";

    public string Slots(int pc) => $"{Slot}{pc}{Mark}IISL";
}
