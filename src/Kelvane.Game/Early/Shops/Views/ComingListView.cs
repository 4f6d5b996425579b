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
        var specials = new eventSpawner(list);
        var showSpecials = Kit.Button("Special competitions", (() => kinds.Select(-1)) + (Action)specials.SpawnEvents, Icons.Trophy);
        var page = Kit.Column(Kit.Row(Kit.Title("Coming soon").Grow(), showSpecials), kinds, list.Grow());
        return UIManager_WebBar.Frame(SceneIndex.Events, page.Pad(Theme.Padding).With(releases, specials));
    }
}
