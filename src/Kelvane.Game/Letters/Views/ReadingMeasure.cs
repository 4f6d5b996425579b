namespace Kelvane.Game.Letters;

/// <summary>
/// Keeps an open letter no wider than reads easily: in a wider window, the room past that goes to the column beside it. The
/// letter's column grows in the row; the one beside it is never narrower than <paramref name="least"/>.
/// </summary>
sealed class ReadingMeasure(Node beside, float widest, float least, float gap) : Component
{
    protected override void EveryFrame() => beside.Width(Math.Max(least, Node.Extent.X - gap - widest));
}
