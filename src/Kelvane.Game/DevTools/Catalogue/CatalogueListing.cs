namespace Kelvane.Game.DevTools;

/// <summary>The text listing of the catalogue's scores and release prices.</summary>
public static class CatalogueListing
{
    public const string FilePath = "Assets/Resources/ItemList.txt";

    /// <summary>By <see cref="ItemType"/>.</summary>
    static readonly string[] Sections = ["GPU", "RAM", "MOBO", "DATA", "PSU", "CPU", "CASE"];

    public static IEnumerable<string> Lines(IReadOnlyList<Item[]> catalogue)
    {
        // The blank board has no SATA, so solid-state drives list a score of 0.
        var scorer = new ToolScorer(new BenchmarkInfo()) { bestTempMOBO = new MOBO() };
        foreach (var (type, title) in Sections.Index())
        {
            yield return " ";
            yield return $"----{title}----";
            foreach (var (position, part) in catalogue[type].Index())
            {
                if (scorer.BenchmarkPart(part) is { } score)
                    yield return $"{position + 1}. {part.name} = {score}; release Price: {part.releasePrice.Show()}";
            }
        }
    }
}
