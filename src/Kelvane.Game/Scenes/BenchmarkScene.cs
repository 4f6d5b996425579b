using Kelvane.Game.Competition;
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>A competition on its stage.</summary>
static class BenchmarkScene
{
    public static Node Build()
    {
        var model = new Benchmark2();
        return StageView.Build(new BenchmarkUI(model)).With(model).Holding(MoreInfo.ForCompetition(), TutorialManager.ForScene());
    }
}
