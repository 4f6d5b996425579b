/*
 * Checks which layers of a PC's picture are lit and what they show as parts come and go. Some
 * tests drive a PCPicture directly, while others go through RepresentPC or RepresentOnePC, which
 * build and clear such pictures from a list of parts. The parts come from one shipped catalogue
 * shared by the tests, and a cleared picture is recognised by the empty case being its only active
 * image.
 */
using Kelvane.Game.Assembly;

namespace Kelvane.Tests.Assembly;

public sealed class PCPictureTests
{
    /// <summary>
    /// The helpers hand out these very objects and not copies, so a test that changed one would
    /// change it for the others too.
    /// </summary>
    static readonly List<Item[]> Catalogue = GameContent.Shipped.NewCatalogue();

    /// <summary>
    /// Two module slots and one card slot count as no extras. Further module slots light up in
    /// pairs, so 6 gives (6 - 2) / 2 = 2, and further card slots singly, so 4 gives 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 0)]
    [InlineData(4, 2, 1, 1)]
    [InlineData(6, 4, 2, 3)]
    public void ABoardShowsItsExtraSlotsAndNoneOfTheBoardBefore(int dimms, int cards, int extraPairs, int extraCardSlots)
    {
        var picture = new PCPicture();
        // The largest board goes first and lights every extra that these rows use, so the second
        // call has to turn off what the smaller board lacks.
        picture.ShowPart(new MOBO { type = ItemType.mobo, DIMMs = 6, PCIx = 4 }, PCSlot.Mobo);
        picture.ShowPart(new MOBO { type = ItemType.mobo, DIMMs = dimms, PCIx = cards }, PCSlot.Mobo);

        Assert.Equal(extraPairs, picture.ModuleSlots.Count(layer => layer.Active));
        Assert.Equal(extraCardSlots, picture.CardSlots.Count(layer => layer.Active));
    }

    [Theory]
    [InlineData("Kintel Lore", true)]
    [InlineData("kintel lore", true)]
    [InlineData("RMD Lyzen", false)]
    public void OnlyAKintelProcessorLiesUnderACover(string name, bool covered)
    {
        var picture = new PCPicture();
        picture.ShowPart(new CPU { type = ItemType.cpu, name = name }, PCSlot.Cpu);

        Assert.Equal(covered, picture.SocketCover.Active);
    }

    /// <summary>
    /// A stick appears on the board when the picture mounts it there, and otherwise in the drive
    /// bay in its other view. Either way the hard disk's picture must be gone from the bay.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStickDriveReplacesWhatTheBayShowed(bool mountsOnBoard)
    {
        var picture = new PCPicture { MountsBoardDrive = mountsOnBoard };
        var stick = First<DATA>(ItemType.data, drive => drive.Type == DATA.NVMe);
        picture.ShowPart(First<DATA>(ItemType.data, drive => drive.Type == DATA.HardDisk), PCSlot.Data);
        picture.ShowPart(stick, PCSlot.Data);

        Assert.Equal(mountsOnBoard ? stick.sprite : null, picture.BoardDrive.Picture);
        Assert.Equal(mountsOnBoard ? null : stick.OtherViewSprite, picture[PCSlot.Data].Picture);
    }

    [Fact]
    public void AHomePictureFollowsTheCoolerOffTheCardsAndEndsAsAnEmptyCase()
    {
        using var game = Playtest.NewCareer();
        var home = new RepresentPC();
        var (slots, picture) = (game.Items.ItemsInSlots[1], home.PCParts[1]);
        slots.Clear();
        slots.AddRange(FullPC());
        // With slots 25 and 27 empty, 26 is the only one of the three with a card, which is why
        // only the middle link is expected to have a picture.
        slots[25] = slots[27] = new Item();
        var cooler = (COOLER)slots[PCSlot.GpuCooler]!;
        home.BuildPC(1);
        Assert.Equal(cooler.spriteOnCard, picture[26].Picture);
        Assert.Equal([null, cooler.SecondViewSprite, null], picture.CardLinks.Select(link => link.Picture));

        Remove(PCSlot.GpuCooler);
        Assert.Equal(slots[26]!.OtherViewSprite, picture[26].Picture);
        Assert.DoesNotContain(picture.CardLinks, link => link.Active);

        // This passes over slots that are already empty too, so removing an empty item must do no
        // harm.
        for (int slot = 0; slot < PCSlot.Count; slot++)
            Remove(slot);
        Assert.Equal([SharedPictures.EmptyCase], Shown(picture));

        void Remove(int slot)
        {
            var part = slots[slot]!;
            // The slot is emptied before the picture is told, and the removed part is handed over
            // separately because the slot no longer holds it.
            slots[slot] = new Item();
            home.RemovedPartFromPC(part, slot, 1);
        }
    }

    [Fact]
    public void AReusedPictureKeepsNothingOfTheLastPC()
    {
        var one = new RepresentOnePC();
        one.BuildPC(FullPC());
        one.ResetPC();
        Assert.Equal([SharedPictures.EmptyCase], Shown(one.PCParts));

        one.BuildPC(FullPC());
        // Building from an empty list, with no reset in between, must clear the previous PC as
        // well.
        one.BuildPC([]);
        Assert.Equal([SharedPictures.EmptyCase], Shown(one.PCParts));
    }

    /// <summary>
    /// With a speed of 0 the build is still unreported after 2.7 seconds and done by 10.5; with 0.1
    /// it is done by 3.4. The second wait covers only the difference, 7.8 or 0.7 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 2.7f, 10.5f)]
    [InlineData(0.1f, 2.7f, 3.4f)]
    public void ATimedBuildDrawsEverySlotWithThePanelOffAndReportsOnce(float speed, float notBefore, float doneBy)
    {
        using var game = new Playtest();
        var one = new RepresentOnePC { buildSpeed = speed };
        int presses = 0;
        one.Built += () => presses++;
        game.Show(one.View());
        one.InitiateBuildingPCWithAnim(FullPC());

        game.Wait(notBefore);
        Assert.Equal(0, presses);
        game.Wait(doneBy - notBefore);
        Assert.Equal(1, presses);
        Assert.All(Enumerable.Range(0, PCSlot.Count), slot => Assert.True(one.PCParts[slot].Active));
        Assert.False(one.PCParts.SidePanel.Active);
    }

    static T First<T>(int type, Func<T, bool> suits) where T : Item => Catalogue[type].Cast<T>().First(suits);

    /// <summary>
    /// Takes the first catalogue part of each slot's type, except that the card cooler must be a
    /// water cooler, which is also what makes the cast to COOLER in the home picture test hold.
    /// </summary>
    static Item?[] FullPC() =>
    [
        .. Enumerable.Range(0, PCSlot.Count).Select(slot =>
            First<Item>(PCSlot.TypeOf(slot), part => slot != PCSlot.GpuCooler || part is COOLER { WaterCooler: true })),
    ];

    static IEnumerable<Picture?> Shown(PCPicture picture) =>
        picture.Subtree().OfType<Image>().Where(layer => layer.Active).Select(layer => layer.Picture);
}
