namespace Kelvane.Game.Early;

/// <summary>Lists the day strip's special competitions from this month to a year ahead.</summary>
public sealed class eventSpawner(SharedList list) : GameComponent
{
    public void SpawnEvents() => list.Replace(
        DayCounters.ComingSpecials(Prefs, Items.currentSaveName, Items.otherData.year, Items.otherData.month).Select(special =>
            SharedList.Row(
                StripCell.PictureOf(special.Code),
                StripCell.NameOf(special.Code),
                $"{special.Date.Year} - {special.Date.Month} - {special.Date.Day}")));

    protected override void FirstFrame()
    {
        Prefs.SetInt(SlotKey("indeksas"), 0);
        list.Replace([]);
    }
}
