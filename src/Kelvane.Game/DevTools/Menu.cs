/*
 * Moves the logo through three targets, frame by frame, and loads the local shop at the last. The
 * flags next and nextN record which targets have been reached, so a finished stage is not run
 * again, and a stage may begin in the same frame in which the one before it ends.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.DevTools;

/// <summary>The intro slide: the logo comes in fast, drifts, drops away, and hands over to the local store.</summary>
public sealed class Menu : Component
{
    const float Fast = 700, Slow = 10;
    /// <summary>
    /// The first two targets are 10 apart, so at the slow speed of 10 a second the drift lasts
    /// about one second.
    /// </summary>
    static readonly Vector2 pradzia = new(0, 45), vidurys = new(0, 35), pabaiga = new(0, -283);

    bool next, nextN;

    public static Node Build() => new(
        Kit.Backdrop(Backdrops.Desktop),
        new Image(Logos.Kelvane).Size(960, 240).Pin(Anchor.Center, 0, 660).With(new Menu()),
        Kit.Row(Links.Button("makerSocial", "News"), Links.Button("makerMessages", "Messages"), Links.Button("makerSite", "Tessmoor"))
            .Pin(Anchor.Bottom, 0, 48));

    protected override void EveryFrame()
    {
        if (!next)
            next = Approach(pradzia, Fast);
        if (next && !nextN)
            nextN = Approach(vidurys, Slow);
        if (nextN && Approach(pabaiga, Fast))
            Exit.Load(SceneIndex.LocalShop);
    }

    /// <summary>
    /// The comparison is exact, so a stage ends only if Motion.Step lands on the target itself.
    /// </summary>
    bool Approach(Vector2 target, float speed) => (Node.Position = Motion.Step(Node.Position, target, speed * Clock.FrameTime)) == target;
}
