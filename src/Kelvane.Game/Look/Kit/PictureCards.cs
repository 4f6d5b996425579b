namespace Kelvane.Game.Look;

/// <summary>
/// Widens the cards of a row as a taller window makes them taller, so that the picture that leads each card keeps filling
/// it instead of floating in the middle of a tall card.
/// </summary>
public sealed class PictureCards(float narrowest) : Component
{
    protected override void EveryFrame()
    {
        foreach (var card in Node.Children)
        {
            if (card.Children is not [Image { Picture: { } picture } image, ..])
                continue;
            float beside = card.Extent.X - image.Extent.X;
            card.Width(Math.Max(narrowest, image.Extent.Y * picture.Size.X / picture.Size.Y + beside));
        }
    }
}
