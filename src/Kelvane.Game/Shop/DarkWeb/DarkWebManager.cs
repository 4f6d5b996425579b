/*
 * Runs the dark-web deals on the shared Items state: bitcoins, dollars and the boxes waiting at
 * home. The view fills in the labels, the field, the button and the offers before the first frame,
 * which then draws them all. A purchase goes through Pay, adds its goods only if that succeeds,
 * and ends in Settle, which redraws and saves.
 */
namespace Kelvane.Game.Shop;

/// <summary>The dark-web market: crates and skins for bitcoin, and bitcoin for dollars.</summary>
public sealed class DarkWebManager : GameComponent
{
    /// <summary>Dollars for one bitcoin.</summary>
    public const int BTCvalue = 100;

    public Label BitcoinText = null!, ConvertDollarText = null!, BoxesText = null!;
    public TextField ConvertInput = null!;
    public Button ConvertButton = null!;

    /// <summary>The buy buttons, each usable while the balance covers its price.</summary>
    public List<(Button Button, int Price)> Offers { get; } = [];

    public static IEnumerable<SKIN> Skins => Items.allItems[ItemType.skin].Cast<SKIN>();

    /// <summary>
    /// Text that is no int counts as 0, and the rest is held between 0 and the balance: with 8
    /// bitcoins, "20" gives 8 and "-3" gives 0.
    /// </summary>
    int Amount => int.TryParse(ConvertInput.Text, out int typed) ? Math.Clamp(typed, 0, Math.Max(0, Items.Bitcoins)) : 0;

    public void GenerateNewParts()
    {
        // Three months ahead, carried over the year's end: in November, 11 - 1 + 3 = 13 gives
        // February of the next year.
        int cutOff = BlackMarket.CutOff(Items.Today);
        Items.AvailableItems.Clear();
        // Empty categories keep their place, because DrawCrate finds a category by its item type
        // as index.
        Items.AvailableItems.AddRange(Items.allItems.Select(category => category.Where(part => part.releaseDate <= cutOff).ToList()));
    }

    public void RefreshBitcoinText()
    {
        BitcoinText.Text = Items.Bitcoins.Show();
        Offers.ForEach(offer => offer.Button.Interactable = offer.Price <= Items.Bitcoins);
    }

    public void BuyCrates(int count)
    {
        if (Pay(BlackMarket.CratePrice(count)))
        {
            for (int crate = 0; crate < count; crate++)
                AddBox();
            Items.UnlockAchievement(Achievements.BuyCrates);
        }

        Settle();
    }

    /// <summary>
    /// The index counts from 1, so skin 1 is the first of Skins.
    /// </summary>
    public void BuySkin(int index)
    {
        if (Pay(Skins.ElementAt(index - 1).BTCPrice))
            AddSkin(index);
        Settle();
    }

    public void ConvertBitcoinsValueChanged()
    {
        bool empty = ConvertInput.Text == "";
        if (!empty)
            ConvertInput.SetQuietly(Amount.Show());
        // The product is taken as a long, since 30,000,000 bitcoins would already overflow an int.
        ConvertDollarText.Text = empty ? "" : ((long)BTCvalue * Amount).Show();
        ConvertButton.Interactable = Amount > 0;
    }

    public void Convert()
    {
        int amount = Amount;
        if (amount == 0)
            return;
        Items.money += (long)BTCvalue * amount;
        // Amount never exceeds the balance, so this payment goes through. Settle then clamps the
        // typed number to what is left: 5 converted out of 8 leaves 3 in the field.
        Pay(amount);
        Settle();
        Items.UnlockAchievement(Achievements.ConvertBitcoins);
    }

    protected override void FirstFrame()
    {
        GenerateNewParts();
        RefreshBitcoinText();
        Redraw();
    }

    void AddBox()
    {
        GenerateNewParts();
        Items.ItemsInBoxes.Add(BlackMarket.DrawCrate(Items.AvailableItems, Dice));
    }

    static void AddSkin(int index)
    {
        // A copy is boxed, so that the price set here does not touch the catalogue's own skin.
        var skin = Skins.ElementAt(index - 1).Copy();
        (skin.boughtPrice, skin.Enhanced) = (skin.releasePrice, false);
        Items.ItemsInBoxes.Add(skin);
    }

    bool Pay(int price)
    {
        if (Items.Bitcoins < price)
            return false;
        Items.Bitcoins -= price;
        RefreshBitcoinText();
        App.Audio.Play(Sounds.PartClick);
        return true;
    }

    // One save for the whole deal, so that no stored game has paid for goods that it lacks.
    void Settle()
    {
        Redraw();
        Items.AutoSave();
    }

    void Redraw()
    {
        ConvertBitcoinsValueChanged();
        BoxesText.Text = Items.ItemsInBoxes.Count.Show();
    }
}
