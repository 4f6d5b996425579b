/*
 * Checks the game's sounds, pictures and pre-painted backdrops without a reference image. Sounds
 * and most pictures are gathered by reflection through Listed, so one added as a field to those
 * classes is tested with no change here. Opponents' logos, event icons and stage backgrounds come
 * from the shipped content instead. The last test runs a sandbox game and asks its display which
 * backdrops it holds painted.
 */
using Kelvane.Game.Calendar;
using SkiaSharp;

namespace Kelvane.Tests.Look;

public class SceneryTests
{
    [Fact]
    public void SoundsAreShortSoftAndAudibleAndEndWithoutAClick() => Assert.All(Listed<Sound>(typeof(Sounds)), sound =>
    {
        // From a twentieth of a second's worth of samples to a full second's.
        Assert.InRange(sound.Samples.Length, Sound.SampleRate / 20, Sound.SampleRate);
        Assert.InRange(sound.Samples.Max(MathF.Abs), 0.1f, 0.5f);
        Assert.All([sound.Samples[0], sound.Samples[^1]], sample => Assert.InRange(sample, -0.01f, 0.01f));
    });

    [Fact]
    public void NoTwoOpponentsShareAFace() => Assert.Distinct(GameContent.Shipped.NewOpponents().Select(opponent => opponent.logo));

    // Path data is parsed only when a picture is painted, so a slip in it would first show in play.
    [Fact]
    public void EveryPicturePaintsSomething()
    {
        var events = GameContent.Shipped.NewEvents();
        Picture[] pictures =
        [
            .. new[] { typeof(Icons), typeof(Backdrops), typeof(Logos), typeof(Props) }.SelectMany(Listed<Picture>),
            .. events.Select(happening => happening.icon),
            .. events.OfType<BenchmarkInfo>().Select(bench => bench.background),
            .. GameContent.Shipped.NewOpponents().Select(opponent => opponent.logo),
        ];
        // Distinct, because content may use a picture that a listed class also holds. One pixel
        // more than half opaque (alpha above 128 of 255) is enough to pass.
        Assert.All(pictures.Distinct(), picture =>
        {
            using var bitmap = new SKBitmap(48, 48);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            picture.Paint(canvas, SKRect.Create(48, 48));
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 128);
        });
    }

    [Fact]
    public void ThePlacesThatTheWorkshopOpensAndTheNextCompetitionsStagesAreAllPaintedAhead()
    {
        using var game = Playtest.NewSandbox();
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        game.App.Display.Resize(320, 180);
        game.App.Display.Render(surface.Canvas);
        var next = game.Find<CalendarScript>().NextCompetitions().Select(bench => bench.background).Distinct().ToList();
        Assert.NotEmpty(next);
        Picture[] places = [Backdrops.Desktop, Backdrops.Store, Backdrops.Workbench, Backdrops.DarkWeb, .. next];
        // Joined before IsPainted is asked, or a painting still under way would count as missing.
        game.Threads.Join();
        Assert.True(places.All(place => game.App.Display.IsPainted(place)),
            string.Join(", ", places.Where(place => !game.App.Display.IsPainted(place))));
        // A stage that the player cannot reach yet takes no room.
        Assert.All(Enumerable.Range(1, Backdrops.StageCount).Select(Backdrops.Stage).Except(next),
            stage => Assert.False(game.App.Display.IsPainted(stage)));
    }

    /// <summary>
    /// GetValue(null) reads static fields only, so a public instance field in a listed class would
    /// throw. Properties are not seen.
    /// </summary>
    static IEnumerable<T> Listed<T>(Type collection) => collection.GetFields().Select(field => field.GetValue(null)).OfType<T>();
}
