using SkiaSharp;

namespace Kelvane.Tests.Engine;

// Lists as the player moves them, read from what they show and from which row a click then lands on.
public class ScrollTests : EngineTest
{
    [Fact]
    public void AListsBarShowsWhereTheViewIsInALaneOfItsOwn()
    {
        var rows = Enumerable.Range(0, 50).Select(_ => new Panel(new Face(SKColors.Lime)).Height(100));
        var list = new ScrollView(Kit.Column([.. rows]).Gap(0)) { BarColor = SKColors.Red }.At(0, 0, 400, 500);
        Load(list);
        foreach (var (notches, thumbAt, trackAt) in new[] { (0, 10, 490), (1000, 490, 10) })
        {
            App.Input.PointerMove(new Vector2(200, 250));
            App.Input.Wheel(notches);
            using var shot = App.Render();
            Assert.Equal(SKColors.Red, shot.GetPixel(396, thumbAt));
            Assert.NotEqual(SKColors.Red, shot.GetPixel(396, trackAt));
            // The rows end before the lane that the bar is in.
            Assert.Equal(SKColors.Lime, shot.GetPixel(370, 250));
            Assert.Equal(SKColors.Black, shot.GetPixel(385, 250));
        }
    }

    [Fact]
    public void TheWheelOverAListInsideAnotherMovesTheOneThatScrolls()
    {
        var inner = Kit.Scroll(Kit.Column(Kit.Button("inner", () => Calls.Add("inner")).Height(100)).Gap(0)).Height(100);
        var rows = Enumerable.Range(0, 20).Select(row => Kit.Button("", () => Calls.Add($"row {row}")).Height(100));
        Load(Kit.Scroll(Kit.Column([inner, .. rows]).Gap(0)).At(0, 0, 400, 500));
        App.Input.PointerMove(new Vector2(100, 50));
        App.Input.Wheel(1);
        Click(100, 50);
        // One notch moves the list 110 units, so that the first row lies under the pointer.
        Assert.Equal(["row 0"], Calls);
    }

    [Fact]
    public void DraggingAListAcrossScrollsItInsteadOfClicking()
    {
        var cards = Enumerable.Range(0, 20).Select(card => Kit.Button("", () => Calls.Add($"card {card}")).Size(100, 100));
        Load(Kit.ScrollAcross(Kit.Row([.. cards]).Gap(0)).At(0, 0, 500, 120));
        App.Input.PointerMove(new Vector2(250, 50));
        App.Input.PointerDown(new Vector2(250, 50));
        foreach (float x in new[] { 240f, 200, 100, 50 })
            App.Input.PointerMove(new Vector2(x, 50));
        App.Input.PointerUp(new Vector2(50, 50));
        Click(250, 50);
        Assert.Equal(["card 4"], Calls);
    }

    [Fact]
    public void AGridInAListIsReachedToItsLastRowAndColumn()
    {
        var cells = Enumerable.Range(0, 14).Select(cell => Kit.Button("", () => Calls.Add($"cell {cell}")));
        var grid = new Node([.. cells]) { Layout = new GridLayout(Columns: 3, CellHeight: 100, Gap: 20) };
        Load(Kit.Scroll(grid).At(0, 0, 400, 250));
        App.Input.PointerMove(new Vector2(200, 100));
        App.Input.Wheel(10);
        // Scrolled to its end: the last row's first cell at the bottom, the third row's last cell at the top.
        Click(10, 245);
        Click(378, 5);
        Assert.Equal(["cell 12", "cell 8"], Calls);
    }

    [Fact]
    public void PressedAnywhereInItsLaneTheBarTakesTheThumb()
    {
        var rows = Enumerable.Range(0, 50).Select(_ => new Panel(new Face(SKColors.Lime)).Height(100));
        Load(new ScrollView(Kit.Column([.. rows]).Gap(0)) { BarColor = SKColors.Red }.At(0, 0, 400, 500));
        // Off the drawn bar, but within the lane kept for it.
        App.Input.PointerMove(new Vector2(384, 25));
        App.Input.PointerDown(new Vector2(384, 25));
        App.Input.PointerMove(new Vector2(384, 250));
        App.Input.PointerUp(new Vector2(384, 250));
        using var shot = App.Render();
        Assert.Equal(SKColors.Red, shot.GetPixel(396, 250));
        Assert.NotEqual(SKColors.Red, shot.GetPixel(396, 10));
    }

    // Rows of 100, but for a tall one of 600 whose head is a row of its own, in a view of 500.
    [Theory]
    [InlineData(0, 5, "row 1", "row 5")]
    [InlineData(0, 10, "head", "")]
    [InlineData(1500, 2, "row 2", "row 6")]
    public void ARevealedRowIsScrolledJustIntoViewAndATallOneFromItsHead(float from, int revealed, string atTop, string atBottom)
    {
        var rows = Enumerable.Range(0, 20).Select(row => row == 10
            ? Kit.Column(Kit.Button("", () => Calls.Add("head")).Height(100), new Node().Height(500)).Gap(0)
            : Kit.Button("", () => Calls.Add($"row {row}")).Height(100)).ToArray();
        var list = Kit.Scroll(Kit.Column(rows).Gap(0)).At(0, 0, 400, 500);
        Load(list);
        list.Offset = from;
        list.Reveal(rows[revealed]);
        Click(100, 5);
        Click(100, 495);
        Assert.Equal(new[] { atTop, atBottom }.Where(call => call.Length > 0), Calls);
    }
}
