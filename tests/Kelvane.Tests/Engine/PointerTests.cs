/*
 * Checks that sliders, buttons, toggles, dropdowns, tabs and scrolling lists react rightly to
 * presses, drags and releases. A test builds its widgets with Kit at fixed stage positions, puts
 * them on the stage with Load, then plays Down, Move, Up or Click and reads the widget's state.
 * Callbacks add texts to Calls, so its entries show what was told and in which order. Down, Move
 * and Up each end with a tick, so the app has run a step before anything is asserted.
 */
namespace Kelvane.Tests.Engine;

// The widgets as a player works them: pointer events on the stage, as the window delivers them, through the hit test.
public class PointerTests : EngineTest
{
    /// <summary>
    /// A widget 56 tall that starts at Top has its centre line at Middle, 100 + 28 = 128.
    /// </summary>
    const float Left = 100, Top = 100, Width = 500, Middle = Top + 28;

    // The knob's middle stops half a knob inside each end of the track.
    const float FirstStop = Left + 16, LastStop = Left + Width - 16;

    /// <summary>
    /// Stage x, then the value due on a slider from 0 to 100. The knob's middle travels from 116 to
    /// 584, so 350 gives 50, and a point past either stop, such as 104 or 596, is held to 0 or 100.
    /// </summary>
    public static TheoryData<float, float> SliderPoints => new()
    {
        { FirstStop, 0 },
        { (FirstStop + LastStop) / 2, 50 },
        { LastStop, 100 },
        { Left + 4, 0 },
        { 0, 0 },
        { Left + Width - 4, 100 },
        { 1200, 100 },
    };

    [Theory]
    [MemberData(nameof(SliderPoints))]
    public void ASliderPressedOrDraggedPutsItsKnobUnderThePointer(float x, float value)
    {
        var slider = Kit.Slider(0, 100, null).At(Left, Top, Width, 56);
        Load(slider);
        // A press at 0 or 1200 would miss the slider, so those points are tried only as the end of
        // a drag.
        if (x is > Left and < Left + Width)
        {
            Down(x, Middle);
            Assert.Equal(value, slider.Value, 0.01f);
            Assert.Equal(Math.Clamp(x, FirstStop, LastStop), KnobOf(slider), 0.5f);
            Up(x, Middle);
        }

        // The drag starts at 350 and ends 200 below the centre line, well outside the slider's
        // height of 56. It passes only if the slider goes on following the pointer that was
        // pressed on it.
        Down((FirstStop + LastStop) / 2, Middle);
        Move(x, Middle + 200);
        Assert.Equal(value, slider.Value, 0.01f);
        Assert.Equal(Math.Clamp(x, FirstStop, LastStop), KnobOf(slider), 0.5f);
        Up(x, Middle + 200);
    }

    [Fact]
    public void AButtonOrToggleClicksWhenPressedAndReleasedOverIt()
    {
        int clicks = 0;
        var button = Kit.Button("Go", () => clicks++).At(Left, Top, Width, 56);
        var toggle = Kit.Toggle("Sound", null).At(Left, 300, Width, 56);
        Load(button, toggle);
        // The centre and one unit inside each edge: 101, 350 and 599 must each count once.
        foreach (float x in new[] { Left + 1, Left + Width / 2, Left + Width - 1 })
            Click(x, Middle);
        Assert.Equal(3, clicks);

        // 99 and 601 lie one unit outside. The last press starts on the button but is let go at
        // 60, and a release away from the button is no click, so the count stays 3.
        Click(Left - 1, Middle);
        Click(Left + Width + 1, Middle);
        Down(Left + 10, Middle);
        Move(Left - 40, Middle);
        Up(Left - 40, Middle);
        Assert.Equal(3, clicks);

        // The toggle starts at 300, so 328 is its centre line. The second click turns it back off.
        Click(Left + 1, 328);
        Assert.True(toggle.IsOn);
        Click(Left + Width - 1, 328);
        Assert.False(toggle.IsOn);
    }

    // Each control is switched off before the press, or between the press and the release.
    public static TheoryData<string, bool> DisabledControls => new()
    {
        { "button", false }, { "button", true },
        { "toggle", false }, { "toggle", true },
        { "slider", false }, { "slider", true },
        { "dropdown", false }, { "dropdown", true },
    };

