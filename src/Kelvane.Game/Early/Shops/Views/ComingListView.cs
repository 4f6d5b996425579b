using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The first events page.</summary>
public static class ComingListView
{
    public static Node Build()
    {
        var list = new SharedList();
        var releases = new newPartsSpawner(list);
        var kinds = new KindButtons(position => releases.Build(EarlyShopping.Kinds[position]));
        var page = Kit.Column(Kit.Title("Coming soon"), kinds, list.Grow());
        return UIManager_WebBar.Frame(SceneIndex.Events, page.Pad(Theme.Padding).With(releases));
    }
}
