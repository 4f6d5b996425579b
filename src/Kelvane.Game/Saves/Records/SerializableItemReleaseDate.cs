namespace Kelvane.Game.Saves;

/// <summary>The day on which one catalogue part goes on sale.</summary>
public sealed class SerializableItemReleaseDate
{
    public int type, index, spawn_year, spawn_month, spawn_day;

    public SerializableItemReleaseDate()
    {
    }

    public SerializableItemReleaseDate(Event_ItemRelease release)
    {
        (type, index) = (release.custom_type, release.custom_index);
        (spawn_year, spawn_month, spawn_day) = (release.custom_year, release.custom_month, release.custom_day);
    }
}
