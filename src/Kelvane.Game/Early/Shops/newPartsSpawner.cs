namespace Kelvane.Game.Early;

/// <summary>Lists the parts of a category that are still to come out this year.</summary>
public sealed class newPartsSpawner(SharedList list) : GameComponent
{
    public void Build(int type) => list.Replace(
        from part in EarlyShopping.Coming(Items.ItemPrefs.All(type), Items.Today)
        let date = part.ReleaseDate
        select SharedList.Row(part.Entry.portrait, part.Name, $"{date.year}-{date.month}-{date.day}"),
        whyEmpty: "Nothing more of this kind comes out this year.");
}
