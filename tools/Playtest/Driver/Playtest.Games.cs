using Kelvane.Game.Assembly;

namespace Kelvane.Playtesting;

// The usual starting points.
public sealed partial class Playtest
{
    /// <summary>Every slot, in an order in which the bench accepts the parts.</summary>
    public static IReadOnlyList<int> FittingOrder { get; } =
        [.. new[] { PCSlot.Case, PCSlot.Mobo, PCSlot.Cpu, PCSlot.Gpu, PCSlot.Bridge }.Union(Enumerable.Range(0, PCSlot.Count))];

    /// <summary>A career on its first day, without the tutorial, at home.</summary>
    public static Playtest NewCareer(int seed = 1, bool dev = false, int year = 2009) => new Playtest(seed, dev).StartGame(year: year);

    public static Playtest NewSandbox(int seed = 1, bool dev = false, int year = 2020) =>
        new Playtest(seed, dev).StartGame("Sandbox", year);

    /// <summary>Goes through the setup screen.</summary>
    public Playtest StartGame(string mode = "Career", int year = 2009, bool tutorial = false)
    {
        if (Sees("Let's go"))
            Click("Let's go");
        if (mode != "Career")
        {
            Click("#mode");
            Click(mode);
        }

        Type("#year", year.Show());
        if (!tutorial)
            Click("#tutorial");
        Click("Start");
        while (!Find<NoticeBoard>().IsQuiet)
            Wait(NoticeBoard.ToastSeconds);
        return this;
    }

    /// <summary>Goes home and opens an entry of the developer menu.</summary>
    public void OpenTool(string entry)
    {
        Load(SceneIndex.Home);
        Click("Developer");
        Click(entry);
    }

    /// <summary>Puts copies of catalogue parts into the inventory.</summary>
    public void Give(params IEnumerable<Item> parts)
    {
        foreach (var part in parts)
            Items.ItemsInInventory[part.type].Add(part.Copy());
    }

    /// <summary>Fills a PC's slots directly, and loads the home scene.</summary>
    public void Fit(int pc, IEnumerable<(int Slot, Item Part)> build)
    {
        foreach (var (slot, part) in build)
            Items.ItemsInSlots[pc][slot] = part;
        Load(SceneIndex.Home);
    }

    /// <summary>On the bench: fits the first loose part of an empty slot's kind there, by clicks.</summary>
    public void FitByClicks(int slot)
    {
        int type = PCSlot.TypeOf(slot);
        Click($"#group{SlotGroup.PageOf(type)}");
        Click($"#slot{slot}");
        Click($"#owned{type}");
        Click($"#slot{slot}");
    }
}
