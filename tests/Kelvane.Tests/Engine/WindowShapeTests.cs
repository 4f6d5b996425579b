/*
 * Checks where nodes and backdrops land when the window has another shape than the 1920 by 1080
 * stage. Each test loads its nodes, resizes the display, and then reads stage rectangles or
 * pixels. The stage is scaled to fit and centred, so the spare room falls evenly on two sides.
 */
using SkiaSharp;

namespace Kelvane.Tests.Engine;

public class WindowShapeTests : EngineTest
{
    // Pixels of the window, and where its top left and bottom right fall on the stage.
    public static TheoryData<int, int, float, float, float, float> Windows => new()
    {
        { 1440, 1080, 0, -180, 1920, 1260 },
        { 2560, 1080, -320, 0, 2240, 1080 },
        { 1920, 1080, 0, 0, 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void WhatBleedsIsAnchoredToTheWindowAndTheRestToTheStage(int width, int height, float left, float top, float right, float bottom)
    {
        var bar = new Node().Dock(Anchor.Top, 88);
        var corner = new Node().Size(100, 50).Pin(Anchor.BottomRight, 10, 20);
        var card = new Node().At(100, 200, 300, 400);
        Load(new Node(bar, corner).Bleeding(), card);
        App.Display.Resize(width, height);

        // At 1440 by 1080 the scale is 0.75 and the window shows 1440 units of height, so the bar
        // starts 180 above the stage.
        Assert.Equal(new SKRect(left, top, right, top + 88), bar.StageRect);
        Assert.Equal(new SKPoint(right - 10, bottom - 20), new SKPoint(corner.StageRect.Right, corner.StageRect.Bottom));
        Assert.Equal(SKRect.Create(100, 200, 300, 400), card.StageRect);
    }

    [Fact]
    public void AnExtendingBackdropPaintsOnPastItsBoxWhereAPlainOneStretchesItsEdge()
    {
        // Blue everywhere that it is asked to paint, red over its own box.
        static void Paint(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Blue);
            canvas.DrawRect(SKRect.Create(16, 9), new SKPaint { Color = SKColors.Red });
        }

        foreach (bool extends in (bool[])[true, false])
        {
            Load(Kit.Backdrop(new Picture("scene", 16, 9, Paint) { Extends = extends }));
            using var bitmap = new SKBitmap(400, 400);
            using var canvas = new SKCanvas(bitmap);
            App.Display.Resize(400, 400);
            App.Display.Render(canvas);
            // The stage takes 225 of the 400 rows, from 87.5 down, so row 5 is outside the
            // picture's box and row 200 inside.
            Assert.Equal(extends ? SKColors.Blue : SKColors.Red, bitmap.GetPixel(200, 5));
            Assert.Equal(SKColors.Red, bitmap.GetPixel(200, 200));
        }
    }
}
