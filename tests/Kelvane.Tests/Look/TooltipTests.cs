/*
 * Drives tooltips through a real pointer in a playtest game: when they leave, when they come back,
 * and where they stand. The first two tests show a lone button at a known place, so pointer
 * positions can be reasoned out; the third uses the started game's own mute button.
 */
namespace Kelvane.Tests.Look;

public class TooltipTests
{
    const string Tip = "What the button does";

    // Each takes the button away from under a pointer that lies still, or turns it off there.
    public static TheoryData<string> Changes => ["covered", "moved", "hidden", "faded", "disabled"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void ATooltipLeavesWithItsControl(string change)
    {
        using var game = new Playtest();
        var button = Kit.Button("Go", () => { }).Tip(Tip).At(100, 100, 200, 80);
        var cover = Kit.Dialog("Over it");
        game.Show(new Node(button, cover));
        game.Hover("Go");
        // Proves that the tip was up, without which its absence at the end would mean nothing.
        game.Expect(Tip);

        // "faded" is taken by the last arm, and so would be any new name in Changes that has no
        // arm of its own.
        Action act = change switch
        {
            "covered" => cover.Open,
            "moved" => () => button.At(900, 600, 200, 80),
            "hidden" => () => button.Active = false,
            "disabled" => () => button.Interactable = false,
            _ => () => button.Alpha = 0,
        };
        act();
        game.Wait(1);
        game.Absent(Tip);
    }

    [Fact]
    public void ADisabledControlShowsItsTooltipWhenThePointerComesToIt()
    {
        using var game = new Playtest();
        var button = Kit.IconButton(Icons.Trash, Tip, () => { }).At(100, 100, 56, 56);
        game.Show(new Node(button));
        game.Hover(Tip);
        button.Interactable = false;
        game.Wait(3);
        game.Absent(Tip);

        // The button spans 100 to 156 both ways, so this point is well off it. The pointer has to
        // leave first for the next hover to count as coming to the control.
        game.App.Input.PointerMove(new Vector2(1200, 800));
        game.Wait(0.5f);
        game.Hover(Tip);
        game.Expect(Tip);
    }

    [Fact]
    public void ATooltipAtTheEdgeOfAWideWindowStaysBesideItsControl()
    {
        using var game = new Playtest().StartGame(tutorial: false);
        game.App.Display.Resize(2560, 1080);
        game.Hover("#mute");
        var bubble = game.Visible().OfType<Label>().Single(label => label.PlainText == "Sound on or off").StageRect;
        var window = game.App.Display.Window;
        Assert.InRange(bubble.Right, window.Right - 300, window.Right);
    }
}
