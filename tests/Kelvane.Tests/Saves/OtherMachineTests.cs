using System.Text;
using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

/// <summary>Versions of a cloud game that other machines leave beside this machine's.</summary>
public class OtherMachineTests
{
    static Playtest CloudGame() => new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true)
        .StartGame();

    static string CloudFolderOf(Playtest game, string slot) => game.App.DataPath(Path.Combine("cloud", slot));

    // The other machine's version is of an older game, stamped at the last moment that a version can carry; it is written again
    // after each save here, as a machine that syncs its file would, so that it lies wherever the folder lists it.
    [Fact]
    public void ThisMachinesSavesStayItsOwnBesideAVersionStampedAtTheLastMoment()
    {
        using var game = CloudGame();
        string folder = CloudFolderOf(game, SaveSlots.First), own = Directory.GetFiles(folder).Single();
        byte[] older = File.ReadAllBytes(own);
        older = older[(Array.IndexOf(older, (byte)'\n') + 1)..];
        string other = Path.Combine(folder, "another-machine.save");
        void Sync() => File.WriteAllBytes(other, [.. Encoding.UTF8.GetBytes($"{DateTime.MaxValue.Ticks} 2009-1-1\n"), .. older]);
        Sync();

        game.JumpTo(20090210);
        game.Items.money = 77;
        game.Items.AutoSave();
        game.Items.Services.Finish();
        Sync();
        Assert.Contains("Saved Successfully", game.App.Notices.Toasts);
        game.Click("Saves");
        Assert.Equal("2009-2-10", Card(game, SaveSlots.First));

        game.Restart();
        Sync();
        game.Expect("77$");
        Assert.Equal(20090210, game.Items.Today);
        game.Restart();
        game.Expect("77$");
    }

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
