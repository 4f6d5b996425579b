/*
 * Plays through the game's screens and moving widgets by clicks, drags and keys, and checks where
 * the player ends up and what is in sight. Tests of scenes, saving and the shop start a whole
 * career, while those of a dialog or the carousel show that widget alone in an empty game.
 * Animations and scene changes need game time, so a test waits after an action before it looks at
 * the result.
 */
using Kelvane.Game.UI;

namespace Kelvane.Tests.UI;

public class NavigationTests
{
    [Theory]
    [InlineData(SceneIndex.LocalShop, "#menu", "Local shop")]
    [InlineData(SceneIndex.Web, "#menu", "Web")]
    [InlineData(SceneIndex.Eshop, "#menu", "Web", "#go Eshop")]
    [InlineData(SceneIndex.EMail, "#menu", "Mail")]
    [InlineData(SceneIndex.Events, "#menu", "Web", "#tab Releases")]
    [InlineData(SceneIndex.DarkWeb, "#menu", "Web", "#go Dark web")]
    [InlineData(SceneIndex.Scene8, "About")]
    public void EverySceneHasAWayInAndAWayHome(int scene, params string[] clicks)
    {
        using var game = Playtest.NewCareer();
        // Without `dev: true` the developer menu must be missing, so the clicks below use only
        // what a player has.
        game.Absent("Developer");
        Array.ForEach(clicks, game.Click);
        game.Wait(2);
        Assert.Equal(scene, game.Scene);
        game.Click("#menu");
        game.Click("#to Workshop");
        game.Wait(2);
        // Being in the right scene is not enough: the first PC must also take a click, so nothing
        // may be left lying over the workshop.
        Assert.True(game.Scene == SceneIndex.Home && game.CanClick("#pc0"));
    }

    [Fact]
    public void MuteIsRememberedAndOnlyWebAddressesOpen()
    {
        using var game = Playtest.NewCareer();
        game.Click("#mute");
        // The restart comes between the click and the check, so the muted state has to come back
        // from what was saved.
        game.Restart();
        Assert.True(game.App.Audio.Paused);
        game.App.OpenLink("file:///etc/passwd");
        Assert.Null(game.App.LastLink);
    }

    [Fact]
    public void ADelayedOpeningOpensAHiddenWindow()
    {
        using var game = new Playtest();
        var dialog = Kit.Dialog("Late");
        var anim = xyScaleAnim.On(dialog);
        (anim.useOffset, anim.offset) = (true, 0.5f);
        game.Show(new Node(dialog));
        // Nothing has opened the dialog, so the animation itself must show it once its half second
        // of delay is over, well within the second waited.
        anim.GoForward();
        game.Wait(1);
        game.Expect("Late");
    }

    [Fact]
    public void TheCarouselSnapsToTheNearestItemAndCopesWithNone()
    {
        using var game = new Playtest();
        List<int> reported = [];
        var carousel = new ScrollViewGrid(900, 184, reported.Add);
        game.Show(carousel.Node);
        // An empty carousel must neither throw nor spoil the filling that follows.
        carousel.Spawn([]);
        carousel.Spawn(Enumerable.Range(0, 4).Select(item => Kit.Text($"item {item}")));
        game.Drag("item 0", -380, 0);
        game.Wait(1);
        // A drag of 380 covers about two items of 184, so item 2 ends up nearest. Item 1, passed
        // on the way, is reported too.
        Assert.Equal([0, 1, 2], reported);
        // The stage is 1920 wide, so 960 is its middle.
        Assert.Equal(960, game.Aim("item 2").X, 1f);
    }

    // A sliver of a card at the carousel's edge reads as a fault in the clipping.
    [Theory]
    [InlineData(940, 250)]
    [InlineData(860, 260)]
    public void TheCarouselShowsEachItemWholeOrNotAtAll(float viewWidth, float itemWidth)
    {
        using var game = new Playtest();
        var carousel = new ScrollViewGrid(viewWidth, itemWidth, _ => { });
        game.Show(carousel.Node);
        carousel.Spawn(Enumerable.Range(0, 6).Select(item => Kit.Text($"item {item}")));
        // The scroll view is found by its place among the carousel's children; putting another
        // child before it breaks this cast.
        var view = (ScrollView)carousel.Node.Children[1];
        foreach (string chosen in (string[])["item 0", "item 3", "item 5"])
        {
            game.Click(chosen);
            game.Wait(2);
            var (left, right) = (view.StageRect.Left, view.StageRect.Right);
            var shown = view.Content.Children.Select(item => item.StageRect).Where(item => item.Right > left && item.Left < right).ToList();
            // With a view of 940 and items of 250, a centred item has 470 - 125 = 345 on either
            // side, room for one whole neighbour. The items at the ends have a neighbour on one
            // side only, which makes 2, and item 3 has both, which makes 3.
            Assert.InRange(shown.Count, 2, 3);
            Assert.All(shown, item => Assert.True(item.Left >= left - 0.5f && item.Right <= right + 0.5f, $"{item} in {view.StageRect}"));
        }
    }

    [Fact]
    public void TheCarouselCentresATileClickedAnArrowOrAWheelTurnAndStopsAtItsEnds()
    {
        using var game = new Playtest();
        List<int> reported = [];
        var carousel = new ScrollViewGrid(900, 184, reported.Add);
        game.Show(carousel.Node);
        carousel.Spawn(Enumerable.Range(0, 4).Select(item => Kit.Text($"item {item}")));
        Assert.False(game.CanClick("Previous"));
        game.Click("item 2");
        game.Wait(1);
        Assert.Equal(960, game.Aim("item 2").X, 1f);
        game.Click("Next");
        Assert.False(game.CanClick("Next"));
        // The pointer is put over the carousel first, so that the wheel turn lands on it.
        game.App.Input.PointerMove(game.Aim("item 3"));
        game.App.Input.Wheel(-1);
        game.Wait(2);
        // Item 0 comes first, then the clicked 2, then 3 by the arrow, then 2 again by the wheel.
        // Unlike a drag, the click from 0 to 2 does not report item 1.
        Assert.Equal([0, 2, 3, 2], reported);
        Assert.Equal(960, game.Aim("item 2").X, 1f);
    }

