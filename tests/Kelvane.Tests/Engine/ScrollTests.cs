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
        var cells = Enumerable.Range(0, 8).Select(cell => Kit.Button("", () => Calls.Add($"cell {cell}")));
        var grid = new Node([.. cells]) { Layout = new GridLayout(Columns: 3, CellHeight: 100, Gap: 20) };
        Load(Kit.Scroll(grid).At(0, 0, 400, 250));
        App.Input.PointerMove(new Vector2(200, 100));
        App.Input.Wheel(10);
        // Scrolled to its end: the last row's first cell at the bottom, the first row's last cell peeking in at the top.
        Click(10, 245);
        Click(378, 5);
        Assert.Equal(["cell 6", "cell 2"], Calls);
    }
}
