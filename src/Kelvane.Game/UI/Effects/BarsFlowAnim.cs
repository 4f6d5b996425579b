namespace Kelvane.Game.UI;

/// <summary>Moves bars to their heights one after another; those still waiting travel along with the one whose turn it is.</summary>
public sealed class BarsFlowAnim : Component
{
    const float Stride = 0.08f, StepSeconds = 0.02f;

    int step;

    public List<Node> Objects { get; } = [];
    public List<float> PosY { get; } = [];

    public void GoForward() => Run(Flow());

    IEnumerable<Wait> Flow()
    {
        for (; step < Objects.Count; step++)
        {
            for (float f = 0; f < 1; f += Stride)
            {
                foreach (var bar in Objects.Skip(step))
                    bar.Position = Motion.Lerp(bar.Position, bar.Position with { Y = PosY[step] }, f);
                yield return Wait.Seconds(StepSeconds);
            }

            Objects[step].Position = Objects[step].Position with { Y = PosY[step] };
        }
    }
}
