namespace Kelvane.Game.UI;

/// <summary>Grows or shrinks a label's type step by step.</summary>
public sealed class TextSizeAnim(Label text, int startSize, int targetSize) : Component
{
    public float increaseBy = 0.1f, fps = 0.04f;

    /// <summary>In the dip: called when the type is small, and when it is large again.</summary>
    public Action? method, method2;

    Variation animVariationInProgress;

    enum Variation { None, Pulse, Dip }

    public void GoForward() => Run(Resize(startSize, targetSize, Grown));

    public void GoBack() => Run(Resize(targetSize, startSize, Shrunk));

    /// <summary>Grows, then shrinks back.</summary>
    public void Anim1_Start()
    {
        animVariationInProgress = Variation.Pulse;
        GoForward();
    }

    /// <summary>Shrinks, then grows back.</summary>
    public void Anim2_Start()
    {
        animVariationInProgress = Variation.Dip;
        GoBack();
    }

    IEnumerable<Wait> Resize(int from, int to, Action done)
    {
        text.FontSize = from;
        for (float f = 0; Math.Abs(to - text.FontSize) > 1;)
        {
            text.FontSize = (int)Motion.Lerp(text.FontSize, to, f += increaseBy);
            yield return Wait.Seconds(fps);
        }

        text.FontSize = to;
        done();
    }

    void Grown()
    {
        if (animVariationInProgress == Variation.Pulse)
            GoBack();
        else if (animVariationInProgress == Variation.Dip)
            method2?.Invoke();
    }

    void Shrunk()
    {
        if (animVariationInProgress != Variation.Dip)
            return;
        method?.Invoke();
        GoForward();
    }
}
