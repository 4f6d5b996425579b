using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// The layout with one file for each list or number, which backups and older saves use. A file that is not sound counts as missing.
public sealed partial class AllItems
{
    /// <summary>Fills the emptied part lists from the files that <paramref name="names"/> names.</summary>
    void LoadPartLists(ListFileNames names)
    {
        for (int type = 0; type < ItemType.Count; type++)
        {
            Load(ItemsInStock[type], names.Stock(type), parts => Check.IsCategory(parts, type));
            Load(ItemsInInventory[type], names.Inventory(type), parts => Check.IsCategory(parts, type));
        }

        Load(ItemsInBoxes, names.Boxes, Check.IsSound);
        for (int pc = 0; pc < OtherData.PCCount; pc++)
            LoadAndAsign(ItemsInSlots[pc], names.Slots(pc));
        Load2(ItemsInShippment, names.Shipment);
    }

    /// <summary>The files that hold the part lists under <paramref name="names"/>, each with what it holds.</summary>
    IEnumerable<(string Name, object Root)> PartListFiles(ListFileNames names)
    {
        for (int type = 0; type < ItemType.Count; type++)
        {
            yield return (names.Inventory(type), new ItemData(ItemsInInventory[type]));
            yield return (names.Stock(type), new ItemData(ItemsInStock[type]));
        }

        yield return (names.Boxes, new ItemData(ItemsInBoxes));
        foreach (var (pc, slots) in SlotColumns().Index())
            yield return (names.Slots(pc), slots);
        yield return (names.Shipment, new ItemData2(ItemsInShippment));
    }

    void Load(List<Item> itemsToLoad, string filename, Func<ItemData, bool> isSound) =>
        Transfer_ItemData(itemsToLoad, ReadFile(filename, new ItemData(), isSound));

    void Load2(List<Item> itemsToLoad, string filename) =>
        Transfer_ItemData2(itemsToLoad, ReadFile(filename, new ItemData2(), Check.IsSound));

    void LoadAndAsign(List<Item?> itemsToLoad, string filename) =>
        TransferAssign_ItemData(itemsToLoad, ReadFile(filename, new ItemData(new Item?[PCSlot.Count]), Check.IsPC));

    int LoadInt(int fallback, string filename) => ReadFile(filename, fallback, _ => true);

    float LoadFloat(float fallback, string filename) => ReadFile(filename, fallback, float.IsFinite);

    T ReadFile<T>(string name, T fallback, Func<T, bool> isSound)
    {
        try
        {
            // Only a plain file is opened: a pipe would hold the game until something wrote to it.
            return FileKinds.Of(PathOf(name)) == FileKind.Plain && new FileInfo(PathOf(name)).Length <= SaveCheck.MostBytes
                && NrbfReader.Decode<T>(File.ReadAllBytes(PathOf(name))) is { } value && isSound(value) ? value : fallback;
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsRefusal(error))
        {
            return fallback;
        }
    }

    void WriteFile(string name, object root) => SafeFile.Write(PathOf(name), NrbfWriter.Encode(root));
}
