/*
 * Checks the painted pictures of the catalogue's parts: that none is blank, that portraits within
 * a kind differ, and that copies and threads share one picture. Views are compared as the raw
 * bytes of a small bitmap.
 */
using SkiaSharp;

namespace Kelvane.Tests.Look;

public sealed class PartPicturesTests
{
    /// <summary>
    /// Also the number of bytes other than zero that a view must exceed to count as painted.
    /// </summary>
    const int Side = 96;

    public static TheoryData<int> Kinds => [.. Enumerable.Range(0, ItemType.Count)];

    [Theory, MemberData(nameof(Kinds))]
    public void EveryPartHasAllItsViewsAndAPortraitOfItsOwn(int type)
    {
        var portraits = new Dictionary<string, string>();
        foreach (var part in GameContent.Shipped.NewCatalogue()[type])
        {
            foreach (var view in ViewsOf(part))
                Assert.True(Pixels(view).Count(value => value != 0) > Side, $"{view} is blank.");
            string portrait = Convert.ToBase64String(Pixels(part.portrait));
            Assert.True(portraits.TryAdd(portrait, part.name), $"{part.name} looks just like {portraits[portrait]}.");
        }
    }

    [Fact]
    public void AnOwnedCopyLooksLikeItsCatalogueEntryAndAnEmptyPartLikeNothing()
    {
        var entry = GameContent.Shipped.Part(ItemType.gpu, 5)!;
        var owned = entry.Copy();
        // The changed case shows that the picture is found whatever the case of the name.
        owned.name = owned.name.ToLowerInvariant();

        Assert.StartsWith(entry.name, owned.sprite!.Name);
        Assert.Same(entry.sprite, owned.sprite);
        Assert.Null(new Item().portrait);
    }

    [Fact]
    public void TwoThreadsAskingForTheSamePictureAtOnceHaveItPaintedOnce()
    {
        int painted = 0;
        using var painting = new ManualResetEventSlim();
        var card = GameContent.Shipped.Part(ItemType.gpu, 3)!;
        var pictures = new Picture?[2];
        // Paint captures this variable, so it needs a value before the threads that call Paint
        // exist.
        Thread[] threads = [];
        Picture Paint(PartPainter painter)
        {
            // Only the first painter lingers, which gives a second one time to show itself.
            if (Interlocked.Increment(ref painted) == 1)
            {
                painting.Set();
                // Painting until the other thread, asking meanwhile, waits for this picture or paints one of its own.
                SpinWait.SpinUntil(() => Volatile.Read(ref painted) > 1 || threads[1].ThreadState.HasFlag(ThreadState.WaitSleepJoin),
                    OwnThreads.Patience);
            }

            return painter.Sprite();
        }

        threads = [.. Enumerable.Range(0, 2)
            .Select(i => new Thread(() => pictures[i] = PartPictures.Of<PartPainter>(card, "asked", Paint)))];
        threads[0].Start();
        // The second thread starts only once the first is inside Paint, so the two requests are
        // sure to overlap.
        Assert.True(painting.Wait(OwnThreads.Patience));
        threads[1].Start();
        Array.ForEach(threads, thread => thread.Join());

        Assert.Equal(1, painted);
        Assert.NotNull(pictures[0]);
        Assert.Same(pictures[0], pictures[1]);
    }

    /// <summary>
    /// The coolers with a type stand before the plain one, which would otherwise take them. A kind
    /// not listed has only its portrait checked.
    /// </summary>
    static Picture?[] ViewsOf(Item part) => part switch
    {
        GPU or RAM or DATA => [part.OtherViewSprite],
        MOBO board => [board.spritePCI, board.spriteDIMM],
        PSU supply => [supply.spriteCables],
        PCCASE pcCase => [pcCase.sprite, pcCase.spriteFront, pcCase.spritePanel],
        COOLER { type: ItemType.gpuCooler } cooler => [cooler.SecondViewSprite, cooler.spriteOnCard, cooler.spriteHoses],
        COOLER { type: ItemType.caseCooler } fan => [fan.SecondViewSprite, fan.spriteTop],
        COOLER cooler => [cooler.SecondViewSprite],
        SKIN or BRIDGE => [part.sprite],
        _ => [],
    };

    /// <summary>
    /// The canvas starts out transparent, so bytes other than zero come from the picture. A missing
    /// picture fails here.
    /// </summary>
    static byte[] Pixels(Picture? picture)
    {
        Assert.NotNull(picture);
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, SKRect.Create(Side, Side));
        return bitmap.Bytes;
    }
}
