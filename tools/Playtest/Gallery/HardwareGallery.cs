/*
 * Draws the catalogue as contact sheets: one for each item type, then the assembled PCs. For a
 * type, Shoot takes a sample spread over the price order and turns each part into a Cell. For the
 * PCs, Assembled turns a row of Builds into a picture: case, board, coolers and skin are named by
 * number, and the other parts are chosen by price among those that suit the board, the case or the
 * cards. Sheets needs a row for each type, in the order of the type numbers.
 */
using Kelvane.Game.Assembly;

namespace Kelvane.Playtesting;

/// <summary>A contact sheet for each kind of part, and assembled PCs from the cheapest to the dearest.</summary>
sealed class HardwareGallery : IGallerySection
{
    const int MostOnASheet = 30;

    /// <summary>By <see cref="ItemType"/>.</summary>
    static readonly (string Name, int Columns)[] Sheets =
    [
        ("graphics-cards", 6), ("memory", 6), ("boards", 10), ("drives", 6), ("supplies", 6), ("processors", 8), ("cases", 8),
        ("skins", 4), ("bridges", 3), ("processor-coolers", 4), ("graphics-coolers", 3), ("fans", 3), ("pastes", 3),
    ];

    /// <summary>Catalogue indices, 0 for none, and how far the other parts are from the cheapest (0) to the dearest (1).</summary>
    static readonly (int Case, int Board, int Cooler, int CardCooler, int Cards, int Skin, float Luxury)[] Builds =
    [
        (1, 3, 1, 0, 1, 0, 0), (2, 2, 2, 0, 1, 0, 0.15f), (4, 7, 3, 0, 1, 0, 0.35f), (7, 8, 4, 0, 2, 0, 0.55f),
        (9, 12, 5, 2, 3, 0, 0.65f), (19, 46, 0, 0, 0, 0, 0.2f), (21, 41, 9, 0, 1, 7, 0.5f), (8, 26, 8, 3, 2, 0, 0.8f),
        (20, 47, 10, 0, 1, 1, 0.7f), (23, 50, 6, 0, 1, 0, 0.9f), (22, 45, 6, 0, 2, 0, 0.96f), (24, 43, 11, 5, 4, 0, 1),
    ];

    readonly List<Item[]> catalogue = GameContent.Shipped.NewCatalogue();

    public void Shoot(Gallery gallery)
    {
        for (int type = 0; type < ItemType.Count; type++)
        {
            var parts = ByPrice(type);
            int count = Math.Min(parts.Length, MostOnASheet);
            // Spreads the picks evenly from the cheapest to the dearest: of 100 parts, 30 are
            // taken, number 1 being index 99 / 29 = 3 and number 29 index 99. With 30 parts or
            // fewer each is shown once. The count must not be 1, as the step divides by count - 1.
            var sample = Enumerable.Range(0, count).Select(number => parts[number * (parts.Length - 1) / (count - 1)]);
            gallery.Sheet("hardware-" + Sheets[type].Name, Sheets[type].Columns, [.. sample.Select(Cell)]);
        }

        gallery.Sheet("hardware-pcs", 4, [.. Enumerable.Range(0, Builds.Length).Select(Assembled)]);
        // The sixth build, which has no card, processor cooler or skin, and the last, with four
        // cards and the dearest parts that suit.
        gallery.Sheet("hardware-pcs-close", 2, [Assembled(5), Assembled(Builds.Length - 1)]);
    }

    /// <summary>
    /// A release date is a number of the form yyyymmdd, so 20090310 / 10000 gives the year 2009.
    /// </summary>
    static Node Cell(Item part) => Kit.Column(
        new Image(part.portrait).Grow(),
        Kit.Caption($"{part.releaseDate / 10000}, {part.releasePrice.Show()}$").OneLine()).Gap(0);

    /// <summary>
    /// Sorts into a new array and leaves the catalogue in its own order, which the numbers in
    /// Builds count on.
    /// </summary>
    Item[] ByPrice(int type) => [.. catalogue[type].OrderBy(part => part.releasePrice)];

    Node Assembled(int number)
    {
        var build = Builds[number];
        var pc = new Item?[PCSlot.Count];
        var pcCase = (PCCASE)catalogue[ItemType.pcCase][build.Case - 1];
        var board = (MOBO)catalogue[ItemType.mobo][build.Board - 1];
        (pc[PCSlot.Case], pc[PCSlot.Mobo]) = (pcCase, board);
        pc[PCSlot.CpuCooler] = GameContent.Shipped.Part(ItemType.cpuCooler, build.Cooler);
        pc[PCSlot.GpuCooler] = GameContent.Shipped.Part(ItemType.gpuCooler, build.CardCooler);
        pc[PCSlot.Skin] = GameContent.Shipped.Part(ItemType.skin, build.Skin);
        Fit(ItemType.cpu, 1, part => ((CPU)part).Socket == board.CPUSocket);
        Fit(ItemType.ram, Share(board.DIMMs), part => ((RAM)part).Type == board.DIMMType);
        // Compares years only: a board of 2009 takes cards released up to the end of 2011.
        Fit(ItemType.gpu, build.Cards, part => part.releaseDate / 10000 <= board.releaseDate / 10000 + 2);
        Fit(ItemType.data, Share(pcCase.supportedDATACount), part => ((DATA)part).Type != DATA.NVMe);
        Fit(ItemType.psu, 1, _ => true);
        Fit(ItemType.caseCooler, pcCase.topCooler ? 3 : 1, _ => true);
        // Has to come after the cards are fitted, as it reads the card's name to find a bridge
        // that starts with the same three letters.
        if (build.Cards > 1)
            Fit(ItemType.bridge, 1, part => ((BRIDGE)part).Ways == build.Cards && part.name[..3] == pc[PCSlot.Gpu]!.name[..3]);
        // Fit starts again at the first data slot, so the NVMe drive replaces the first of the
        // drives fitted above.
        if (board.NVMe)
            Fit(ItemType.data, 1, part => ((DATA)part).Type == DATA.NVMe);

        var picture = new PCPicture { MountsBoardDrive = true };
        for (int slot = 0; slot < PCSlot.Count; slot++)
            picture.ShowPart(pc[slot], slot);
        picture.ShowCardCooling(pc);
        return picture;

        // Rounds up and never gives less than one: 4 slots at a luxury of 0.35 make 1.4, so 2 are
        // filled, and at 0 still 1.
        int Share(int slots) => Math.Max(1, (int)MathF.Ceiling(slots * build.Luxury));

        // Puts the same part into the first count slots of the type. With 11 that suit and a
        // luxury of 0.35, index 3 of 0 to 10 is taken. At least one part must suit, or the
        // indexing throws.
        void Fit(int type, int count, Func<Item, bool> suits)
        {
            Item[] choices = [.. ByPrice(type).Where(suits)];
            foreach (int slot in PCSlot.For(type).Take(count))
                pc[slot] = choices[(int)((choices.Length - 1) * build.Luxury)];
        }
    }
}
