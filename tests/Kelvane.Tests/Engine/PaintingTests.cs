using SkiaSharp;

namespace Kelvane.Tests.Engine;

public class PaintingTests : EngineTest
{
    [Fact]
    public void APictureThatFailsOnAnotherThreadWhileTheGameClosesLetsItClose()
    {
        using var started = new ManualResetEventSlim();
        var failing = new Picture("failing", 16, 9, _ =>
        {
            started.Set();
            // Still painting when the display goes.
            Thread.Sleep(200);
            throw new InvalidOperationException("a fault in a painter");
        });
        App.Display.PaintAhead(failing, new SKSize(160, 90));
        using var bitmap = new SKBitmap(32, 18);
        using var canvas = new SKCanvas(bitmap);
        App.Display.Render(canvas);
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));

        App.Display.Dispose();
    }
}
