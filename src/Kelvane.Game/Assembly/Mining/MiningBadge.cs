namespace Kelvane.Game.Assembly;

/// <summary>Shows that a PC is mining: how near the next bitcoin is, and what a day costs.</summary>
public sealed class MiningBadge : Panel
{
    readonly Bar progress = Kit.Bar(Palette.Bitcoin, 12);
    readonly Label cost = Kit.Caption().Colored(Palette.Text).OneLine().Keeps("Cost: # $/day");
    readonly Label percent = Kit.Figure().Sized(Theme.SmallSize).Colored(Palette.Bitcoin);

    public MiningBadge() : base(Theme.Well with { Border = Palette.Bitcoin.Faded(0.5f) })
    {
        Blocks = Active = false;
        Add(Kit.Row(Kit.Icon(Icons.Bitcoin, Palette.Bitcoin, 36), Kit.Column(Kit.Row(cost.Grow(), percent), progress).Gap(4).Grow()).Gap(10)
            .Pad(14, 8));
    }

    public void Show(float mined, string dailyCost)
    {
        Active = mined != 0;
        (progress.Value, cost.Text, percent.Text) = (mined, dailyCost, $"{(int)(mined * 100)}%");
    }
}
