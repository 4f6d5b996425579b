/*
 * Checks the price label of a part copied from a template: it is aged by release date, raised by a
 * fifth in the online shop (70 becomes 84) and empty in a scene that is not a shop.
 */
using Kelvane.Game.Early;

namespace Kelvane.Tests.Early.Templates;

public sealed class PriceTests
{
    [Theory]
    [InlineData(SceneIndex.LocalShop, 20071201, "70$")]
    [InlineData(SceneIndex.Eshop, 20071201, "84$")]
    [InlineData(SceneIndex.LocalShop, 20070201, "55$")]
    [InlineData(SceneIndex.LocalShop, 20000101, "40$")]
    [InlineData(SceneIndex.LocalShop, 20150101, "100$")]
    [InlineData(SceneIndex.Scene8, 20071201, "")]
    public void ACopyAgesOnceAndIsMarkedUpOnlyOnline(int scene, int released, string shown)
    {
        using var game = Playtest.NewCareer();
        var template = new PartTemplate(new GPU { releasePrice = 100, discountAmmount = 0.15, releaseDate = released });
        var price = template.Copy().Price;
        var label = price.priceText = Kit.Text();
        // Ageing is asked for here, before the label enters the scene, and must not be applied
        // twice. The template keeps its 100.
        price.GetNewerPrice();
        game.App.Scenes.Load(scene, () => label.With(price));
        game.Wait(0.1f);
        Assert.Equal((shown, 100), (label.Text, template.Price.price));
    }
}
