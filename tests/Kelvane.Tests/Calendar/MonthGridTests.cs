namespace Kelvane.Tests.Calendar;

public sealed class MonthGridTests
{
    // A day's cell has room for three marks; those it has no room for are counted beside its number.
    [Theory]
    [InlineData(3, "")]
    [InlineData(5, "+2")]
    public void ADayCountsTheEventsItHasNoRoomFor(int events, string note)
    {
        using var game = Playtest.NewCareer();
        var day = game.Items.Calendar[1][8];
        day.Clear();
        day.AddRange(game.Items.allEvents.Values.OfType<BenchmarkInfo>().Take(events));
        game.Click("Month view");
        Assert.Equal(["8", note], game.Widget<Button>("day 8").Subtree().OfType<Label>().Select(label => label.PlainText).Take(2));
    }
}
