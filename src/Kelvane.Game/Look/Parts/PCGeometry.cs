namespace Kelvane.Game.Look;

/// <summary>
/// Where everything sits in a PC, seen through its side with the front to the right; x from the left, y from the top.
/// All cases share these places, so any parts line up.
/// </summary>
public static class PCGeometry
{
    public const float Width = 800, Height = 840;

    /// <summary>From one expansion slot, memory slot or drive bay to the next.</summary>
    public const float CardPitch = 58, ModulePitch = 19, BayPitch = 62;

    public static readonly SKRect
        Whole = SKRect.Create(Width, Height),
        Side = new(8, 52, 688, 818),
        Interior = new(30, 74, 666, 796),
        Board = SKRect.Create(88, 126, 416, 520),
        Socket = SKRect.Create(196, 196, 120, 120),
        Processor = SKRect.Create(215, 215, 82, 82),
        AirCooler = SKRect.Create(146, 146, 220, 220),
        WaterCooler = SKRect.Create(104, 74, 350, 250),
        BoardDrive = SKRect.Create(196, 356, 140, 42),
        Supply = SKRect.Create(30, 640, 280, 158),
        GraphicsCooler = SKRect.Create(306, 646, 206, 150),
        BoardGrommet = SKRect.Create(544, 238, 18, 98),
        SupplyGrommet = SKRect.Create(334, 686, 90, 26),
        BackFan = SKRect.Create(32, 150, 76, 190),
        FrontFan = SKRect.Create(586, 190, 76, 190),
        TopFan = SKRect.Create(464, 76, 190, 76);

    public static SKRect Module(int number) => SKRect.Create(368 + number * ModulePitch, 150, 18, 224);

    /// <summary>The two memory slots of a pair, counted from the socket.</summary>
    public static SKRect ModuleSlots(int pair) => SKRect.Union(Module(pair * 2), Module(pair * 2 + 1));

    public static SKRect Card(int number) => SKRect.Create(30, 398 + number * CardPitch, 480, 92);

    public static SKRect CardSlot(int number) => SKRect.Create(136, 408 + number * CardPitch, 220, 20);

    /// <summary>The pipes that join a water-cooled card to the one above it.</summary>
    public static SKRect CardLink(int number) => SKRect.Create(340, Card(number).Top - 34, 72, 52);

    public static SKRect Bridge(int ways) => SKRect.Create(64, Card(0).Top - 2, 76, (ways - 1) * CardPitch + 46);

    /// <summary>A drive bay; they fill from the floor up.</summary>
    public static SKRect Bay(int number) => SKRect.Create(522, 738 - number * BayPitch, 136, 52);

    /// <summary>The box of the picture that shows <paramref name="part"/> in a <see cref="PCSlot"/>.</summary>
    public static SKRect Place(int slot, Item? part = null) => PCSlot.TypeOf(slot) switch
    {
        ItemType.gpu => Card(NumberOf(slot)),
        ItemType.ram => Module(NumberOf(slot)),
        ItemType.data => Bay(NumberOf(slot)),
        ItemType.mobo => part is MOBO board ? BoardOf(board) : Board,
        ItemType.psu => Supply,
        ItemType.cpu or ItemType.thermalPaste => Processor,
        ItemType.bridge => Bridge((part as BRIDGE)?.Ways ?? 2),
        ItemType.cpuCooler => part is COOLER { WaterCooler: true } ? WaterCooler : AirCooler,
        ItemType.gpuCooler => GraphicsCooler,
        ItemType.caseCooler => slot switch { PCSlot.BackFan => BackFan, PCSlot.FrontFan => FrontFan, _ => TopFan },
        _ => Whole,
    };

    /// <summary>A board with few expansion slots is shorter.</summary>
    public static SKRect BoardOf(MOBO board) => Board with { Bottom = Board.Bottom - Math.Clamp(3 - board.PCIx, 0, 2) * CardPitch };

    static int NumberOf(int slot) => PCSlot.For(PCSlot.TypeOf(slot)).TakeWhile(other => other != slot).Count();
}
