/*
 * Runs bulk operations over the catalogue: deriving values by price, finding a socket's earliest
 * release, swapping card pictures, cutting down the stock and writing the listing. The rules for
 * derived values and the listing's text live in CatalogueUpkeep and CatalogueListing, and these
 * methods apply them to the shared arrays.
 */
using Kelvane.Game.DevTools;

namespace Kelvane.Game.State;

// Upkeep of the catalogue. It changes the entries in memory only.
public sealed partial class AllItems
{
    const int NeverReleased = 222222222;

    static readonly int[] SimplifiedCards = [17, 0];

    /// <summary>Pictures that <see cref="SwapSprites"/> puts in the place of the cards' pictures of the same name.</summary>
    public Picture[] sprites = [];

    public void GeneratePartMaxTemp()
    {
        // A newer card at 70 degrees and a price of 320 gets 26 of headroom, so 96. The result is
        // clamped between a floor for its kind and 120.
        foreach (var part in CatalogueUpkeep.NewerEntries(allItems))
            part.maxTemp = CatalogueUpkeep.MaxTemp(part);
    }

    public void GeneratePartIntegrity()
    {
        foreach (var part in CatalogueUpkeep.NewerEntries(allItems))
            part.integrity = CatalogueUpkeep.Integrity(part);
    }

    public string GetCPUsReleaseYear(string socket) =>
        ReportEarliest($"CPU: {socket}: ", allItems[ItemType.cpu].Cast<CPU>().Where(cpu => cpu.Socket == socket));

    public string GetMOBOReleaseYear(string socket) =>
        ReportEarliest($"MB {socket}: ", allItems[ItemType.mobo].Cast<MOBO>().Where(board => board.CPUSocket == socket));

    public void SwapSprites()
    {
        // When names repeat the last picture wins, and a card without a match keeps the swap it
        // had.
        foreach (var card in allItems[ItemType.gpu])
            card.SwappedSprite = sprites.LastOrDefault(picture => picture.Name == card.sprite?.Name) ?? card.SwappedSprite;
    }

    public void GenerateSimplifiedAvailableParts()
    {
        Refill(AvailableItems, _ => []);
        foreach (int position in SimplifiedCards)
            AddItemInfo(allItems[ItemType.gpu][position]);
    }

    public void AddItemInfo(Item ItemInfo)
    {
        // The release date still counts, so the simplified stock can hold fewer cards than its
        // list names.
        if (ItemInfo.releaseDate <= Today)
            AddToAvailableParts(ItemInfo.type, ItemInfo);
    }

    /// <summary>Appends the listing to its file.</summary>
    public void GenerateItemList(string path = CatalogueListing.FilePath)
    {
        // The full path is taken first because a bare file name has no directory part, and
        // creating an empty path throws.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.AppendAllLines(path, CatalogueListing.Lines(allItems));
    }

    static string ReportEarliest(string lead, IEnumerable<Item> parts)
    {
        // The appended sentinel keeps Min from throwing on an empty sequence, and is itself the
        // result when no part matches.
        string line = lead + parts.Select(part => part.releaseDate).Append(NeverReleased).Min().Show();
        DebugLog.Write(line);
        return line;
    }
}
