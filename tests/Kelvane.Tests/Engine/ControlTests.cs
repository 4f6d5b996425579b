using SkiaSharp;

namespace Kelvane.Tests.Engine;

// Widgets as the player works and sees them: read from what is drawn and from what their handlers hear.
public class ControlTests : EngineTest
{
    const float Left = 100, Top = 100, Width = 500, Middle = Top + 28;

    [Fact]
    public void AButtonLooksHoveredPressedOrDisabledOnlyWhileItIs()
    {
        var button = Kit.Button("", null).At(Left, Top, Width, 56);
        Load(button);
        SKColor Fill()
        {
            App.Tick();
            using var shot = App.Render();
            return shot.GetPixel((int)Left + 40, (int)Middle);
        }

        var resting = Fill();
        App.Input.PointerMove(new Vector2(Left + 40, Middle));
        var hovered = Fill();
        App.Input.PointerDown(new Vector2(Left + 40, Middle));
        var pressed = Fill();
        App.Input.PointerUp(new Vector2(Left + 40, Middle));
        Assert.Equal(hovered, Fill());
        App.Input.PointerMove(new Vector2(1500, 900));
        Assert.Equal(resting, Fill());
        button.Interactable = false;
        Assert.Equal(4, new[] { resting, hovered, pressed, Fill() }.Distinct().Count());
    }

    [Fact]
    public void APressLetGoOverAnotherControlClicksNeither()
    {
        var button = Kit.Button("Go", () => Calls.Add("go")).At(Left, Top, Width, 56);
        var toggle = Kit.Toggle("Sound", on => Calls.Add($"sound {on}")).At(Left, 300, Width, 56);
        Load(button, toggle);
        foreach (var (from, to) in new[] { (Middle, 328f), (328f, Middle) })
        {
            App.Input.PointerMove(new Vector2(Left + 10, from));
            App.Input.PointerDown(new Vector2(Left + 10, from));
            App.Input.PointerMove(new Vector2(Left + 10, to));
            App.Input.PointerUp(new Vector2(Left + 10, to));
        }

        Assert.Empty(Calls);
    }

    // A slider of whole numbers from 0 to 4 has its knob on the nearest stop to the pointer.
    [Theory]
    [InlineData(0.2f, 0.25f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(0.65f, 0.75f)]
    [InlineData(0.9f, 1)]
    public void AWholeNumberSlidersKnobSnapsToTheNearestStop(float pointedShare, float knobShare)
    {
        var slider = Kit.Slider(0, 4, null).Set(it => it.WholeNumbers = true).At(Left, Top, Width, 56);
        Load(slider);
        // The knob's middle runs between half a knob inside each end.
        static float Along(float share) => Left + 16 + share * (Width - 32);
        App.Input.PointerMove(new Vector2(Along(pointedShare), Middle));
        App.Input.PointerDown(new Vector2(Along(pointedShare), Middle));
        App.Tick();
        var knob = slider.Subtree().OfType<Panel>().Single(panel => panel != slider).StageRect;
        Assert.Equal(Along(knobShare), knob.MidX, 0.5f);
    }

    [Fact]
    public void APartlyFilledPictureShowsItsShareFromItsOwnLeftEdge()
    {
        var square = new Picture("square", 10, 10, canvas => canvas.Clear(SKColors.Blue));
        // The square picture lies in the middle of a wide image, from 200 to 600.
        Load(new Image(square) { FillAmount = 0.5f }.At(0, 0, 800, 400));
        using var shot = App.Render();
        Assert.Equal([SKColors.Black, SKColors.Blue, SKColors.Blue, SKColors.Black],
            new[] { 190, 210, 390, 410 }.Select(x => shot.GetPixel(x, 200)));
    }

    [Fact]
    public void APanelsBorderIsDrawnInsideItsBox()
    {
        Load(new Panel(new Face(SKColors.Empty) { Border = SKColors.Red, BorderWidth = 4 }).At(100, 100, 200, 100));
        using var shot = App.Render();
        // Across the middle of its left side: nothing outside, the border's width inside, and the empty middle after it.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black],
            new[] { 99, 100, 103, 104 }.Select(x => shot.GetPixel(x, 150)));
    }
}
