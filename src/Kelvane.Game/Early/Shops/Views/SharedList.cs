namespace Kelvane.Game.Early;

/// <summary>The list that coming releases and special competitions take turns to fill. Its row count is kept with the slot.</summary>
public sealed class SharedList : Node
{
    const string CountKey = "kiekVisko";

    readonly Node reason = new();
    readonly ListBox list;

    public SharedList() => list = Add(new ListBox(Kit.Grid(3, 132), reason));

    public static Node Row(Picture? picture, string name, string date) => Kit.Raised(Kit.Row(
        new Image(picture).Size(140, 100),
        Kit.Column(
            Kit.Text(name).Bold().BestFit(),
            Kit.IconText(Icons.Calendar, Kit.Figure(date).Keeps("# - # - #", "#-#-#").Colored(Palette.Info))).Gap(4).Grow()));

    public void Replace(IEnumerable<Node> rows, string whyEmpty = "Pick a category above to see what is coming.")
    {
        reason.ReplaceChildren(Kit.Empty(Icons.Calendar, whyEmpty));
        list.Show(rows);
        list.Scroll.Offset = 0;
        App.Current.Prefs.SetInt(AllItems.instance.SlotKey(CountKey), list.Rows.Children.Count);
    }
}
