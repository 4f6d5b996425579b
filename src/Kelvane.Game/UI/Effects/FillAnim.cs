/*
 * Sweeps an image's fill between empty and full, and clicks its button only after a forward sweep.
 */
namespace Kelvane.Game.UI;

/// <summary>Fills an image step by step, and then clicks the button that it sits on.</summary>
public sealed class FillAnim(Image content, float increaseAmmount, float waitSeconds) : Component
{
    const float Full = 0.998f;

    public void GoForward() => Run(Sweep(0, 1));

    public void GoBack() => Run(Sweep(1, 0));

    public void Cancel() => StopSequences();

    IEnumerable<Wait> Sweep(float from, float to)
    {
        content.FillAmount = from;
        // The factor f grows each step, so the sweep speeds up: an increment of 0.1 fills to 0.1,
        // then 0.28. The increment must be above zero or the loop never ends.
        for (float f = 0; to == 1 ? content.FillAmount < Full : content.FillAmount > 0;)
        {
            content.FillAmount = Motion.Lerp(content.FillAmount, to, f += increaseAmmount);
            yield return Wait.Seconds(waitSeconds);
        }

        content.FillAmount = to;
        if (to == 1)
            (Node as Button)?.Click();
    }
}
