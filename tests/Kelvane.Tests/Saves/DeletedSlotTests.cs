using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

public class DeletedSlotTests
{
    // The backup is all that is left of a game that the cloud holds damaged, so deleting the slot keeps it on offer.
    [Fact]
    public void DeletingASlotWhoseCloudGameIsDamagedKeepsItsBackup()
    {
        using var game = new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame();
        game.Give(game.Items.allItems[ItemType.gpu][0]);
        game.Items.money = 321;
        game.JumpTo(20100417);
        game.Items.SaveBackup();
        game.Items.AutoSave();
        game.Wait(0.5f);
        string version = Directory.GetFiles(game.App.DataPath(Path.Combine("cloud", SaveSlots.First))).Single();
        File.WriteAllText(version, "1 broken\nrubbish");
        game.RestartAfterCrash();
        game.Expect("save file is corrupted");
        game.Click("OK");
        game.Click("#deletePCS1_");
        game.Click("Confirm");
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2010-4-17");
        game.Click("Confirm");
        game.RestartAfterCrash();
        game.Expect("321$");
        Assert.Single(game.Items.ItemsInInventory[ItemType.gpu]);
        Assert.Equal("rubbish", File.ReadAllText(game.Items.PathOf(SaveSlots.First) + AllItems.CloudCopyMark + AllItems.DamagedSuffix));
    }

    // The slot being played, once deleted, is already the new game: only the other empty slots offer one.
    [Fact]
    public void TheDeletedSlotInPlayOffersNoSecondNewGame()
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        game.Click("#deletePCS1_");
        game.Click("Confirm");
        game.Click("Saves");
        Assert.Equal([false, true, true], SaveSlots.All.Select(slot => game.CanClick($"#new{slot}")));
    }
}
