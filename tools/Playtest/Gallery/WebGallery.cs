namespace Kelvane.Playtesting;

/// <summary>The start page with its banners, and the developer menu with its own small screens.</summary>
sealed class WebGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewCareer(dev: true, year: 2014);
        game.Load(SceneIndex.Web);
        gallery.Shot(game, "web");
        game.Wait(13);
        gallery.Shot(game, "web-later");
        game.Click("#home");
        game.Click("Developer");
        gallery.Shot(game, "developer-menu");
        game.Click("Effects sampler");
        gallery.Shot(game, "effects-sampler");
    }
}
