/*
 * Lays out the releases page and makes the card for a single part. Build stores the list and one
 * button per category in the EventSceneManager it is given, and a press on a button goes back to
 * that manager's DisplayItems with the category's type.
 */
using Kelvane.Game.Shop;

namespace Kelvane.Game.Calendar;

/// <summary>The web page of coming parts: categories at the left, their releases at the right.</summary>
static class ReleasesPage
{
    public static Node Build(EventSceneManager releases)
    {
        releases.List_ItemSlots = Kit.List(Icons.Calendar, "Nothing new has been announced in this category.", Kit.Grid(4, 360));
        // The query is lazy: the buttons are made, and CategoryButtons filled, when the column
        // below spreads it. Running it a second time would make new buttons and replace the stored
        // ones.
        var categories = Department.All.Where(each => each.Type != ItemType.skin).Select(each => CategoryButton(releases, each));
        return Kit.Columns(
            Kit.Well(Kit.Scroll(Kit.Column([.. categories]).Gap(8)).Grow()).Width(400),
            Kit.Column(
                Kit.Row(Kit.Title("Upcoming releases").Grow(), Kit.Caption("Announced for the next twelve months")),
                releases.List_ItemSlots.Grow()).Grow()).Gap(Theme.Padding).Pad(Theme.Padding).With(releases);
    }

    public static Node Events_ItemSlot(Item part)
    {
        var date = PackedDate.ToDate(part.releaseDate);
        return Kit.Raised(
            Kit.Well(new Image(part.portrait).Grow()).Grow(),
            Kit.Text(part.name).Bold().Centered().BestFit().Height(66),
            Kit.Chip($"{date.Year} - {date.Month} - {date.Day}", Palette.Info, Icons.Calendar)
                .Set(chip => chip.Label.Keeps("# - # - #"))).Gap(8);
    }

    static Button CategoryButton(EventSceneManager releases, Department category)
    {
        var button = Kit.Button(ButtonStyle.Quiet, category.Title, () => releases.DisplayItems(category.Type),
            Icons.ForType(category.Type));
        // Counted once, while the button is being built. A category with nothing upcoming gets an
        // empty caption instead of a zero.
        int count = EventSceneManager.Upcoming(category.Type).Count;
        return releases.CategoryButtons[category.Type] = button.Pad(Theme.Gap, 0)
            .Holding(Kit.Spacer(), Kit.Caption(count > 0 ? count.Show() : ""));
    }
}
