namespace Kelvane.Game.Early.Build;

// Ordering boxes and opening them.
public sealed partial class UiManager
{
    /// <summary>From this many dollars on, a part comes in the big box.</summary>
    const int BigBoxPrice = 100;

    public Button ShippmentButton = null!;
    public Label CrateCountTxt = null!;
    public UnboxingStage BoxAnim = null!;

    readonly BoxQueue boxes = new(Prefs);

    public int BoxCount => boxes.Count;

    /// <summary>What a box of this part is booked at: today's market price, in whole dollars.</summary>
    public static int BoxPrice(PartTemplate template)
    {
        var price = template.Price.Copy();
        price.GetNewerPrice();
        return (int)price.price;
    }

    public void QueueBox(PartTemplate template, bool enhanced)
    {
        boxes.Add(template.Type, new StoredPart(template.Info.Index, BoxPrice(template), EarlyKeys.Today(Prefs), enhanced));
        App.Audio.Play(Sounds.ShelfClick);
        RecheckPackages();
    }

    /// <summary>Opens the newest box. The part is the player's at once; the taps that follow only play the animation.</summary>
    public void PressedOnShippmentButton()
    {
        var (type, stored) = boxes.Take();
        var part = InventoryScript.SpawnOnePart(type, stored);
        var shown = part?.Template ?? InventoryScript.ItemPref.CPUPrefabs[1];
        BoxAnim.OpenBox(big: stored.Price >= BigBoxPrice, shown.Entry.portrait, part is null ? "" : shown.Name);
        RecheckPackages();
        if (ListPanel.Slide.moveforward)
            ShowList();
    }

    void RecheckPackages()
    {
        CrateCountTxt.Text = boxes.Count.Show();
        ShippmentButton.Active = boxes.Count != 0;
    }
}
