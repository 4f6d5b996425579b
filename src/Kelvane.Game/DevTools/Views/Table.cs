/*
 * Shows rows of parts in a ListBox under a line of headings. Headings and rows are laid out by the
 * same Line method from the same widths, which keeps the columns aligned. AddRow rechecks the list
 * itself, but code that destroys rows from outside has to call Recheck afterwards.
 */
namespace Kelvane.Game.DevTools;

/// <summary>A scrolling table of parts: each row is a picture and a line of cells, under a heading that stays put.</summary>
public sealed class Table : Node
{
    const float RowHeight = 68, PictureWidth = 80;

    readonly float[] widths;
    readonly Label[] headings;
    readonly ListBox list;

    public Table(string whyEmpty, params (string Title, float Width)[] columns)
    {
        widths = [.. columns.Select(column => column.Width)];
        headings = [.. columns.Select(column => Kit.Caption(column.Title).OneLine())];
        list = Kit.List(Icons.List, whyEmpty, Kit.Column().Gap(4));
        // The heading line gets an empty picture, whose width keeps the titles above their cells.
        Add(Kit.Column(Line(null, headings).Height(32), list.Grow()).Gap(4));
    }

    public Node Rows => list.Rows;
    public ScrollView Scroll => list.Scroll;

    public Row AddRow(Item part, params string[] texts)
    {
        var row = Rows.Add(new Row([.. texts.Select(text => Kit.Caption(text).Colored(Palette.Text))]).Height(RowHeight));
        row.Add(Line(part.portrait, row.Cells));
        list.Recheck();
        return row;
    }

    /// <summary>
    /// Titles run on from firstColumn, and headings beyond them stay as they are: four titles from
    /// column 3 change columns 3 to 6.
    /// </summary>
    public void Retitle(int firstColumn, string[] titles)
    {
        foreach (var (heading, title) in headings.Skip(firstColumn).Zip(titles))
            heading.Text = title;
    }

    public void Clear() => list.Show([]);

    public void Recheck() => list.Recheck();

    /// <summary>
    /// Zip stops at the shorter list, so cells beyond the last width are not placed in the line.
    /// </summary>
    Node Line(Picture? picture, Label[] cells) => Kit.Row(
        [new Image(picture).Size(PictureWidth, RowHeight - 12), .. cells.Zip(widths, (cell, width) => cell.Width(width))])
        .Gap(10).Pad(10, 0);

    /// <summary>One part's line.</summary>
    public sealed class Row(Label[] cells) : Panel(Theme.Raised with { Corner = 8 })
    {
        public Label[] Cells { get; } = cells;
    }
}
