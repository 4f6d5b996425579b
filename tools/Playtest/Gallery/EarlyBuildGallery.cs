/*
 * Walks one career game through the early build screen, from the bare bench to the credits. The
 * parts that the later clicks use are handed to OpenEarlyBuild at the start. The shots form a
 * chain: each list of clicks goes on from the window that the last shot left open, which is why
 * many begin with Close, Cancel or Done. Taking out or moving one shot breaks the clicks of the
 * next.
 */
using Kelvane.Game.Early;
using Kelvane.Game.Early.Build;

namespace Kelvane.Playtesting;

/// <summary>The early build screen and its windows.</summary>
public sealed class EarlyBuildGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewCareer(dev: true);
        game.OpenEarlyBuild(
            game.EarlyPart<RAMInfo>(ItemType.ram, module => module is { Type: "DDR3", Capacity: >= 4 }),
            game.EarlyPart<RAMInfo>(ItemType.ram, module => module.Type == "DDR4"),
            game.EarlyPart<GraphicsCardInfo>(ItemType.gpu, card => card is { VRAM: 1024, ClockSpeed: > 800 }));

        Shot("bench");
        Shot("part", "#early pc0", "#early pc0", $"#early slot{EarlySlot.Gpu}");
        Shot("comparison", "Replace", "#loose0");
        Shot("sell", "Cancel", "Sell");
        Shot("overclock", "Close", "Overclock", "#early raise");
        Shot("inventory", "Close", $"#early slot{EarlySlot.Ram}", $"#early slot{EarlySlot.Rams[1]}");
        Shot("unfit", "#loose1");
        Shot("locked", "Close", $"#early slot{EarlySlot.Mobo}");
        Shot("orders", "Order parts", "Enhanced", game.Items.ItemPrefs.GPUPrefabs[1].Name, game.Items.ItemPrefs.GPUPrefabs[5].Name);
        Shot("big-box", "Done", "Unbox", "#early box");
        Shot("small-box", "#early box", "Unbox", "#early box");
        Shot("options", "#early box", "More options");
        Shot("credits", "Credits");

        // Clicks in the order given, then waits before the shot. With no clicks, as for the bench,
        // it shoots the screen as it stands.
        void Shot(string name, params string[] clicks)
        {
            Array.ForEach(clicks, game.Click);
            game.Wait(1.5f);
            gallery.Shot(game, "early-build-" + name);
        }
    }
}
