namespace Kelvane.Game.Look;

// Rows, columns, surfaces and lists. A null child is skipped.
public static partial class Kit
{
    const float BottomRowHeight = 80, BottomRowMargin = 30;

    /// <summary>Children side by side, centred on one line.</summary>
    public static Node Row(params Node?[] children) => new(children) { Layout = new StackLayout(IsRow: true, Theme.Gap, Align.Center) };

    /// <summary>Children below each other, each as wide as the column.</summary>
    public static Node Column(params Node?[] children) =>
        new(children) { Layout = new StackLayout(IsRow: false, Theme.Gap, Align.Stretch) };

    /// <summary>Children side by side, each as tall as the row.</summary>
    public static Node Columns(params Node?[] children) => Row(children).Aligned(Align.Stretch);

    public static Node Grid(int columns, float cellHeight, params Node?[] children) =>
        new(children) { Layout = new GridLayout(columns, cellHeight, Theme.Gap) };

    /// <summary>A padded column on any face.</summary>
    public static Panel Surface(Face face, params Node?[] children) =>
        new Panel(face) { Layout = new StackLayout(IsRow: false, Theme.Gap, Align.Stretch) }.Pad(Theme.Gap).Holding(children);

    public static Panel Card(params Node?[] children) => Surface(Theme.Card, children).Pad(Theme.Padding);

    public static Panel Raised(params Node?[] children) => Surface(Theme.Raised, children);

    public static Panel Well(params Node?[] children) => Surface(Theme.Well, children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    public static Panel Divider() => new Panel(new Face(Palette.Line.Faded(0.7f))).Height(2);

    /// <summary>A scene's picture, filling the window whatever its shape.</summary>
    public static Image Backdrop(Picture picture) => new Image(picture).Bleeding();

    /// <summary>A scene's row of buttons, kept along the bottom of the window and, across, where the stage has it.</summary>
    public static Node BottomRow(Node row, float left, float width) =>
        new Node(row.Size(width, BottomRowHeight).Pin(Anchor.Bottom, left + (width - Display.StageWidth) / 2, BottomRowMargin))
            .Bleeding();

    public static ScrollView Scroll(Node content) => new(content) { BarColor = Palette.Quiet.Faded(0.7f) };

    public static ScrollView ScrollAcross(Node content) => new(content, horizontal: true) { BarColor = Palette.Quiet.Faded(0.7f) };

    /// <summary>A scrolling list that explains itself when it is empty. <paramref name="rows"/> defaults to a column.</summary>
    public static ListBox List(Picture emptyIcon, string whyEmpty, Node? rows = null) =>
        new(rows ?? Column().Gap(8), Empty(emptyIcon, whyEmpty));

    public static Bar Bar(SKColor? color = null, float height = 16) => new Bar(color ?? Palette.Action).Height(height);

    /// <summary>A hidden window that dims and blocks what is behind it. Set its size with <see cref="Look.Dialog.Sized"/>.</summary>
    public static Dialog Dialog(string title, params Node?[] body) => new(title, body);

    /// <summary>The buttons at the foot of a window; the primary one comes last.</summary>
    public static Node ButtonRow(params Node?[] buttons) => Row(buttons).Packed(Align.End);
}
