/*
 * Opens the parts list once and shoots it for each row of Shots, clicking a category and then its
 * filters.
 */
namespace Kelvane.Playtesting;

/// <summary>The early parts list with each shape of its filters.</summary>
public sealed class PartsListGallery : IGallerySection
{
    /// <summary>
    /// The clicks of a row run in order: a category comes first, and a fold or a price band is
    /// opened before the entries inside it are clicked.
    /// </summary>
    static readonly (string Name, string[] Clicks)[] Shots =
    [
        ("processors", ["Processors", "#fold Socket", "#AM3+", "#LGA1151"]),
        ("cards", ["Graphics cards", "#gb4", "#GDDR5"]),
        ("boards", ["Motherboards", "#DDR4"]),
        ("memory", ["Memory", "#ram4", "#ram8"]),
        ("supplies", ["Power supplies", "#p700", "#price band", "Under 100$"]),
        ("storage", ["Storage", "#ssd", "#gb512", "#ssdtb1"]),
    ];

    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewCareer(dev: true, year: 2017);
        game.OpenTool("Parts list");
        foreach (var (name, clicks) in Shots)
        {
            Array.ForEach(clicks, game.Click);
            gallery.Shot(game, $"parts-list-{name}");
        }
    }
}
