using SkiaSharp;

namespace Kelvane.Tests.Engine;

/// <summary>The stage as the player sees it, drawn at one pixel a unit.</summary>
static class Shots
{
    public static SKBitmap Render(this App app)
    {
        var shot = new SKBitmap((int)Display.StageWidth, (int)Display.StageHeight);
        using var canvas = new SKCanvas(shot);
        app.Display.Resize(shot.Width, shot.Height);
        app.Display.Render(canvas);
        return shot;
    }

    /// <summary>Whether a pixel is a colour, give or take the blending at an edge.</summary>
    public static bool Near(SKColor seen, SKColor expected, int tolerance = 24) =>
        Math.Abs(seen.Red - expected.Red) + Math.Abs(seen.Green - expected.Green) + Math.Abs(seen.Blue - expected.Blue) <= tolerance;
}
