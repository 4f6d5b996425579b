namespace Kelvane.Tests.Saves;

public class SlotCardTests
{
    // A slot in the cloud that is days behind the game carries both badges, and neither is cut short.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 1080)]
    public void ACardReadsBothItsBadgesWhole(int width, int height)
    {
        using var game = Playtest.NewCareer();
        game.Resize(width, height);
        game.Click("Saves");
        game.Click("Upload all");
        game.Press(Key.Escape);
        for (int day = 0; day < 10; day++)
            game.Click("Next day");
        game.Click("Saves");
        foreach (string badge in new[] { "In the cloud", "10 days not saved" })
            Assert.False(game.Visible().OfType<Label>().Single(label => label.PlainText == badge).IsCramped, badge);
    }
}
