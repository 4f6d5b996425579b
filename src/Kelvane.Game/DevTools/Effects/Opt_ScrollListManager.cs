namespace Kelvane.Game.DevTools;

/// <summary>Fills a list with copies of one slot and gives them all the next finish every 15 seconds, to compare how they draw.</summary>
public sealed class Opt_ScrollListManager(Func<Image> Slot, int amount, Label indicator) : Component
{
    const float Seconds = 15;

    static readonly (string Name, SKColor Tint)[] Materials =
        [("Plain", SKColors.White), ("Warm", Palette.Warning), ("Cool", Palette.Info), ("Ghost", SKColors.White.Faded(0.4f))];

    readonly List<Image> Slots = [];
    int materialID;

    protected override void FirstFrame()
    {
        Slots.AddRange(Enumerable.Range(0, amount).Select(_ => Node.Add(Slot())));
        indicator.Text = Materials[0].Name;
        After(Seconds, NextMaterial);
    }

    void NextMaterial()
    {
        indicator.Text = Materials[++materialID].Name;
        Slots.ForEach(slot => slot.Tint = Materials[materialID].Tint);
        if (materialID < Materials.Length - 1)
            After(Seconds, NextMaterial);
    }
}
