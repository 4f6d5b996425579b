using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// The layout with one file for each list or number, which backups and older saves use. A file that is not sound counts as missing.
public sealed partial class AllItems
{
    /// <summary>Fills the emptied part lists from the files that <paramref name="names"/> names.</summary>
    void LoadPartLists(ListFileNames names)
    {
        foreach (var (_, fill) in ReadPartLists(names))
            fill();
    }

    /// <summary>
    /// Reads each file of the part lists under <paramref name="names"/> as it is enumerated: whether it was there and sound, and
    /// what fills the emptied lists from it, or from nothing when it was not.
    /// </summary>
    IEnumerable<(bool Sound, Action Fill)> ReadPartLists(ListFileNames names)
    {
        for (int category = 0; category < ItemType.Count; category++)
        {
            int type = category;
            yield return Read(names.Stock(type), new ItemData(), parts => Check.IsCategory(parts, type),
                data => Transfer_ItemData(ItemsInStock[type], data));
            yield return Read(names.Inventory(type), new ItemData(), parts => Check.IsCategory(parts, type),
                data => Transfer_ItemData(ItemsInInventory[type], data));
        }

        yield return Read(names.Boxes, new ItemData(), Check.IsSound, data => Transfer_ItemData(ItemsInBoxes, data));
        for (int number = 0; number < OtherData.PCCount; number++)
        {
            int pc = number;
            yield return Read(names.Slots(pc), new ItemData(new Item?[PCSlot.Count]), Check.IsPC,
                data => TransferAssign_ItemData(ItemsInSlots[pc], data));
        }

        yield return Read(names.Shipment, new ItemData2(), Check.IsSound, data => Transfer_ItemData2(ItemsInShippment, data));
    }

    (bool Sound, Action Fill) Read<T>(string name, T fallback, Func<T, bool> isSound, Action<T> fill)
    {
        bool sound = TryReadFile(name, isSound, out var value);
        var data = sound ? value! : fallback;
        return (sound, () => fill(data));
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

    int LoadInt(int fallback, string filename) => ReadFile(filename, fallback, _ => true);

    float LoadFloat(float fallback, string filename) => ReadFile(filename, fallback, float.IsFinite);

    T ReadFile<T>(string name, T fallback, Func<T, bool> isSound) => TryReadFile(name, isSound, out var value) ? value! : fallback;

    /// <summary>Whether the file is there and holds a sound <typeparamref name="T"/>, which is then <paramref name="value"/>.</summary>
    bool TryReadFile<T>(string name, Func<T, bool> isSound, out T? value)
    {
        value = default;
        try
        {
            // Only a plain file is opened: a pipe would hold the game until something wrote to it.
            if (FileKinds.Of(PathOf(name)) == FileKind.Plain && new FileInfo(PathOf(name)).Length <= SaveCheck.MostBytes
                && NrbfReader.Decode<T>(GameFiles.Read(PathOf(name))) is { } read && isSound(read))
            {
                value = read;
                return true;
            }
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsRefusal(error))
        {
        }

        return false;
    }

    void WriteFile(string name, object root) => SafeFile.Write(PathOf(name), NrbfWriter.Encode(root));
}
