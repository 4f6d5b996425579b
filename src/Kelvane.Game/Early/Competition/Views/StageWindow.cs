using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>A card beside the PC on the early stage, which grows into view and shrinks away.</summary>
public abstract class StageWindow : Node
{
    readonly InfoTextAnim anim;

    protected StageWindow()
    {
        (Scale, IgnoresInput) = (Vector2.Zero, true);
        this.With(anim = new InfoTextAnim { container = this });
    }

    public bool IsOpen
    {
        get => anim.isOpen;
        set => (anim.isOpen, IgnoresInput) = (value, !value);
    }

    /// <summary>Fills the window with a card as tall as its rows.</summary>
    protected Panel Body(params Node?[] rows) => Add(Kit.Card(rows).Pad(32, 28).Gap(20).Pin(Anchor.Center).Width(1160));

    protected static Image Emblem(BenchInfo info, float size) => new Image(EarlyPictures.BenchLogo[info.Logo]).Size(size);

    protected static string Dollars(float reward) => reward == 0 ? "-" : reward.Show() + " $";
}
