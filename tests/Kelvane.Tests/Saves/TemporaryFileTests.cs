using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

/// <summary>What a player may leave at the names that the game's writes go through on their way to the files.</summary>
public class TemporaryFileTests
{
    // A link there once carried slot 1's game into slot 2's file, and a pipe held the save, the close and the next start.
    [Fact]
    public void NeitherALinkNorAPipeAtATemporaryNameIsWrittenOrWaitedOn()
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Click("#savePCS1_");
        game.Click("Confirm");
        string second = game.Items.PathOf(SaveSlots.Second), pipe = game.App.DataPath("preferences.json") + SafeFile.TemporarySuffix;
        byte[] before = File.ReadAllBytes(second);
        File.CreateSymbolicLink(game.Items.PathOf(SaveSlots.First) + SafeFile.TemporarySuffix, second);
        OddFiles.Pipe(pipe);
        using (OddFiles.Unstick(pipe))
        {
            game.Items.money = 77;
            game.Restart();
        }

        game.Expect("77$");
        Assert.Equal(before, File.ReadAllBytes(second));
        Assert.Null(new FileInfo(game.Items.PathOf(SaveSlots.First)).LinkTarget);
        Assert.False(File.Exists(pipe));
    }
}
