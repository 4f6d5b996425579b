/*
 * Turns a scene index into a newly built node tree by calling that scene's own Build. An index
 * without an arm throws ArgumentOutOfRangeException, so a new scene needs its arm here too.
 */
namespace Kelvane.Game.Scenes;

/// <summary>Which layout each scene index stands for.</summary>
static class SceneTable
{
    public static Node Build(int index) => index switch
    {
        SceneIndex.Home => HomeScene.Build(),
        SceneIndex.LocalShop => LocalShopScene.Build(),
        SceneIndex.Benchmark => BenchmarkScene.Build(),
        SceneIndex.Web => WebScene.Build(),
        SceneIndex.Eshop => EshopScene.Build(),
        SceneIndex.EMail => EMailScene.Build(),
        SceneIndex.Events => EventsScene.Build(),
        SceneIndex.DarkWeb => DarkWebScene.Build(),
        SceneIndex.Scene8 => AboutScene.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "No such scene."),
    };
}
