namespace Kelvane.Playtesting;

/// <summary>The calendar on the door, the month view, unboxing and the page of coming releases.</summary>
sealed class CalendarGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewCareer();
        game.Items.ItemsInShippment.Add(game.Bought(ItemType.cpu, deliveryDays: 12));
        game.Items.ItemsInBoxes.AddRange([game.Bought(ItemType.ram), game.Bought(ItemType.gpu, 300), game.Bought(ItemType.mobo)]);
        game.App.Prefs.SetBool(game.Items.SlotKey("unredEmail"), true);
        game.JumpTo(20090119);
        gallery.Shot(game, "calendar-door");

        game.Click("Month view");
        game.Click("#day 20");
        game.Click("Village Hall Open");
        gallery.Shot(game, "calendar-month");
        game.Click("Next month");
        gallery.Shot(game, "calendar-next-month");
        game.Press(Key.Escape);

        foreach (string box in (string[])["parcel", "crate"])
        {
            game.Click("#parcel");
            gallery.Shot(game, $"unboxing-{box}");
            game.Click("#open box");
            game.Wait(1.5f);
            gallery.Shot(game, $"unboxing-{box}-open");
            game.Click("#open box");
        }

        // The widest name of the competitions, coming beside its date.
        game.JumpTo(20090128);
        gallery.Shot(game, "calendar-door-long-name");

        game.Load(SceneIndex.Events);
        game.Click("Graphics cards");
        gallery.Shot(game, "releases");

        // Nothing comes up after the calendar's last day.
        game.JumpTo(Game.Calendar.CalendarYears.LastDay);
        gallery.Shot(game, "calendar-door-last-day");
    }
}
