using System.Collections.Concurrent;

namespace Kelvane.Game.Look;

/// <summary>The pictures of every part. An owned copy looks like its catalogue entry, and an empty part has no picture.</summary>
public static class PartPictures
{
    static readonly ConcurrentDictionary<(int Type, int Index, string View), Lazy<Picture?>> Cache = new();

    extension(Item item)
    {
        /// <summary>The part by itself; of a case only the body, and of a skin only the cover.</summary>
        public Picture? sprite => item.SwappedSprite ?? Of<PartPainter>(item, "sprite", painter => painter.Sprite());

        /// <summary>The one complete picture to show on a card or a shelf.</summary>
        public Picture? portrait => item.type is ItemType.pcCase or ItemType.skin or ItemType.bridge
            ? Of<PartPainter>(item, "portrait", painter => painter.Portrait())
            : item.sprite;

        /// <summary>A graphics card, memory module or drive as it is seen inside a PC.</summary>
        public Picture? OtherViewSprite => Of<PartPainter>(item, "fitted", painter => painter.Fitted());
    }

    extension(COOLER cooler)
    {
        /// <summary>A fan seen edge on; for a graphics cooler, the pipes between two cards.</summary>
        public Picture? SecondViewSprite => cooler.OtherViewSprite;

        /// <summary>A case fan as it hangs under the roof.</summary>
        public Picture? spriteTop => Of<CaseFanPainter>(cooler, "top", painter => painter.UnderRoof());

        /// <summary>A graphics card that wears this cooler.</summary>
        public Picture? spriteOnCard => Of<GraphicsCoolerPainter>(cooler, "on card", painter => painter.OnCard());

        /// <summary>The hoses from a graphics cooler up to the first card, over the whole PC.</summary>
        public Picture? spriteHoses => Of<GraphicsCoolerPainter>(cooler, "hoses", painter => painter.Hoses());
    }

    extension(PSU supply)
    {
        /// <summary>The cables from a supply to the board, over the whole PC.</summary>
        public Picture? spriteCables => Of<SupplyPainter>(supply, "cables", painter => painter.Cables());
    }

    extension(MOBO board)
    {
        public Picture? spritePCI => Of<BoardPainter>(board, "card slot", painter => painter.CardSlot());

        /// <summary>A pair of memory slots.</summary>
        public Picture? spriteDIMM => Of<BoardPainter>(board, "memory slots", painter => painter.ModuleSlots());
    }

    extension(PCCASE pcCase)
    {
        /// <summary>The front, laid over the same box as the body.</summary>
        public Picture? spriteFront => Of<CasePainter>(pcCase, "front", painter => painter.Front());

        /// <summary>The windowed side panel, laid over the same box as the body.</summary>
        public Picture? spritePanel => Of<CasePainter>(pcCase, "panel", painter => painter.Panel());
    }

    internal static Picture? Of<T>(Item item, string view, Func<T, Picture> paint) where T : PartPainter
    {
        if (Item.IsEmpty(item))
            return null;
        var key = (item.type, item.index, view);
        if (Cache.TryGetValue(key, out var known))
            return known.Value;
        // Of two threads that ask at once, one paints and the other waits for its picture.
        return Cache.GetOrAdd(key, static (key, paint) => new Lazy<Picture?>(
            () => PainterOf(GameContent.Shipped.Part(key.Type, key.Index)) is T painter ? paint(painter) : null), paint).Value;
    }

    static PartPainter? PainterOf(Item? entry) => entry switch
    {
        GPU card => new CardPainter(card),
        RAM module => new MemoryPainter(module),
        MOBO board => new BoardPainter(board),
        DATA drive => new DrivePainter(drive),
        PSU supply => new SupplyPainter(supply),
        CPU processor => new ProcessorPainter(processor),
        PCCASE pcCase => new CasePainter(pcCase),
        SKIN skin => new SkinPainter(skin),
        BRIDGE bridge => new BridgePainter(bridge),
        COOLER { type: ItemType.cpuCooler } cooler => new ProcessorCoolerPainter(cooler),
        COOLER { type: ItemType.gpuCooler } cooler => new GraphicsCoolerPainter(cooler),
        COOLER fan => new CaseFanPainter(fan),
        THERMAL paste => new PastePainter(paste),
        _ => null,
    };
}
