namespace Kelvane.Game.Early;

/// <summary>An early part's delivery time. Put on an online shop's row, it fills <see cref="howLongText"/> on its first frame.</summary>
public sealed class Shipping : Component
{
    /// <summary>In days.</summary>
    public int howLong;
    public Label? howLongText;

    protected override void FirstFrame()
    {
        if (App.Scenes.ActiveIndex == SceneIndex.Eshop)
            howLongText?.Text = $"Shipping {howLong.Show()} days";
    }
}
