namespace Kelvane.Game.UI;

/// <summary>A long press: a picture takes on a tint while its button is held, and then the action fires.</summary>
public sealed class ButtonHold(Image Button, SKColor tintColor, Action method) : Component
{
    const float Threshold = 0.55f;

    public float increaseAmmount = 0.04f, waitSeconds = 0.05f;

    public void ButtonPointerDown() => Run(Hold());

    public void ButtonPointerUp()
    {
        Button.Tint = SKColors.White;
        StopSequences();
    }

    IEnumerable<Wait> Hold()
    {
        for (float t = 0; t < Threshold;)
        {
            Button.Tint = Motion.Lerp(Button.Tint, tintColor, t += increaseAmmount);
            yield return Wait.Seconds(waitSeconds);
        }

        Button.Tint = tintColor;
        method();
    }
}
