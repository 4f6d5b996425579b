namespace Kelvane.Game.Early;

/// <summary>Lists the parts of a category that are still to come out this year.</summary>
public sealed class newPartsSpawner(SharedList list) : GameComponent
{
    public void Build(int type) => list.Replace(EarlyShopping.Coming(Items.ItemPrefs.All(type), Items.Today)
        .Select(part => SharedList.Row(part.Entry.portrait, part.Name,
            $"{part.ReleaseDate.year}-{part.ReleaseDate.month}-{part.ReleaseDate.day}")));
}
