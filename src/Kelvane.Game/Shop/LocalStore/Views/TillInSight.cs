namespace Kelvane.Game.Shop;

/// <summary>
/// Narrows the part panel where a wide window brings the till part way out from under it, so that the till shows whole or not
/// at all, and the panel still meets the drawer.
/// </summary>
/// <param name="right">The panel's right edge at rest, where it is widest.</param>
sealed class TillInSight(Node panel, float right) : Component
{
    protected override void EveryFrame()
    {
        var till = StoreScene.Till(App.Display.Window.Right);
        float cut = till.Left < right && till.Right > right ? right - (till.Left - Theme.Gap) : 0;
        panel.OffsetMax = new Vector2(-cut, 0);
    }
}
