/*
 * Draws a PC as a stack of images that are created once and never moved, except for the board.
 * Many layers share a place, one for each variant of a socket, memory group or card position, and
 * ReloadPC fills the ones that the board's CompactLayout selects. A layer without a picture stands
 * for a part that is missing or a variant not in use. For that reason a reload first clears the
 * whole stack and then fills it from the new PC.
 */
namespace Kelvane.Game.Early;

/// <summary>A compact picture of a PC: case, board, processor, memory, first card and skin.</summary>
/// <remarks>All boards are painted to one plan, so the layers of every <see cref="CompactLayout"/> lie in the same places.</remarks>
public sealed class RepresentPC2 : Node
{
    /// <summary>
    /// TurnOffPrevious casts the children to Image, so nothing else may be added here.
    /// </summary>
    readonly Node stack = new();
    readonly Image CaseL, Motherboard, bareSocket, CaseH, CaseP, Skin;
    readonly Image[] CPUSockets, SocketsUP, GPUs;
    readonly Image[][] RAMs;

    public RepresentPC2()
    {
        // Layers join the stack in the order of the lines below, from the case to the skin. Moving
        // a line changes which layer lies over which.
        Add(new AspectBox(PCGeometry.Width, PCGeometry.Height, stack));
        (CaseL, Motherboard, bareSocket) = (AddLayer(PCGeometry.Whole), AddLayer(PCGeometry.Board), AddLayer(PCGeometry.Socket));
        CPUSockets = AddLayers(CompactLayout.Sockets, _ => PCGeometry.Processor);
        SocketsUP = AddLayers(CompactLayout.Uppers, _ => PCGeometry.Socket);
        // One group of layers for each memory layout, and in each group one layer for each memory
        // slot.
        RAMs = [.. Enumerable.Range(0, CompactLayout.MemoryGroups).Select(_ => AddLayers(PCSlot.Rams.Count, PCGeometry.Module))];
        GPUs = AddLayers(CompactLayout.CardPositions, _ => PCGeometry.Card(0));
        (CaseH, CaseP, Skin) = (AddLayer(PCGeometry.Whole), AddLayer(PCGeometry.Whole), AddLayer(PCGeometry.Whole));
    }

    /// <summary>Without a board nothing is shown.</summary>
    public void ReloadPC(IReadOnlyList<Item?> pc)
    {
        // Another board may select other layers, so without this the previous PC's socket, memory
        // or card would stay in the picture. It also leaves the picture empty when there is no
        // board.
        TurnOffPrevious();
        if (pc.Part<MOBO>(PCSlot.Mobo) is not { } board)
            return;

        var layout = CompactLayout.Of(board.index);
        var pcCase = pc.Part<PCCASE>(PCSlot.Case);
        (CaseL.Picture, CaseH.Picture, CaseP.Picture) = (pcCase?.sprite, pcCase?.spriteFront, pcCase?.spritePanel);
        // The board is placed again on each reload because its rectangle depends on the board
        // itself; the one from the constructor is just a start.
        Place(Motherboard, PCGeometry.BoardOf(board)).Picture = board.sprite;
        bareSocket.Picture = SharedPictures.Socket(board.manufacturer);
        CPUSockets[layout.Socket].Picture = pc[PCSlot.Cpu]?.sprite;
        if (layout.Upper is { } upper)
            SocketsUP[upper].Picture = SharedPictures.SocketCover;
        // Zip pairs the first layer with the first memory slot, and so on. An empty slot gives its
        // layer a null picture.
        foreach (var (layer, slot) in RAMs[layout.Memory].Zip(PCSlot.Rams))
            layer.Picture = pc[slot]?.OtherViewSprite;
        GPUs[layout.Graphics].Picture = pc[PCSlot.Gpu]?.OtherViewSprite;
        Skin.Picture = pc[PCSlot.Skin]?.sprite;
    }

    void TurnOffPrevious()
    {
        foreach (var layer in stack.Children.Cast<Image>())
            layer.Picture = null;
    }

    Image[] AddLayers(int count, Func<int, SKRect> place) => [.. Enumerable.Range(0, count).Select(number => AddLayer(place(number)))];

    Image AddLayer(SKRect place) => Place(stack.Add(new Image()), place);

    /// <summary>
    /// Turns a rectangle in the plan's units into fractions of its width and height, so the layers
    /// scale with the box: a right edge at PCGeometry.Width becomes 1.
    /// </summary>
    static Image Place(Image layer, SKRect place) => layer.Over(
        place.Left / PCGeometry.Width, place.Top / PCGeometry.Height, place.Right / PCGeometry.Width, place.Bottom / PCGeometry.Height);
}
