/*
 * Builds the shelves: category buttons at the left, then a toolbar, the cards, and a bottom row
 * with reminders and page buttons. Widgets that change are assigned to shop.partSpawnerManager
 * while the tree is built, so the pager has nothing to fill before Build has run. A category
 * button calls shop.SelectItemType, but the title and the selected button follow the CategoryShown
 * event, not the press.
 */
namespace Kelvane.Game.Shop;

/// <summary>The online shop's list: categories at the left, a page of cards at the right.</summary>
public static class ShopShelves
{
    public static Node Build(Manager_Eshop shop, Action toFront)
    {
        var pager = shop.partSpawnerManager;
        var title = Kit.Heading().OneLine();
        // Handlers are added here and not removed, so each Build for the same shop adds another
        // set.
        shop.CategoryShown += department => title.Text = department.Title;
        return Kit.Columns(
            Kit.Column([Kit.Button("Shop front", toFront, Icons.Back), new Node().Height(Theme.Gap),
                .. Department.All.Select(each => Category(shop, each))])
                .Gap(4).Width(264),
            Kit.Column(
                Kit.Row(
                    title,
                    pager.CountText = Kit.Caption().Grow(),
                    Kit.Caption("Per page"),
                    pager.PageSizeField = Kit.NumberField("", pager.OnMaxItemSlotInputFieldValueChanged).Width(96).Named("pageSize"),
                    Kit.Button("Filters", shop.PressedToOpenFilters, Icons.Filter),
                    EshopView.CartButton(shop)),
                pager.Content_ItemSlots =
                    Kit.List(Icons.Search, "Nothing on sale matches. Try other filters, or come back another day.").Grow(),
                Kit.Row(shop.UIManager_ItemReminderBar.SlotList.Grow(), pager.PageTransform = Kit.Row().Gap(6), shop.GuideRoom)
                    .Aligned(Align.End)).Gap(12).Grow())
                    .Pad(Theme.Gap);
    }

    /// <summary>
    /// Pages count from zero but are shown from one: page 0 reads "1" and is named "page1". The
    /// current page gets no action, so pressing it does not open it again.
    /// </summary>
    public static Button PageButton(int page, bool current, Action open) =>
        Kit.Button((page + 1).Show(), current ? null : open).Pad(0).Width(Theme.ControlHeight).Named($"page{page + 1}")
            .Set(button => button.IsSelected = current);

    static Button Category(Manager_Eshop shop, Department department)
    {
        var style = ButtonStyle.Quiet with { Ink = Palette.Text };
        var button = Kit.Button(style, department.Title, () => shop.SelectItemType(department.Type), Icons.ForType(department.Type));
        // Every category button hears the event, so the matching one lights up and the others go
        // out in the same pass.
        shop.CategoryShown += shown => button.IsSelected = shown == department;
        return button.Packed(Align.Start).Pad(Theme.Gap, 0);
    }
}
