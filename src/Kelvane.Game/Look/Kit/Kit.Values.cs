/*
 * Builds the controls that hold a value and ties the caller's callbacks to them. The toggle,
 * slider, field and dropdown each get a Skin closure that copies the control's state into the
 * parts that show it, so a look set on those parts elsewhere is lost when the Skin next runs. A
 * dropdown also opens a popup list when clicked, and picking a row there writes its position back
 * to the dropdown's Value.
 */
namespace Kelvane.Game.Look;

// Controls that hold a value.
public static partial class Kit
{
    /// <summary>
    /// A list stops growing at 8.5 rows, 476 high, so a longer one is cut halfway through a row and
    /// scrolls.
    /// </summary>
    const float KnobSize = 32, TrackHeight = 10, ListRowHeight = 56, MaxListHeight = 8.5f * ListRowHeight;

    /// <summary>A tick box with its caption.</summary>
    public static Toggle Toggle(string text, Action<bool>? changed, bool on = false)
    {
        var tick = Icon(Icons.Check, Palette.Ink, 26);
        var box = new Panel().Size(34).Holding(tick);
        var toggle = Captioned(new Toggle { IsOn = on }, text, null).Pad(12, 0).Gap(14);
        toggle.Caption!.IsBold = false;
        // Captioned has already added the caption, so the box goes in at 0 to stand before it.
        toggle.Insert(0, box);
        toggle.Changed += changed;
        var style = ButtonStyle.Quiet with { Ink = Palette.Text };
        toggle.Skin = () =>
        {
            style.Dress(toggle);
            box.Face = new Face(toggle.IsOn ? Palette.Action : Palette.Ink, 8) { Border = toggle.IsOn ? Palette.Action : Palette.Quiet };
            box.Alpha = toggle.Interactable ? 1 : 0.35f;
            tick.Active = toggle.IsOn;
        };
        return toggle;
    }

    public static Slider Slider(float min, float max, Action<float>? changed, SKColor? color = null)
    {
        // EndMargin matches the track's inset of half a knob at each side, so pointer and knob
        // agree and the knob stays inside the slider at both ends.
        var slider = new Slider { Min = min, Max = max, EndMargin = KnobSize / 2 }.Height(Theme.ControlHeight);
        var track = new Bar(color ?? Palette.Action).Fill(KnobSize / 2, 0, KnobSize / 2, 0).Height(TrackHeight);
        var knob = track.Add(new Panel().Size(KnobSize));
        slider.Add(track).Passive();
        slider.Changed += changed;
        slider.Skin = () =>
        {
            track.Value = slider.Share;
            // The anchors are shares of the track, the knob's parent: in a slider 300 wide the
            // track is 268, so a share of 0.25 puts the knob 67 along it.
            knob.AnchorMin = knob.AnchorMax = new Vector2(slider.Share, 0.5f);
            knob.Face = new Face(slider.IsPressed ? track.BarColor : Palette.Text, KnobSize) { Shadow = Theme.Shade, ShadowSize = 4 };
            knob.Scale = new Vector2(slider.IsHovered ? 1.15f : 1);
            slider.Alpha = slider.Interactable ? 1 : 0.35f;
        };
        return slider;
    }

    public static TextField Field(string placeholder, Action<string>? editEnded = null, Action<string>? changed = null)
    {
        var input = new TextField { Placeholder = placeholder, TextColor = Palette.Text, CaretColor = Palette.Action };
        input.EditEnded += editEnded;
        input.Changed += changed;
        input.Skin = () =>
        {
            input.Face = Theme.Well with { Border = input.HasFocus ? Palette.Action : input.IsHovered ? Palette.Quiet : Palette.Line };
            input.Alpha = input.Interactable ? 1 : 0.4f;
        };
        return input.Height(Theme.ControlHeight);
    }

    /// <summary>A field that takes digits only, and a decimal point when asked to.</summary>
    public static TextField NumberField(string placeholder, Action<string>? editEnded = null, bool decimals = false) =>
        Field(placeholder, editEnded).Set(input =>
        {
            // Judges one character at a time, not whether the whole text is a number.
            input.Accepts = character => char.IsAsciiDigit(character) || (decimals && character == '.');
            input.MaxLength = 9;
        });

    public static Dropdown Dropdown(IReadOnlyList<string> options, Action<int>? changed)
    {
        var dropdown = Captioned(new Dropdown { Options = options }, "", null).Pad(Theme.Gap, 0);
        // The caption takes the spare width, which pushes the chevron added next to the far end.
        // Its text starts empty and is filled in by the Skin.
        dropdown.Caption!.Grow().IsBold = false;
        dropdown.Icon = dropdown.Add(Icon(Icons.ChevronDown, size: 28));
        dropdown.Changed += changed;
        dropdown.Clicked += () => OpenList(dropdown);
        dropdown.Skin = () =>
        {
            dropdown.Text = dropdown.ChosenText;
            ButtonStyle.Plain.Dress(dropdown);
        };
        return dropdown;
    }

    public static Tabs Tabs(IReadOnlyList<string> titles, Action<int>? changed) => new(titles, changed);

    static void OpenList(Dropdown dropdown)
    {
        var popup = new Node().OnLayer(Layers.Popup);
        var outside = new Button().Bleeding();
        outside.Pressed += popup.Destroy;
        var rows = dropdown.Options.Select((option, position) => Button(ButtonStyle.Quiet with { Ink = Palette.Text }, option, () =>
        {
            // The list is closed before Value is set, so whatever the new value sets off runs
            // without the popup in the way.
            popup.Active = false;
            popup.Destroy();
            dropdown.Value = position;
        }).Packed(Align.Start).Pad(12, 0).Set(row => (row.IsSelected, row.Caption!.IsBold) = (position == dropdown.Value, false)))
            .ToArray();

        var (from, window) = (dropdown.StageRect, App.Current.Display.Window);
        // The extra 16 is the list's margin of 8 above and below: 3 rows give 184.
        float height = Math.Min(MaxListHeight, rows.Length * ListRowHeight) + 16;
        // Opens below the dropdown, or above it where the window would cut it off, but not past
        // the window's top. With the window ending at 1000 and the dropdown from 900 to 960, a
        // height of 184 would reach 1152, so top becomes 708.
        float top = from.Bottom + 8 + height > window.Bottom ? Math.Max(window.Top, from.Top - 8 - height) : from.Bottom + 8;
        var list = Scroll(Column(rows).Gap(0)).Fill(8);
        App.Current.Scenes.Root.Add(popup.OnBack(popup.Destroy)
            .Holding(outside, new Panel(Theme.Popup).At(from.Left, top, from.Width, height).Holding(list)));
        // Value must be a position in Options here; an empty list has no row to reveal.
        if (rows.Length > 0)
            list.Reveal(rows[dropdown.Value]);
    }
}
