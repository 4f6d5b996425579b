/*
 * Describes the visible widgets of a game as lines of text, and reads the box back out of such a
 * line. Of sends each visible node through Line, which writes type, name and box, then what Shows
 * finds for that kind of widget, then any transparency, turn, scale or tooltip. BoxOf depends on
 * that word order, so the two must change together. Numbers are written in the invariant culture,
 * so that the text does not vary with the machine's settings.
 */
using System.Globalization;

namespace Kelvane.Playtesting;

/// <summary>
/// A screen's widgets in words, one a line in the order drawn: kind, name, box on the stage in whole units, and what it shows,
/// its text, colours, picture and state. Plain containers that draw nothing are left out; their children stand for them.
/// </summary>
public static class WidgetLines
{
    /// <summary>
    /// Line gives null for a container that draws nothing, and OfType drops the nulls.
    /// </summary>
    public static List<string> Of(Playtest game) => [.. game.Visible().Select(Line).OfType<string>()];

    /// <summary>The box that a line gives, in stage units, to mark its widget on a picture of the screen.</summary>
    public static SKRectI? BoxOf(string line)
    {
        // At most four pieces, so that blanks inside quoted text stay in the last one and cannot
        // be taken for the box.
        string[] words = line.Split(' ', 4);
        // The box is the third word after a name and the second without one: Button #buy
        // 10,20,300x40 gives 10,20,300x40.
        string box = words.ElementAtOrDefault(words.ElementAtOrDefault(1) is ['#', ..] ? 2 : 1) ?? "";
        // A figure that does not parse becomes -1, which the pattern below refuses as a width or
        // height. Left and top may be negative, for a widget partly off the stage. Text without
        // exactly four figures gives null.
        int[] figures = [.. box.Split(',', 'x').Select(figure => int.TryParse(figure, out int whole) ? whole : -1)];
        return figures is [var left, var top, var width, >= 0 and var height] && width >= 0
            ? SKRectI.Create(left, top, width, height)
            : null;
    }

    static string? Line(Node node)
    {
        var words = new List<string> { node.GetType().Name };
        if (node.Name is { } name)
            words.Add("#" + name);
        var box = node.StageRect;
        words.Add($"{Whole(box.Left)},{Whole(box.Top)},{Whole(box.Width)}x{Whole(box.Height)}");
        // Counted after type, name and box; an unchanged count at the end means that the node had
        // nothing more to tell.
        int plain = words.Count;
        words.AddRange(Shows(node));
        if (node.Alpha < 1)
            words.Add("alpha " + Figure(node.Alpha));
        if (node.Rotation != 0)
            words.Add("turned " + Figure(node.Rotation));
        if (node.Scale != Vector2.One)
            words.Add($"scaled {Figure(node.Scale.X)} {Figure(node.Scale.Y)}");
        if (node.Tooltip is { } tip)
            words.Add($"tip {Quoted(tip)}");
        // The exact type is compared, so a class derived from Node keeps its line even when it
        // shows nothing.
        bool drawsNothing = node.GetType() == typeof(Node) && node.Name is null && words.Count == plain;
        return drawsNothing ? null : string.Join(' ', words);
    }

    /// <summary>
    /// The first matching case wins, so TextField must stand before Control, or its text and hint
    /// would be lost. An Image without a picture falls through to the last case and adds nothing,
    /// not even its tint.
    /// </summary>
    static IEnumerable<string> Shows(Node node) => node switch
    {
        Label label => label.Text.Length == 0
            ? []
            : [Quoted(label.Text), Figure(label.FontSize) + (label.IsBold ? " bold" : ""), Colour(label.Color)],
        TextField field => [Quoted(field.Text), $"hint {Quoted(field.Placeholder)}", Colour(field.TextColor), .. Face(field.Face),
            .. State(field)],
        Control control => [.. Face(control.Face), .. State(control)],
        Panel panel => Face(panel.Face),
        Image { Picture: { } picture } image => [Quoted(picture.Name), .. Tint(image)],
        Bar bar => ["bar " + Figure(bar.Value), Colour(bar.BarColor)],
        ScrollView scroll => scroll.MaxOffset > 0 ? [$"scrolled {Whole(scroll.Offset)} of {Whole(scroll.MaxOffset)}"] : [],
        _ => [],
    };

    /// <summary>
    /// A transparent fill is still written when there is a bottom colour, since the fade would
    /// show. Border and shadow appear only when their colour is not fully transparent.
    /// </summary>
    static IEnumerable<string> Face(Face face)
    {
        if (face.Fill.Alpha > 0 || face.FillBottom is not null)
        {
            string fade = face.FillBottom is { } bottom ? "-" + Colour(bottom) : "";
            yield return $"fill {Colour(face.Fill)}{fade} round {Figure(face.Corner)}";
        }
        if (face.Border.Alpha > 0)
            yield return $"border {Colour(face.Border)} {Figure(face.BorderWidth)}";
        if (face.Shadow.Alpha > 0)
            yield return $"shadow {Colour(face.Shadow)} {Figure(face.ShadowSize)}";
    }

    /// <summary>
    /// Flags are written only when they depart from the usual state, while a slider or dropdown
    /// gives its value each time.
    /// </summary>
    static IEnumerable<string> State(Control control)
    {
        if (!control.Interactable)
            yield return "disabled";
        if (control.IsSelected)
            yield return "selected";
        if (control is Toggle { IsOn: true })
            yield return "on";
        if (control is Slider slider)
            yield return $"at {Figure(slider.Value)} of {Figure(slider.Min)}-{Figure(slider.Max)}";
        if (control is Dropdown dropdown)
            yield return $"chose {Quoted(dropdown.ChosenText)}";
    }

    static IEnumerable<string> Tint(Image image)
    {
        if (image.Tint != SKColors.White)
            yield return "tint " + Colour(image.Tint);
        if (!image.Enabled)
            yield return "off";
        if (image.FillAmount < 1)
            yield return "filled " + Figure(image.FillAmount);
    }

    /// <summary>
    /// Halves round to the even neighbour: 10.5 gives 10 and 11.5 gives 12.
    /// </summary>
    static string Whole(float units) => ((int)MathF.Round(units)).ToString(CultureInfo.InvariantCulture);

    // Two decimals: finer than a player sees, coarser than a processor's rounding.
    static string Figure(float value) => Math.Round(value, 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Alpha is added only when the colour is not opaque: solid red is #FF0000, and with an alpha
    /// of 128 it is #FF000080.
    /// </summary>
    static string Colour(SKColor color) =>
        $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}" + (color.Alpha == 255 ? "" : $"{color.Alpha:X2}");

    /// <summary>
    /// A line break becomes a backslash and an n, which keeps a widget on one line.
    /// </summary>
    static string Quoted(string text) => "\"" + text.ReplaceLineEndings("\\n") + "\"";
}
