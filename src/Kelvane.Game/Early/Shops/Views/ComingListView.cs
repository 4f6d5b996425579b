/*
 * Builds the events page, on which two spawners write into one SharedList, so the rows shown
 * belong to whichever ran last. The category buttons and the competitions button each clear the
 * other's mark.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The first events page.</summary>
public static class ComingListView
{
    public static Node Build()
    {
        var list = new SharedList();
        var releases = new newPartsSpawner(list);
        var specials = new eventSpawner(list);
        var showSpecials = Kit.Button("Special competitions", specials.SpawnEvents, Icons.Trophy);
        var kinds = new KindButtons(position =>
        {
            showSpecials.IsSelected = false;
            releases.Build(EarlyShopping.Kinds[position]);
        });
        showSpecials.Clicked += () =>
        {
            showSpecials.IsSelected = true;
            // Select only moves the mark and does not run the callback above; -1 matches no
            // position, so every category button is unmarked.
            kinds.Select(-1);
        };
        var page = Kit.Column(Kit.Row(Kit.Title("Coming soon").Grow(), showSpecials), kinds, list.Grow());
        return UIManager_WebBar.Frame(SceneIndex.Events, page.Pad(Theme.Padding).With(releases, specials));
    }
}
