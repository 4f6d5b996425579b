namespace Kelvane.Tests.Look;

public class ToastTests
{
    [Fact]
    public void ToastsTakeTurnsInTheTopBarAndLeaveTheOpenMenuClear()
    {
        using var game = new Playtest().StartGame(tutorial: false);
        game.Click("#menu");
        string[] texts = ["First toast", "Second toast", "Third toast"];
        Array.ForEach(texts, game.App.Notices.Toast);

        foreach (string text in texts)
        {
            game.Wait(0.1f);
            game.Expect(text);
            Assert.Single(texts, game.Sees);
            var toast = game.Visible().OfType<Label>().Single(label => label.PlainText == text).Parent!.StageRect;
            Assert.False(toast.IntersectsWith(game.Widget<Node>("to Workshop").StageRect));
            // Just past the Menu button, whatever its width: neither over it nor adrift in the bar.
            Assert.InRange(toast.Left - game.Widget<Node>("menu").StageRect.Right, 1, 2 * Theme.Gap);
            game.Wait(NoticeBoard.ToastSeconds);
        }

        Assert.True(game.Find<NoticeBoard>().IsQuiet);
    }
}
