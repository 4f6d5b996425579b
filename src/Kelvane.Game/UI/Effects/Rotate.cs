/*
 * Flips a card by easing its horizontal scale between 1 and 0. GoForward opens it from edge-on and
 * GoBack closes it from full width, each as a sequence that moves once a frame. The two variations
 * chain these sequences: animVariationInProgress tells the end of one whether to start the other,
 * and is cleared after the close so that the chain stops.
 */
namespace Kelvane.Game.UI;

/// <summary>A card flip: the card narrows to nothing and widens again.</summary>
public sealed class Rotate(Node content, float smoothing = 14) : Component
{
    const float Wide = 0.98f, Narrow = 0.02f, StartSeconds = 0.5f;
    /// <summary>
    /// Only the width collapses; the height stays at full scale.
    /// </summary>
    static readonly Vector2 EdgeOn = new(0, 1);

    public Node? OtherSide;
    public bool start_GoForward, start_GoBack, optimise;

    Variation animVariationInProgress;

    enum Variation { None, ShowOtherSideFirst, CloseAndReopen }

    public void GoForward()
    {
        content.Scale = EdgeOn;
        Node.Active = true;
        Run(Open());
    }

    public void GoBack()
    {
        content.Scale = Vector2.One;
        Run(Close());
    }

    public void SwitchOtherSide(bool on) => OtherSide?.Active = on;

    /// <summary>
    /// Runs open, close, open: the other side is shown until the close ends, and the card finishes
    /// open.
    /// </summary>
    public void AnimVariation1_Start()
    {
        animVariationInProgress = Variation.ShowOtherSideFirst;
        SwitchOtherSide(true);
        GoForward();
    }

    public void AnimVariation2_Start()
    {
        animVariationInProgress = Variation.CloseAndReopen;
        GoBack();
    }

    protected override void FirstFrame()
    {
        if (start_GoForward)
            After(StartSeconds, GoForward);
        if (start_GoBack)
            After(StartSeconds, GoBack);
    }

    IEnumerable<Wait> Open()
    {
        // Each step covers a part of the remaining distance, about 0.23 at 60 frames a second with
        // smoothing 14, so the scale only creeps up on its target. The loop stops at Wide and the
        // next line snaps to the exact value.
        while (content.Scale.X < Wide)
            yield return StepToward(Vector2.One);
        content.Scale = Vector2.One;
        if (animVariationInProgress == Variation.ShowOtherSideFirst)
            GoBack();
    }

    IEnumerable<Wait> Close()
    {
        while (content.Scale.X > Narrow)
            yield return StepToward(EdgeOn);
        content.Scale = EdgeOn;
        if (animVariationInProgress == Variation.ShowOtherSideFirst)
            SwitchOtherSide(false);
        if (animVariationInProgress != Variation.None)
            GoForward();
        // The reopening started above still has frames to run, so it finds None at its end and
        // does not close the card again.
        animVariationInProgress = Variation.None;
        Node.Active &= !optimise;
    }

    Wait StepToward(Vector2 target)
    {
        content.Scale = Motion.Lerp(content.Scale, target, smoothing * Clock.FrameTime);
        return Wait.Frame;
    }
}