    [Theory]
    [MemberData(nameof(DisabledControls))]
    public void ADisabledControlIgnoresPressesAndDrags(string kind, bool duringThePress)
    {
        // Each case builds all four controls but loads only the one that kind names.
        var (button, toggle) = (Kit.Button("Go", () => Calls.Add("clicked")), Kit.Toggle("Sound", on => Calls.Add($"on {on}")));
        var (slider, dropdown) = (Kit.Slider(0, 100, value => Calls.Add($"value {value}")), Kit.Dropdown(["a", "b"], null));
        Control control = kind switch { "button" => button, "toggle" => toggle, "slider" => slider, _ => dropdown };
        Load(control.At(Left, Top, Width, 56));
        // This must not reach the callback: the cases switched off beforehand expect Calls to be
        // empty at the end.
        slider.SetQuietly(50);

        // When true, the press at 584 still lands, so a slider goes to 100 and may call back
        // before it is switched off. When false, the press is refused too, and the slider must
        // stay at 50 with no calls.
        control.Interactable = duringThePress;
        Down(LastStop, Middle);
        control.Interactable = false;
        (float value, int told) = (duringThePress ? slider.Value : 50, Calls.Count);
        // A slider still following would go to 0 here and to (484 - 116) / 468, about 78.6, at the
        // next move.
        Move(FirstStop, Middle);
        Assert.False(control.IsHovered);
        Move(LastStop - 100, Middle);
        Up(LastStop - 100, Middle);
        Assert.Equal(duringThePress ? told : 0, Calls.Count);
        Assert.Equal(value, slider.Value);
        Assert.False(PopupIsOpen);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 7)]
    [InlineData(15, 14)]
    [InlineData(15, 15)]
    [InlineData(19, 19)]
    public void ADropdownOpensAndPicksTheEntryUnderThePointer(int chosen, int picked)
    {
        var dropdown = Kit.Dropdown([.. Enumerable.Range(0, 20).Select(option => $"entry {option}")], choice => Calls.Add($"{choice}"));
        Load(dropdown.At(Left, Top, Width, 56));
        dropdown.SetQuietly(chosen);
        Click(Left + Width / 2, Middle);
        // The dropdown itself can show the same text when the picked entry is the chosen one, so
        // the label must also lie under a node on a raised layer. Single fails if none or several
        // match.
        var row = App.Display.Stage.Subtree().OfType<Label>()
            .Single(label => label.IsShown && label.PlainText == $"entry {picked}" && label.Lineage().Any(node => node.Layer > 0))
            .StageRect;
        Click(row.MidX, row.MidY);
        // Picking the entry that is already chosen, as with 15 and 15, closes the popup without a
        // callback.
        string[] told = picked == chosen ? [] : [$"{picked}"];
        Assert.Equal(told, Calls);
        Assert.Equal($"entry {picked}", dropdown.Text);
        Assert.False(PopupIsOpen);

        // Opened once more, the popup is dismissed by a click far outside it, which must pick and
        // report nothing.
        Click(Left + Width / 2, Middle);
        Click(1500, 900);
        Assert.Equal(told, Calls);
        Assert.False(PopupIsOpen);
    }

    [Fact]
    public void ATabClickedIsTheOnlyOneSelected()
    {
        var tabs = Kit.Tabs(["One", "Two", "Three"], tab => Calls.Add($"tab {tab}")).At(Left, Top, 900, 64);
        Load(tabs);
        // The second click on tab 1 finds it already selected, so it adds no call.
        foreach (int tab in new[] { 2, 1, 1 })
            Click(tabs.Buttons[tab].StageRect.MidX, tabs.Buttons[tab].StageRect.MidY);
        Assert.Equal(["tab 2", "tab 1"], Calls);
        Assert.Equal([false, true, false], tabs.Buttons.Select(button => button.IsSelected));
    }

    [Fact]
    public void AListsBarKeepsItsThumbUnderThePointerAndTakesNoRowsClick()
    {
        var rows = Enumerable.Range(0, 50).Select(row => Kit.Button("", () => Calls.Add($"row {row}")).Height(100));
        var list = Kit.Scroll(Kit.Column([.. rows]).Gap(0)).At(0, 0, 400, 500);
        Load(list);
        // Fifty rows in a view of five: the thumb is 50 long, and runs 450.
        Down(395, 25);
        // The press took the thumb by its middle, 25 from its top, and each unit of its run
        // scrolls 4500 / 450 = 10. So 250 gives 2250 and 70 gives 450, while 600 and -100 are held
        // to 4500 and 0.
        foreach (float y in new[] { 250f, 475, 600, 25, -100, 70 })
        {
            Move(395, y);
            Assert.Equal(Math.Clamp(y - 25, 0, 450) * 4500 / 450, list.Offset, 1f);
        }

        Up(395, 70);
        Assert.Empty(Calls);
    }

    [Fact]
    public void APressThatWobblesStillClicksARowAndASliderInAListKeepsItsDrag()
    {
        var slider = Kit.Slider(0, 100, null).Width(Width);
        var rows = Enumerable.Range(0, 20).Select(row => Kit.Button($"row {row}", () => Calls.Add($"row {row}")).Height(100));
        var list = Kit.Scroll(Kit.Column([slider, .. rows]).Gap(0)).At(Left, Top, Width, 500);
        Load(list);
        // The pointer strays by 6 and 8, a distance of 10, which must still count as a click and
        // not as the start of a scroll.
        Down(300, 400);
        Move(306, 392);
        Up(306, 392);
        Assert.Equal(["row 2"], Calls);

        // The list is at offset 0, where only an upward drag could scroll it, so the pointer
        // climbs by 60 while it crosses the slider.
        Down(FirstStop, Middle);
        Move(FirstStop + 117, Middle - 30);
        Move(LastStop, Middle - 60);
        Up(LastStop, Middle - 60);
        Assert.Equal((100, 0), (slider.Value, list.Offset));
    }

    bool PopupIsOpen => App.Display.Stage.Subtree().Any(node => node.IsShown && node.Layer == Layers.Popup);

    // The middle of the knob across the stage.
    static float KnobOf(Slider slider) => slider.Subtree().OfType<Panel>().Single(panel => panel != slider).StageRect.MidX;

    void Down(float x, float y)
    {
        // The move comes first, so the pointer is already over the widget when the press arrives.
        App.Input.PointerMove(new Vector2(x, y));
        App.Input.PointerDown(new Vector2(x, y));
        App.Tick();
    }

    void Move(float x, float y)
    {
        App.Input.PointerMove(new Vector2(x, y));
        App.Tick();
    }

    /// <summary>
    /// No move is sent first, so a caller releases at the point where its last Down or Move left
    /// the pointer.
    /// </summary>
    void Up(float x, float y)
    {
        App.Input.PointerUp(new Vector2(x, y));
        App.Tick();
    }
}
