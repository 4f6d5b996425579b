/*
 * Names the scene numbers, so that calls such as App.Scenes.Load(SceneIndex.Home) need no bare
 * figure.
 */
namespace Kelvane.Game;

/// <summary>The nine scenes.</summary>
public static class SceneIndex
{
    public const int Home = 0, LocalShop = 1, Benchmark = 2, Web = 3, Eshop = 4, EMail = 5, Events = 6, DarkWeb = 7, Scene8 = 8;
}
