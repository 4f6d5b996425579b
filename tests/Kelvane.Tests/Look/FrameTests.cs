/*
 * Checks that the picture and its controls suit windows of other shapes than the stage's. The
 * backdrop and band tests paint straight onto small bitmaps and read the opacity of pixels. The
 * others start a sandbox game, resize its display, load a scene and measure the visible nodes. The
 * size is set before the scene is loaded.
 */
using SkiaSharp;

namespace Kelvane.Tests.Look;

public class FrameTests
{
    /// <summary>
    /// From 4:3, narrower than the stage, to about 21:9, wider than it. The first has the stage's
    /// own shape.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1440, 1080 }, { 1680, 1050 }, { 2560, 1080 } };

    // Where a place leaves the window bare, the screen behind it shows through in strips. Edges that meet within a pixel
    // leave it partly clear, which is no strip.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryPlaceCoversAWindowOfAnyShape(int width, int height)
    {
        Picture[] places =
        [
            Backdrops.Workshop, Backdrops.Workbench, Backdrops.Store, Backdrops.Desktop, Backdrops.DarkWeb,
            .. Enumerable.Range(1, Backdrops.StageCount).Select(Backdrops.Stage),
        ];
        // An eighth of the window's size keeps the walk over the pixels short.
        using var bitmap = new SKBitmap(width / 8, height / 8);
        using var canvas = new SKCanvas(bitmap);
        // The smaller ratio fits the whole stage in, and the shift below centres it. At 1440 by
        // 1080 the bitmap is 180 by 135 and the stage takes 101.25 of the height, which leaves
        // 16.875 above and below for the place to cover.
        float scale = Math.Min(bitmap.Width / Display.StageWidth, bitmap.Height / Display.StageHeight);
        canvas.Translate((bitmap.Width - Display.StageWidth * scale) / 2, (bitmap.Height - Display.StageHeight * scale) / 2);
        canvas.Scale(scale);
        Assert.All(places, place =>
        {
            // Otherwise the place painted before would hide what this one leaves bare.
            canvas.Clear();
            place.Paint(canvas, SKRect.Create(Display.StageWidth, Display.StageHeight));
            var bare = Enumerable.Range(0, bitmap.Height).SelectMany(y => Enumerable.Range(0, bitmap.Width).Select(x => (x, y)))
                .Where(pixel => bitmap.GetPixel(pixel.x, pixel.y).Alpha < 160).ToList();
            Assert.True(bare.Count == 0, $"{place}: {bare.Count} bare pixels, the first at {bare.FirstOrDefault()}");
        });
    }

    // In a window taller than the stage: a band that meets an edge runs on past it, a floor's seam below the edge does not.
    [Theory]
    [InlineData(0, 100, -100, true)]
    [InlineData(1000, 1080, 1200, true)]
    [InlineData(1131, 1133, 1200, false)]
    [InlineData(-60, -58, -120, false)]
    public void ABandRunsOnPastTheEdgeThatItMeets(float top, float bottom, float probe, bool painted)
    {
        // The bitmap shows 180 stage units above the stage and as many below. A probe at 1200
        // reads row (1200 + 180) / 8 = 172 of 180.
        const float Scale = 0.125f, Above = 180;
        using var bitmap = new SKBitmap((int)(Display.StageWidth * Scale), (int)((Display.StageHeight + 2 * Above) * Scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Scale);
        canvas.Translate(0, Above);
        canvas.Band(top, bottom, SKColors.White);
        Assert.Equal(painted, bitmap.GetPixel(bitmap.Width / 2, (int)((probe + Above) * Scale)).Alpha > 0);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EachSkinPictureFillsItsCardInAnyShapeOfWindow(int width, int height)
    {
        using var game = Playtest.NewSandbox();
        game.App.Display.Resize(width, height);
        game.Load(SceneIndex.DarkWeb);
        // The nodes named after skins are the buy buttons, and a card's picture is the first child
        // of the button's parent.
        var pictures = game.Visible().Where(node => node.Name?.StartsWith("skin", StringComparison.Ordinal) == true)
            .Select(buy => (Image)buy.Parent!.Children[0]).ToList();
        // The check below would pass on an empty list.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture =>
        {
            var area = SKRect.Create(picture.Extent.X, picture.Extent.Y);
            var drawn = picture.Picture!.FitInto(area);
            Assert.True(drawn.Height >= 0.9f * area.Height && drawn.Width >= 0.9f * area.Width, $"{drawn.Size} in {area.Size}");
        });
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AtLeastAsManySkinCardsShowWholeAsInAWindowOfTheStagesShapeAndNoneCut(int width, int height)
    {
        var (whole, cut) = SkinCards(width, height);
        Assert.Equal(0, cut);
        Assert.InRange(whole, SkinCards(1920, 1080).Whole, int.MaxValue);
    }

    /// <summary>
    /// Counts the cards that lie wholly in the view and those that its edge cuts.
    /// </summary>
    static (int Whole, int Cut) SkinCards(int width, int height)
    {
        using var game = Playtest.NewSandbox();
        game.App.Display.Resize(width, height);
        game.Load(SceneIndex.DarkWeb);
        var cards = game.Visible().Where(node => node.Name?.StartsWith("skin", StringComparison.Ordinal) == true)
            .Select(buy => buy.Parent!.StageRect).ToList();
        // The view is the third ancestor of the first skin's buy button, so another layer in the
        // layout would change what is measured.
        var view = game.Visible().Single(node => node.Name == "skin1").Parent!.Parent!.Parent!.StageRect;
        // Half a unit of slack keeps a card whole when rounding puts its edge just outside.
        view.Inflate(0.5f, 0.5f);
        int whole = cards.Count(view.Contains);
        // Whole cards meet the view too, so taking them away leaves the cut ones.
        return (whole, cards.Count(card => card.IntersectsWith(view)) - whole);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheCompetitionsHelpButtonKeepsToTheWindowsCorner(int width, int height)
    {
        using var game = Playtest.NewSandbox();
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        // The scene is given a competition that the player takes part in and a PC to enter, all
        // before it loads.
        var held = game.HoldToday(bench => !bench.IsSpectated);
        (game.Items.benchmark, game.Items.PlayerPC, game.Items.selectedPC) = (held, [.. game.Items.ItemsInSlots[0]], 0);
        game.App.Display.Resize(width, height);
        game.Load(SceneIndex.Benchmark);
        var (help, window) = (game.Visible().Single(node => node.Tooltip == "How a competition works").StageRect, game.App.Display.Window);
        Assert.Equal((window.Left + Theme.Padding, window.Bottom - Theme.Gap), (help.Left, help.Bottom));
    }
}
