/*
 * Draws a fan around the origin at a fixed radius of 100 and lets the canvas scale and move it.
 * For derives colours, blade count and light from a part's style, and callers may change the
 * result with a with expression. Paint gives the bare rotor and PaintFramed adds a square frame;
 * both end in PaintRotor.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>A bladed fan, with a lit ring when it has a <paramref name="Light"/>.</summary>
sealed record Fan(SKColor Blade, SKColor Hub, int Blades = 9, Brush? Light = null)
{
    const float Radius = 100;
    const string BladeOutline = "M-10-30C-22-55-14-80 6-93Q30-92 47-80C22-72 10-54 12-29Z";

    /// <summary>
    /// Rainbow wins over a plain light. With neither, Light is null, and PaintRotor draws a simple
    /// shiny rim instead of a glowing ring.
    /// </summary>
    public static Fan For(PartStyle style) => new(
        Graphite.Lighter(style.Rainbow ? 0.2f : style.Lit ? 0.08f : 0.16f),
        style.Accent,
        style.ByTier(7, 9, 9, 11),
        style.Rainbow ? SpectrumRing : style.Lit ? style.Light : null);

    public void Paint(SKCanvas canvas, float x, float y, float radius) => canvas.At(x, y, () => PaintRotor(canvas), radius / Radius);

    /// <summary>Paints the fan in its square frame, centred on (x, y).</summary>
    public void PaintFramed(SKCanvas canvas, float x, float y, float size, SKColor frame) =>
        canvas.At(x, y, () =>
        {
            // The frame is 216 wide in the fan's own units, so a size of 108 scales everything by
            // 0.5.
            canvas.Slab(-108, -108, 216, 216, frame.Matt(), 20);
            for (int corner = 0; corner < 4; corner++)
                canvas.At(0, 0, () =>
                {
                    canvas.Path("M-107-66V-88Q-107-107-88-107H-66Z", Light is null ? frame.Darker(0.3f) : Hub);
                    canvas.Screw(-91, -91, 7);
                }, degrees: corner * 90);
            PaintRotor(canvas);
        }, size / 216);

    void PaintRotor(SKCanvas canvas)
    {
        canvas.Disc(0, 0, Radius, Black);
        using var blade = SKPath.ParseSvgPathData(BladeOutline);
        // The brush is fitted to the upright blade once, and its shading then turns along with the
        // canvas.
        Brush.Across(Blade.Darker(0.45f), Blade.Lighter(0.22f)).Use(blade.Bounds, 0, paint =>
        {
            for (int i = 0; i < Blades; i++)
            {
                canvas.DrawPath(blade, paint);
                // The turns add up to a full circle, so the canvas is upright again for the ring
                // and hub.
                canvas.RotateDegrees(360f / Blades);
            }
        });

        if (Light is { } light)
        {
            // An overlay colours the blades and leaves the gaps between them dark.
            light.Use(SKRect.Create(-Radius, -Radius, Radius * 2, Radius * 2), 0, paint =>
            {
                paint.BlendMode = SKBlendMode.Overlay;
                canvas.DrawCircle(0, 0, 96, paint);
            });
            canvas.NeonRing(0, 0, 96, light, 6);
        }
        else
        {
            canvas.Disc(0, 0, 99, Shine, 3);
        }

        // The hub comes last to cover the blade roots, which start about 30 from the centre, under
        // its radius of 35.
        canvas.Disc(0, 0, 35, Plastic);
        canvas.Disc(0, 0, 26, Hub.Matt());
        canvas.Disc(0, 0, 14, Plastic, 5);
    }
}
