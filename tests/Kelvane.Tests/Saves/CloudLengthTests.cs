using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

/// <summary>A cloud game is judged by its length before it is read, as a slot's file is.</summary>
public class CloudLengthTests
{
    const string Told = "Slot 1: The file is far too large to be a save file. It is left untouched until you delete the slot.";

    // Made sparse, so that nothing near its size is written; read whole, it would not fit in one array.
    [Fact]
    public void AFarTooLargeCloudGameIsRefusedInTheSlotsWordsAndLeftAsItIs()
    {
        using var game = new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame();
        string version = Directory.GetFiles(game.App.DataPath(Path.Combine("cloud", SaveSlots.First))).Single();
        using (var file = File.Open(version, FileMode.Open))
            file.SetLength(2L << 30);
        string before = Describe(version);

        game.RestartAfterCrash();
        game.Expect("Loading Unsuccessful: save file is corrupted");
        game.Expect(Told);
        game.Click("OK");
        game.Click("#loadPCS1_");
        game.Expect(Told);
        game.Click("OK");
        game.Click("#newPCS2_");
        game.StartGame();
        game.Click("Saves");
        game.Click("#savePCS1_");
        game.Expect($"(encountered errors): {Told}");
        game.Click("OK");
        game.Items.Services.Finish();
        Assert.Equal(before, Describe(version));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(version)!));
    }

    static string Describe(string path)
    {
        using var file = File.OpenRead(path);
        byte[] head = new byte[4096];
        file.ReadExactly(head);
        return $"{file.Length} bytes beginning {Convert.ToHexString(head)}, written {File.GetLastWriteTimeUtc(path):O}";
    }
}
