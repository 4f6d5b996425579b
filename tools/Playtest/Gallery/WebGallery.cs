namespace Kelvane.Playtesting;

/// <summary>The start page with its banners and a toast, and the developer menu with its own small screens.</summary>
sealed class WebGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewCareer(dev: true, year: 2014);
        game.Load(SceneIndex.Web);
        gallery.Shot(game, "web");
        game.Wait(13);
        gallery.Shot(game, "web-later");
        game.App.Notices.Toast("Achievement unlocked: A happy customer");
        game.Wait(0.2f);
        gallery.Shot(game, "web-toast");
        game.Wait(NoticeBoard.ToastSeconds);
        game.Click("#home");
        game.Click("Developer");
        gallery.Shot(game, "developer-menu");
        game.Click("Effects sampler");
        gallery.Shot(game, "effects-sampler");
    }
}
