namespace Kelvane.Game.State;

/// <summary>Keeps a label showing the player's money. In a sandbox it also keeps the money topped up.</summary>
public sealed class Cash(Label cashText) : GameComponent
{
    const float SandboxMoney = 1e10f;

    float shown;

    public static Label Label() => Kit.Figure().Set(label => label.With(new Cash(label)));

    public void RefreshCash()
    {
        if (Items.IsSandbox)
            Items.money = SandboxMoney;
        cashText.Text = Items.IsSandbox ? "sandbox" : Items.money.Money();
        shown = Items.money;
    }

    protected override void FirstFrame() => RefreshCash();

    protected override void EveryFrame()
    {
        if (Items.money != shown)
            RefreshCash();
    }
}
