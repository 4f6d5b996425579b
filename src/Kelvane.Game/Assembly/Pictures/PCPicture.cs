namespace Kelvane.Game.Assembly;

/// <summary>The stack of layers that shows one PC. It fits any box, stands on the box's floor and starts as an empty case.</summary>
public sealed partial class PCPicture : Node
{
    readonly Image[] slots = new Image[PCSlot.Count];
    readonly Node stack = new();
    readonly Image cables, hoses;

    public PCPicture()
    {
        Add(new AspectBox(PCGeometry.Width, PCGeometry.Height, stack) { Down = Align.End });

        // From the far wall of the case towards the eye.
        AddSlots(PCSlot.Case, PCSlot.Mobo);
        ModuleSlots = [.. Enumerable.Range(1, 2).Select(pair => AddLayer(PCGeometry.ModuleSlots(pair)))];
        CardSlots = [.. Enumerable.Range(1, 3).Select(number => AddLayer(PCGeometry.CardSlot(number)))];
        Socket = AddLayer(PCGeometry.Socket);
        AddSlots(PCSlot.Cpu);
        SocketCover = AddLayer(PCGeometry.Socket);
        BoardDrive = AddLayer(PCGeometry.BoardDrive);
        AddSlots([PCSlot.Paste, .. PCSlot.Rams, .. PCSlot.Drives]);
        cables = AddLayer(PCGeometry.Whole);
        AddSlots([.. PCSlot.Fans, PCSlot.CpuCooler, PCSlot.Psu, .. PCSlot.Gpus]);
        hoses = AddLayer(PCGeometry.Whole);
        CardLinks = [.. Enumerable.Range(1, 3).Select(number => AddLayer(PCGeometry.CardLink(number)))];
        AddSlots(PCSlot.GpuCooler, PCSlot.Bridge);
        Front = AddLayer(PCGeometry.Whole);
        SidePanel = AddLayer(PCGeometry.Whole);
        AddSlots(PCSlot.Skin);
        Clear();
    }

    public Image Front { get; }
    public Image SidePanel { get; }
    public Image Socket { get; }
    public Image SocketCover { get; }

    /// <summary>An NVMe drive mounted on the board.</summary>
    public Image BoardDrive { get; }

    /// <summary>The memory slot pairs and expansion slots after the board's first.</summary>
    public IReadOnlyList<Image> ModuleSlots { get; }
    public IReadOnlyList<Image> CardSlots { get; }

    /// <summary>The pipes that lead to the second, third and fourth water-cooled card.</summary>
    public IReadOnlyList<Image> CardLinks { get; }

    /// <summary>The layer of a <see cref="PCSlot"/>. A layer is active exactly while it shows something.</summary>
    public Image this[int slot] => slots[slot];

    /// <summary>Goes back to the empty case.</summary>
    public void Clear()
    {
        foreach (var layer in stack.Children.Cast<Image>())
            Show(layer, null);
        Show(slots[PCSlot.Case], SharedPictures.EmptyCase);
    }

    void AddSlots(params int[] numbers)
    {
        foreach (int slot in numbers)
            slots[slot] = AddLayer(PCGeometry.Place(slot));
    }

    Image AddLayer(SKRect place) => Move(stack.Add(new Image()), place);

    static Image Move(Image layer, SKRect place) => layer.Over(
        place.Left / PCGeometry.Width, place.Top / PCGeometry.Height, place.Right / PCGeometry.Width, place.Bottom / PCGeometry.Height);

    static void Show(Image layer, Picture? picture) => (layer.Picture, layer.Active) = (picture, picture is not null);
}
