using System.Text.Json;

namespace Kelvane.Game.State;

/// <summary>The parts, events and opponents as the data files define them. It never changes; each game takes its own copies.</summary>
public sealed class GameContent
{
    /// <summary>By <see cref="ItemType"/>.</summary>
    static readonly (string Folder, Type Kind)[] Categories =
    [
        ("Items/GPUs", typeof(GPU)),
        ("Items/RAMs", typeof(RAM)),
        ("Items/MOBOs", typeof(MOBO)),
        ("Items/DATAs", typeof(DATA)),
        ("Items/PSUs", typeof(PSU)),
        ("Items/CPUs", typeof(CPU)),
        ("Items/Cases", typeof(PCCASE)),
        ("Items/SKINS", typeof(SKIN)),
        ("Items/BRIDGEs", typeof(BRIDGE)),
        ("Items/COOLERS/CPUCoolers", typeof(COOLER)),
        ("Items/COOLERS/GPUCoolers", typeof(COOLER)),
        ("Items/COOLERS/CaseCoolers", typeof(COOLER)),
        ("Items/THERMALs", typeof(THERMAL)),
    ];

    static readonly Lazy<GameContent> ShippedContent = new(() => Load(ContentFolder.Root));

    readonly Item[][] catalogue;
    readonly EventInfo[] events;
    readonly Opponent[] opponents;

    GameContent(string root)
    {
        // A plain loop: the first screen waits for this, and the query operators over the categories would be compiled there and then.
        catalogue = new Item[ItemType.Count][];
        for (int type = 0; type < ItemType.Count; type++)
            catalogue[type] = ReadParts(root, type);
        opponents = ReadOpponents(root);
        events = ReadEvents(root, opponents);
    }

    /// <summary>The content beside the executable, read on first use.</summary>
    public static GameContent Shipped => ShippedContent.Value;

    /// <exception cref="ContentException">A folder is missing, or a file or record in it is faulty.</exception>
    public static GameContent Load(string root) => new(root);

    /// <summary>Fresh copies of all parts: one array for each <see cref="ItemType"/>, sorted by index.</summary>
    public List<Item[]> NewCatalogue() => [.. catalogue.Select(parts => Array.ConvertAll(parts, part => part.Copy()))];

    /// <summary>Fresh copies of all events: the one with the highest index first, then the rest ascending.</summary>
    public EventInfo[] NewEvents() => Array.ConvertAll(events, info => info.Copy());

    public Opponent[] NewOpponents() => Array.ConvertAll(opponents, opponent => opponent.Copy());

    /// <summary>A part as the catalogue defines it, or null if there is none. All games share it, so only read it.</summary>
    public Item? Part(int type, int index) => catalogue.ElementAtOrDefault(type)?.ElementAtOrDefault(index - 1);

    static Item[] ReadParts(string root, int type)
    {
        var (folder, kind) = Categories[type];
        var entries = ContentReader.Read<Item>(root, folder, _ => kind).OrderBy(entry => entry.Record.index).ToList();
        ContentChecks.Parts(entries, type);

        Item[] parts = [.. entries.Select(entry => entry.Record)];
        foreach (var part in parts)
        {
            part.type = type;
            part.currentPrice = part.boughtPrice = part.releasePrice;
        }

        return parts;
    }

    static Opponent[] ReadOpponents(string root)
    {
        var entries = ContentReader.Read<Opponent>(root, "Opponents", _ => typeof(Opponent));
        ContentChecks.Opponents(entries);
        return [.. entries.Select(entry => entry.Record)];
    }

    static EventInfo[] ReadEvents(string root, Opponent[] opponents)
    {
        var entries = ContentReader.Read<EventInfo>(root, "Events", EventKind);
        ContentChecks.Events(entries, opponents.Select(opponent => opponent.spawn_dict).ToHashSet());

        EventInfo[] events = [.. entries.Select(entry => entry.Record)];
        ExchangeSort.Run(events, _ => 1, (atI, atJ) => atI.index < atJ.index);
        return events;
    }

    static Type EventKind(JsonElement record) => (record.TryGetProperty(nameof(EventInfo.type), out var type) ? type.ToString() : "") switch
    {
        nameof(EventInfo.EVENT_TYPE.E_ITEM_RELEASED) => typeof(Event_ItemRelease),
        nameof(EventInfo.EVENT_TYPE.E_SHOP_RESTOCK) => typeof(CustomEvent),
        _ => typeof(BenchmarkInfo),
    };
}
