/*
 * Offers fixed destinations as parameterless methods that fit a menu entry's action, all going
 * through Load, which changes scene without the doors.
 */
namespace Kelvane.Game.UI;

/// <summary>The plain ways to another scene.</summary>
public static class Exit
{
    public static void MainLoad() => Load(SceneIndex.Home);

    public static void Eshop() => Load(SceneIndex.Eshop);

    public static void EMail() => Load(SceneIndex.EMail);

    public static void Events() => Load(SceneIndex.Events);

    public static void DarkWeb() => Load(SceneIndex.DarkWeb);

    public static void Load(int scene) => App.Current.Scenes.Load(scene);
}
