using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

/// <summary>Versions of a cloud game that other machines leave beside this machine's.</summary>
public class OtherMachineTests
{
    static Playtest CloudGame() => new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true)
        .StartGame();

    static string CloudFolderOf(Playtest game, string slot) => game.App.DataPath(Path.Combine("cloud", slot));

    // Nothing can be read of a pipe, so its slot's cloud game is out of reach; the slots beside it are not.
    [Fact]
    public void APipeInOneSlotsCloudFolderPutsThatSlotAloneOutOfReach()
    {
        using var game = CloudGame();
        game.JumpTo(20090210);
        game.Items.AutoSave();
        string pipe = Path.Combine(Directory.CreateDirectory(CloudFolderOf(game, SaveSlots.Second)).FullName, "another-machine.save");
        OddFiles.Pipe(pipe);
        using var unstuck = OddFiles.Unstick(pipe);
        game.Click("Saves");
        game.Wait(0);
        Assert.Equal(["2009-2-10", "Cloud out of reach", SaveSlots.EmptyLabel], SaveSlots.All.Select(slot => Card(game, slot)));
        Assert.Equal(FileKind.Pipe, FileKinds.Of(pipe));
    }

    static string Card(Playtest game, string slot) =>
        game.Visible().OfType<SlotCard>().Single(card => card.Slot == slot).Label.PlainText;
}