    [Fact]
    public void ABannerShowsTheBrandsLatestDayAndNothingBeforeItsFirst()
    {
        var cards = new Game.Early.ItemPrefabs(GameContent.Shipped.NewCatalogue()).All(ItemType.gpu).ToList();
        var advert = Advert.Find(cards, ["RVIDIA"], 20140101, new Dice(1))!;
        // The expected day is worked out from the shipped catalogue itself, so the test holds when
        // cards are added or their dates change.
        Assert.Equal(cards.Where(card => card.Name.StartsWith("RVIDIA") && card.Entry.releaseDate <= 20140101)
            .Max(card => card.Entry.releaseDate),
            advert.Parts[0].releaseDate);
        Assert.StartsWith("LeForce", advert.Text);
        Assert.Null(Advert.Find(cards, ["RVIDIA"], 19900101, new Dice(1)));
    }

    // Each change slides the new banner in edge to edge behind the old one, and hides the old one once it has left, however
    // wide the window makes the page: the strip shows whole banners, never one over the other. A banner stays for 4 seconds,
    // so 13 seconds hold at least two changes.
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    public void BannersTakeTurnsEdgeToEdgeInAWideWindow(int width, int height)
    {
        using var game = Playtest.NewCareer(year: 2014);
        game.App.Display.Resize(width, height);
        game.Load(SceneIndex.Web);
        var strip = game.Find<ADSscript>().Node;
        int changes = 0, before = 1;
        // Time advances one frame at a time, so that a gap or overlap lasting a single frame is
        // caught.
        for (int frame = Clock.FramesIn(13); frame > 0; frame--)
        {
            game.Wait(Clock.FrameTime);
            var box = strip.StageRect;
            // Each width is the part of a banner inside the strip. In a strip of 1000, a banner
            // moved 300 to the left leaves 700 and the next fills 300, together 1000. An overlap
            // makes the sum too large and a gap too small, while a banner still shown after
            // leaving gives zero or less.
            var seen = strip.Children.Where(banner => banner.IsShown)
                .Select(banner => Math.Min(banner.StageRect.Right, box.Right) - Math.Max(banner.StageRect.Left, box.Left)).ToList();
            Assert.True(seen.All(part => part > 0) && Math.Abs(seen.Sum() - box.Width) < 1,
                $"At {game.App.Clock.Time.Show()} s the strip of {box.Width} shows banners {string.Join(", ", seen)} wide.");
            // Only the step from one banner to two counts as a change; the step back, when the old
            // one is hidden, does not.
            changes += seen.Count > before ? 1 : 0;
            before = seen.Count;
        }

        Assert.True(changes >= 2, $"The banners changed {changes} times in 13 seconds.");
    }

    [Theory]
    [InlineData("Christmas present")]
    [InlineData("Generate two PCs")]
    [InlineData("Give 10000$")]
    [InlineData("Three cases, 1000$")]
    public void ACheatIsSavedAtOnce(string cheat)
    {
        using var game = Playtest.NewCareer(dev: true);
        game.Click("Developer");
        game.Click(cheat);
        // The restart follows the click directly, so only what the cheat itself saved can come
        // back.
        game.RestartAfterCrash();
        // The cheats differ in what they give, so any one trace will do: more than the 400 of
        // starting money, a part in a box, or a processor in the second PC, as PCs count from 0.
        Assert.True(game.Items.money > 400 || game.Items.ItemsInBoxes.Count > 0 || game.Items.PartInSlotNotNull(1, PCSlot.Cpu));
    }

    [Fact]
    public void TheSamplersEffectsRunAndComeToRest()
    {
        using var game = Playtest.NewCareer(dev: true);
        game.OpenTool("Effects sampler");
        foreach (string effect in new[] { "Peek", "Flip", "Blank", "Delayed", "Pop", "Slide out", "Slide back", "Open", "Grow", "Shrink" })
            game.Click(effect);
        game.Wait(60);
        game.Expect("Ghost");
        // The flag is cleared by hand, so if it is set after the wait, something was still asking
        // for a redraw.
        game.App.Display.NeedsRedraw = false;
        game.Wait(20);
        Assert.False(game.App.Display.NeedsRedraw);
    }

    [Fact]
    public void TheIntroSlideHandsOverToTheStore()
    {
        using var game = Playtest.NewCareer(dev: true);
        game.Click("Developer");
        game.Click("Intro slide");
        game.WaitUntil(() => game.Scene == SceneIndex.LocalShop);
    }

    // The back key leads from a shop list to the shop front however many lists were opened on the way, and no further.
    [Fact]
    public void TheBackKeyLeadsFromAShopListToTheFrontAndStopsThere()
    {
        using var game = Playtest.NewCareer();
        game.Load(SceneIndex.Eshop);
        game.Click("Memory");
        game.Click("Storage");
        var screens = game.Find<UIManagmentSystem>();
        var visited = new List<string?>();
        for (int press = 0; press < 2; press++)
        {
            game.Press(Key.Escape);
            visited.Add(screens.current_UIScreen?.type);
        }

        // The first press skips the Memory list opened before Storage, and the second finds the
        // front already showing and stays.
        Assert.Equal(["ShopFront", "ShopFront"], visited);
    }
}
