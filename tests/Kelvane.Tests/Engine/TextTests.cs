namespace Kelvane.Tests.Engine;

// Text as it is drawn: the ink of each line, found on the stage, against the box that the label was given.
public class TextTests : EngineTest
{
    const float Left = 100, Top = 100;

    [Theory]
    [InlineData(Align.Start)]
    [InlineData(Align.Center)]
    [InlineData(Align.End)]
    public void EachWrappedLineSitsWhereTheLabelAlignsItInsideItsBox(Align across)
    {
        // Room for the long word alone, and a hair less than two lines of height.
        float width = new Label("HHHHHHHH").Measure().X + 4, height = 2 * 26 * 1.28f - 4;
        Load(new Label("HHHHHHHH HHH") { Across = across }.At(Left, Top, width, height));
        var lines = InkLines(width);
        Assert.Equal(2, lines.Count);
        Assert.All(lines, line => Assert.InRange(line.Left, Left, Left + width));
        Assert.All(lines, line => Assert.InRange(line.Right, Left, Left + width));
        float Mark((int Left, int Right) line) => across switch
        {
            Align.Start => line.Left,
            Align.End => line.Right,
            _ => (line.Left + line.Right) / 2f,
        };
        Assert.Equal(Mark(lines[0]), Mark(lines[1]), 1.5f);
    }

    [Fact]
    public void ALineTooLongEndsInAnEllipsisInsideItsBox()
    {
        float width = new Label("HHHHHH").Measure().X + 4;
        Load(new Label("HHHHHHHHHHHH") { Wraps = false }.At(Left, Top, width, 40));
        var line = Assert.Single(InkLines(width));
        Assert.InRange(line.Right, Left + width / 2, Left + width);
    }

    [Fact]
    public void BoldEndsWhereItsTagCloses()
    {
        float width = 600;
        var widths = new[] { "HHHHHH", "<b>HH</b>HHHH", "<b>HHHHHH</b>" }.Select(text =>
        {
            Load(new Label(text) { IsRich = true }.At(Left, Top, width, 40));
            var line = Assert.Single(InkLines(width));
            return line.Right - line.Left;
        }).ToList();
        Assert.True(widths[0] < widths[1] && widths[1] < widths[2], string.Join(" < ", widths));
    }

    // The ink of each line, from the top, as its leftmost and rightmost lit columns.
    List<(int Left, int Right)> InkLines(float width)
    {
        using var shot = App.Render();
        var lines = new List<(int Left, int Right)>();
        bool inLine = false;
        for (int y = (int)Top - 40; y < Top + 120; y++)
        {
            var lit = Enumerable.Range((int)Left - 40, (int)width + 120).Where(x => shot.GetPixel(x, y).Red > 128).ToList();
            if (lit.Count > 0 && !inLine)
                lines.Add((lit.Min(), lit.Max()));
            else if (lit.Count > 0)
                lines[^1] = (Math.Min(lines[^1].Left, lit.Min()), Math.Max(lines[^1].Right, lit.Max()));
            inLine = lit.Count > 0;
        }

        return lines;
    }
}
