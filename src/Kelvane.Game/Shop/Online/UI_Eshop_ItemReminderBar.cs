namespace Kelvane.Game.Shop;

/// <summary>The key values of the parts in the cart, so that matching ones can be picked while browsing.</summary>
public sealed class UI_Eshop_ItemReminderBar
{
    const int MaxBars = 5;

    public Node SlotList { get; } = Kit.Row().Gap(8);

    public void RefreshBars(IEnumerable<Item> cart) => SlotList.ReplaceChildren(cart
        .Where(part => Department.Of(part.type).Reminders.Length > 0)
        .Take(MaxBars)
        .Select(part => Kit.Chip(Department.Of(part.type).Reminder(part), Palette.Info, Icons.ForType(part.type))
            .Tip(part.name).Named("reminder")));
}
