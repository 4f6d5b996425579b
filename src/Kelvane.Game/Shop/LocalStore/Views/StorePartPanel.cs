/*
 * Lays out the part panel once in the constructor, then refills the same labels, picture and rows
 * each time Show is given a part. The buy and close actions come from the caller, and so does the
 * verdict on affordability, so no money is compared here.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

/// <summary>The local store's panel with one part's picture, price and specifications.</summary>
public sealed class StorePartPanel : Panel
{
    readonly Label name = Kit.Text().Bold().BestFit(), cost = Kit.Figure().Sized(Theme.HeadingSize);
    readonly Label TempTxt = Kit.Figure(), PowerTxt = Kit.Figure();
    readonly Image picture = new();
    readonly Node rows = Kit.Column().Gap(8);
    readonly Chip tooDear = Kit.Chip("Not enough money", Palette.Danger);
    readonly InfoTextAnim pictureAnim, specsTextAnim;
    readonly Button buy;

    public StorePartPanel(Action buyPart, Action close) : base(Theme.Card)
    {
        // Each animation is attached in the layout below to the node it names as container, and
        // kept in a field so that Show can replay it.
        pictureAnim = new InfoTextAnim { container = picture, isOpen = true };
        specsTextAnim = new InfoTextAnim { container = rows, isOpen = true };
        buy = Kit.PrimaryButton("Buy", buyPart, Icons.Cart).Height(64);
        Add(Kit.Column(
            Kit.Row(name.Grow(), Kit.IconButton(Icons.Close, "Close", close, ButtonStyle.Quiet)).Height(68),
            Kit.Well(picture.With(pictureAnim).Grow()).Grow(),
            Kit.Row(Kit.IconText(Icons.Temperature, TempTxt, Palette.Info), Kit.IconText(Icons.Power, PowerTxt, Palette.Warning))
                .Gap(40).Packed(Align.Center),
            Kit.Divider(),
            rows.With(specsTextAnim),
            Kit.Row(cost.Grow(), tooDear),
            buy).Pad(Theme.Padding));
    }

    /// <summary>
    /// Prints currentPrice as it stands, so the price must be up to date before the call. When
    /// affordable is false, the button is disabled and the tooDear chip appears.
    /// </summary>
    public void Show(Item part, IEnumerable<(string Name, string Value)> specs, bool affordable)
    {
        name.Text = part.name;
        picture.Picture = part.portrait;
        cost.Text = "Cost: " + part.currentPrice.Show();
        TempTxt.Text = $"{part.temp} C";
        PowerTxt.Text = $"{part.power} W";
        // Replaces the old rows, so a part with one spec shown after a part with six leaves one
        // row.
        rows.ReplaceChildren(specs.Select(row => Kit.Stat(row.Name, Kit.Text(row.Value).Bold().OneLine().BestFit())));
        (buy.Interactable, tooDear.Active) = (affordable, !affordable);
        pictureAnim.GoBackForward();
        specsTextAnim.GoBackForward();
    }
}
