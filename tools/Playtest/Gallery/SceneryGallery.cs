/*
 * Gathers pictures from the drawing classes by reflection or by number, and from the shipped
 * opponents and events, and lays each group out as one sheet.
 */
namespace Kelvane.Playtesting;

/// <summary>Contact sheets of everything drawn that is not hardware.</summary>
sealed class SceneryGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        (string Name, int Columns, IEnumerable<Picture?> Pictures)[] sheets =
        [
            ("icons", 15, PicturesOf(typeof(Icons))),
            ("backdrops", 3, PicturesOf(typeof(Backdrops))),
            ("stages", 3, Enumerable.Range(1, Backdrops.StageCount).Select(Backdrops.Stage)),
            ("logos", 3, PicturesOf(typeof(Logos)).Concat(Enum.GetValues<BenchmarkInfo.SPONSOR>().Select(Logos.SponsorBoard))),
            ("avatars", 7, GameContent.Shipped.NewOpponents().Select(opponent => opponent.logo).Append(Avatars.Player)),
            ("badges", 7, GameContent.Shipped.NewEvents().Select(happening => happening.icon).Distinct()),
            ("props", 4, PicturesOf(typeof(Props)).Concat(Enumerable.Range(1, 3).Select(Props.Trophy))),
        ];
        // OfType drops the nulls, so a field or event without a picture takes up no cell.
        foreach (var (name, columns, pictures) in sheets)
            gallery.Sheet("scenery-" + name, columns, [.. pictures.OfType<Picture>().Select(picture => new Image(picture))]);
    }

    /// <summary>
    /// Reads the public fields, which have to be static, as GetValue gets no instance. A field that
    /// holds something other than a Picture comes out as null.
    /// </summary>
    static IEnumerable<Picture?> PicturesOf(Type collection) => collection.GetFields().Select(field => field.GetValue(null) as Picture);
}
