/*
 * Checks controls, lists, fields, rows, dialogs and pictures by loading them into the test's app
 * and acting as the player does. Input goes in through App.Input or Click, and the callbacks write
 * what they were told into Calls, whose order and content the tests compare. Layout is read from
 * StageRect and Extent after a Load. The drawing tests need a Resize and a Render into their own
 * bitmap before pixels or the redraw flag mean anything.
 */
using SkiaSharp;

namespace Kelvane.Tests.Engine;

public class WidgetTests : EngineTest
{
    [Fact]
    public void ValueControlsNotifyOfRealChangesOnly()
    {
        var toggle = Kit.Toggle("", on => Calls.Add($"{on}")).Hidden();
        var slider = Kit.Slider(0, 10, value => Calls.Add($"{value}"));
        var dropdown = Kit.Dropdown(["a", "b"], choice => Calls.Add($"choice {choice}"));
        // A chained assignment runs the setter twice with the same value, so the second run has to
        // stay quiet.
        toggle.IsOn = toggle.IsOn = true;
        // 12 is held to the maximum and told as 10, and the second 12 lands on 10 again, which is
        // no change. Lowering the maximum to 4 does move the value, so that is told.
        slider.Value = slider.Value = 12;
        slider.Max = 4;
        dropdown.Value = dropdown.Value = 1;
        Assert.Equal(["True", "10", "4", "choice 1"], Calls);
    }

    [Fact]
    public void AClickReachesOnlyAFreeAndUsableButton()
    {
        int clicks = 0;
        var button = Kit.Button("Go", () => clicks++).At(0, 0, 200, 100);
        var dialog = Kit.Dialog("Over it");
        // The dialog comes before the button here, yet once open it must still keep clicks from
        // it.
        Load(dialog, button);
        (Action Block, Action Free)[] obstacles =
        [
            (() => button.Interactable = false, () => button.Interactable = true),
            (() => button.Scale = Vector2.Zero, () => button.Scale = Vector2.One),
            (dialog.Open, () => App.Input.Press(Key.Escape)),
        ];
        foreach (var (block, free) in obstacles)
        {
            // Two clicks would mean that the blocked one got through, none that freeing the button
            // failed.
            clicks = 0;
            block();
            Click(100, 50);
            free();
            Click(100, 50);
            Assert.Equal(1, clicks);
        }
    }

