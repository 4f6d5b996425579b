using Kelvane.Game.UI;
using SkiaSharp;

namespace Kelvane.Tests.Look;

public class ToastTests
{
    [Fact]
    public void ToastsTakeTurnsInTheTopBarBesideTheTitleAndLeaveTheOpenMenuClear()
    {
        using var game = new Playtest().StartGame(tutorial: false);
        game.Click("#menu");
        // The last is longer than the room beside the title, and takes two lines there.
        string[] texts = ["First toast", "Game saved", "Achievement unlocked: A happy customer, who tells every friend"];
        Array.ForEach(texts, game.App.Notices.Toast);
        var title = (Label)game.Find<ToastBay>().Node;
        var words = SKRect.Create(title.StageRect.Left, title.StageRect.Top, title.Measure().X, title.StageRect.Height);

        foreach (string text in texts)
        {
            game.Wait(0.1f);
            game.Expect(text);
            Assert.Single(texts, game.Sees);
            var label = game.Visible().OfType<Label>().Single(label => label.PlainText == text);
            var toast = label.Parent!.StageRect;
            Assert.False(toast.IntersectsWith(game.Widget<Node>("to Workshop").StageRect));
            // Just past the title's words, whatever their width: neither over them nor adrift in the bar, and short of the readouts.
            Assert.InRange(toast.Left - words.Right, 1, 2 * Theme.Gap);
            Assert.InRange(toast.Right, toast.Left, title.StageRect.Right);
            Assert.InRange(toast.Bottom, toast.Top, Theme.TopBarHeight);
            Assert.False(label.IsCramped);
            game.Wait(NoticeBoard.ToastSeconds);
        }

        Assert.True(game.Find<NoticeBoard>().IsQuiet);
    }

    // Beside a competition's long title the room is short: a toast shrinks onto one line, and one that still does not fit takes
    // two lines in a taller pill; either way its lines stand inside the pill, and the pill inside the bar.
    [Fact]
    public void AToastBesideALongTitleKeepsItsLinesInsideItsPill()
    {
        using var game = Playtest.NewCareer();
        game.Show(TopBar.Bar("Frag Night #1", Kit.Button("Workshop", null, Icons.Home)));
        string[] texts = ["Achievement unlocked: A happy customer", "Achievement unlocked: A happy customer, who tells every friend"];
        foreach (string text in texts)
        {
            game.App.Notices.Toast(text);
            game.Wait(0.1f);
            var label = game.Visible().OfType<Label>().Single(label => label.PlainText == text);
            var pill = label.Parent!.StageRect;
            Assert.False(label.IsCramped);
            float tall = label.Measure(label.Extent.X).Y;
            Assert.True(tall <= label.Extent.Y, $"{text}: {tall} tall in {label.Extent.Y}");
            Assert.InRange(pill.Top, 0, pill.Bottom);
            Assert.InRange(pill.Bottom, pill.Top, Theme.TopBarHeight);
            game.Wait(NoticeBoard.ToastSeconds);
        }
    }

    // The widest title of the competitions, in the bar's own type, leaves the least room; a toast that does not fit there
    // may lie over the end of the title, never over a chip of the bar.
    [Theory]
    [MemberData(nameof(PlayerShapes.All), MemberType = typeof(PlayerShapes))]
    public void AToastBesideTheWidestTitleLeavesEveryChipOfTheBarInView(int width, int height)
    {
        using var game = Playtest.NewCareer();
        game.App.Display.Resize(width, height);
        var widest = GameContent.Shipped.NewEvents().OfType<BenchmarkInfo>()
            .MaxBy(bench => Kit.Heading($"{bench.name} #{bench.nr}").Measure().X)!;
        string[] texts = ["Successful Leaderboard report", "Achievement unlocked: A happy customer, who tells every friend"];
        foreach (string title in new[] { $"{widest.name} #{widest.nr}", $"{widest.name} #12" })
        {
            game.Show(TopBar.Bar(title, Kit.Button("Workshop", null, Icons.Home)));
            var bay = game.Find<ToastBay>().Node;
            foreach (string text in texts)
            {
                game.App.Notices.Toast(text);
                game.Wait(0.1f);
                var label = game.Visible().OfType<Label>().Single(label => label.PlainText == text);
                var pill = label.Parent!.StageRect;
                var covered = bay.Parent!.Children.Where(chip => chip != bay && chip.StageRect.IntersectsWith(pill));
                Assert.True(!covered.Any(), $"{text} beside {title}: {pill} covers {string.Join(", ", covered.Select(Words))}");
                Assert.False(label.IsCramped);
                Assert.True(label.Measure(label.Extent.X).Y <= label.Extent.Y, $"{text} beside {title} spills out of its pill");
                game.Wait(NoticeBoard.ToastSeconds);
            }
        }
    }

    static string Words(Node chip) => $"{chip.StageRect} {string.Join(' ', chip.Subtree().OfType<Label>().Select(label => label.Text))}";
}
