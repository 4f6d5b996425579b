namespace Kelvane.Game.Look;

/// <summary>The two faces of a case that slant away from its side. Each is painted flat and laid into place.</summary>
static class CaseFaces
{
    /// <summary>The flat sizes: the front is Depth by Tall, the roof Long by Depth.</summary>
    public const float Depth = 200, Tall = 766, Long = 680;

    const float Run = 104 / Depth, Rise = 40 / Depth;

    extension(SKCanvas canvas)
    {
        /// <summary>The feet, and the shadow that the case throws on the desk.</summary>
        public void Feet(SKColor metal)
        {
            canvas.Glow(400, 822, 400, 18, Materials.Black.Faded(0.7f));
            foreach (var (x, y, width) in new[] { (44, 810, 76), (580, 810, 76), (730, 782, 44) })
                canvas.Box(x, y, width, 24, metal.Rounded(), 7);
        }

        public void OnFront(Action draw) => canvas.Turned(PCGeometry.Side.Right, PCGeometry.Side.Top, Run, 1,
            () => canvas.Within(SKRect.Create(Depth, Tall), 0, draw), skewY: -Rise);

        public void OnRoof(Action draw) => canvas.Turned(PCGeometry.Side.Left + Run * Depth, PCGeometry.Side.Top - Rise * Depth, 1, Rise,
            () => canvas.Within(SKRect.Create(Long, Depth), 0, draw), skewX: -Run);
    }
}
