/*
 * Builds the competition scene around one model, shared by the show's view and the stage node that
 * carries it.
 */
using Kelvane.Game.Competition;
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>A competition on its stage.</summary>
static class BenchmarkScene
{
    public static Node Build()
    {
        var model = new Benchmark2();
        var show = new BenchmarkUI(model);
        return StageView.Build(show).With(model).Holding(MoreInfo.ForCompetition(() => show.PCsStand), TutorialManager.ForScene());
    }
}
