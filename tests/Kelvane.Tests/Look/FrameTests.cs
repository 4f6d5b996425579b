using SkiaSharp;

namespace Kelvane.Tests.Look;

public class FrameTests
{
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1440, 1080 }, { 1680, 1050 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EachSkinPictureFillsItsCardInAnyShapeOfWindow(int width, int height)
    {
        using var game = Playtest.NewSandbox();
        game.App.Display.Resize(width, height);
        game.Load(SceneIndex.DarkWeb);
        var pictures = game.Visible().Where(node => node.Name?.StartsWith("skin", StringComparison.Ordinal) == true)
            .Select(buy => (Image)buy.Parent!.Children[0]).ToList();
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
    public void TheCompetitionsHelpButtonKeepsToTheWindowsCorner(int width, int height)
    {
        using var game = Playtest.NewSandbox();
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        var held = game.HoldToday(bench => !bench.IsSpectated);
        (game.Items.benchmark, game.Items.PlayerPC, game.Items.selectedPC) = (held, [.. game.Items.ItemsInSlots[0]], 0);
        game.App.Display.Resize(width, height);
        game.Load(SceneIndex.Benchmark);
        var (help, window) = (game.Visible().Single(node => node.Tooltip == "How a competition works").StageRect, game.App.Display.Window);
        Assert.Equal((window.Left + Theme.Padding, window.Bottom - Theme.Gap), (help.Left, help.Bottom));
    }
}