    [Fact]
    public void TheBackKeyGoesToTheTopmostNodeThatTakesIt()
    {
        var under = new Node { Back = () => Calls.Add("under") };
        var over = new Node { Back = () => Calls.Add("over") };
        // One handler sits a level deeper, so the search has to go down into children and skip
        // inactive nodes.
        Load(new Node(under), over);
        App.Input.Press(Key.Escape);
        over.Active = false;
        App.Input.Press(Key.Escape);
        Assert.Equal(["over", "under"], Calls);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClicking()
    {
        var rows = Enumerable.Range(0, 50).Select(row => Kit.Button("", () => Calls.Add($"row {row}")).Height(100));
        var list = Kit.Scroll(Kit.Column([.. rows]).Gap(0)).At(0, 0, 400, 500);
        Load(list);
        // The drag of 300 scrolls the list by as much, so a click at 50 falls on 350 of the
        // content, in row 3. The click at 550 is below the list's 500 and must reach no row.
        App.Input.PointerDown(new Vector2(100, 450));
        App.Input.PointerMove(new Vector2(100, 150));
        App.Input.PointerUp(new Vector2(100, 150));
        Click(100, 50);
        Click(100, 550);
        Assert.Equal(["row 3"], Calls);

        // The wheel acts on what is under the pointer, so it is moved back over the list. Fifty
        // rows of 100 in a view of 500 leave 4500 to scroll at most.
        App.Input.PointerMove(new Vector2(100, 150));
        App.Input.Wheel(1000);
        Assert.Equal(4500, list.Offset);
    }

    [Fact]
    public void AFieldEditsLikeADesktopField()
    {
        var input = Kit.NumberField("", Calls.Add).At(0, 0, 400, 56);
        Load(input);
        Click(100, 20);
        // The field drops the x and holds 1234. Left and shift+left select the 3, cutting it
        // leaves 124, pasting it at the start gives 3124, and delete takes the 1 after the caret.
        App.Input.Type("12x34");
        App.Input.Press(Key.Left);
        App.Input.Press(Key.Left, shift: true);
        App.Input.Press(Key.Cut);
        App.Input.Press(Key.Home);
        App.Input.Press(Key.Paste);
        App.Input.Press(Key.Delete);
        App.Input.Press(Key.Enter);
        Assert.Equal(["324"], Calls);
    }

    [Fact]
    public void ARowSharesItsRoomAndGrowsWithWrappedText()
    {
        Node icon = new Node().Size(100, 20), hidden = new Node().Width(500).Hidden();
        var text = Kit.Text("short").Grow();
        var row = Kit.Row(icon, hidden, text).Pad(10).Gap(20).Pin(Anchor.TopRight, 20, 30).Width(400);
        Load(row);
        float oneLine = row.Extent.Y;
        // The row spans 1500 to 1900, so its padding leaves 1510 to 1890. The icon and one gap
        // bring the text to 1630; the hidden node takes neither its width nor a gap.
        Assert.Equal((1630, 1890, 40), (text.StageRect.Left, text.StageRect.Right, MathF.Round(text.StageRect.Top)));

        text.Text = "a text that is much too long for a single line";
        Assert.True(row.Extent.Y > oneLine && !text.IsCramped);
    }

    [Fact]
    public void AStillScreenIsNotRedrawnAndBackdropsFillAnyWindow()
    {
        var label = Kit.Text("same");
        Load(Kit.Backdrop(new Picture("red", 16, 9, canvas => canvas.Clear(SKColors.Red))), label);
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        App.Display.Resize(200, 200);
        App.Display.Render(canvas);
        // The stage is only 112.5 pixels high in this window, so row 2 lies in the band above it.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(100, 2));

        label.Text = "same";
        Tick(10);
        Assert.False(App.Display.NeedsRedraw);
        label.Text = "other";
        Assert.True(App.Display.NeedsRedraw);
    }

    [Fact]
    public void PicturesArePaintedOnceEachSideBySideAndAheadWhenAsked()
    {
        const int Shown = 4;
        var painted = new System.Collections.Concurrent.ConcurrentBag<(string Name, bool Together)>();
        using var started = new CountdownEvent(Shown);
        // Painted one after another, the first would wait here in vain; side by side, each on a thread of its own, they meet at once.
        bool Together()
        {
            started.Signal();
            return started.Wait(OwnThreads.Patience);
        }

        // A picture painted ahead must not signal: the countdown is set for the shown ones alone,
        // and a signal beyond zero throws.
        Picture Counted(string name, bool shown) => new(name, 10, 10, canvas =>
        {
            painted.Add((name, !shown || Together()));
            canvas.Clear(SKColors.Blue);
        });
        var later = Counted("later", shown: false);
        App.Display.PaintAhead(later, new SKSize(400, 400));
        Load([.. Enumerable.Range(0, Shown).Select(i => new Image(Counted($"shown {i}", shown: true)).At(i * 400, 0, 400, 400))]);
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        App.Display.Resize(192, 108);
        App.Display.Render(canvas);
        // The window is a tenth of the stage, so this is the middle of the last image.
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(3 * 40 + 20, 20));
        Assert.Equal(Shown, painted.Count(each => each.Name.StartsWith("shown", StringComparison.Ordinal)));
        Assert.All(painted, each => Assert.True(each.Together));

        Threads.Join();
        Assert.Contains(painted, each => each.Name == "later");
        Load(new Image(later).At(0, 600, 400, 400));
        App.Display.Render(canvas);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(20, 80));
        // Showing the picture painted ahead adds no painting, and the second render repeats none.
        Assert.Equal(Shown + 1, painted.Count);
    }
}
