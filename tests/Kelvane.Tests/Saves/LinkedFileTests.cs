using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

/// <summary>
/// A link that a player left at one of the game's names, met as a player meets it, on Linux and as under Wine, which follows a
/// link in every call: the file that it leads to is never changed, and what the game says is true.
/// </summary>
public class LinkedFileTests
{
    const string Slot1 = "PCS1_.dat", Slot2 = "PCS2_.dat", Slot3 = "PCS3_.dat", DateFile = "PCS3_(BCKP2)DATE.dat";
    const string MoveItAway = "It is left as it is; move it away to use the slot.", IsALink = "Its file is a link to another file.";

    // A file of the player's own, in a folder of its own far from the game's.
    const string Outside = "outside";

    [Theory]
    // Under Wine this once moved slot 2's save to slot 3's kept copy, and slot 2's card read "Empty Save File".
    [InlineData(Slot3, Slot2, "delete slot 3", false, "")]
    [InlineData(Slot3, Slot2, "delete slot 3", true, $"Slot 3: {IsALink} {MoveItAway}")]
    // Under Wine this once moved the player's own file to slot 1's kept copy.
    [InlineData(Slot1, Outside, "delete slot 1", false, "")]
    [InlineData(Slot1, Outside, "delete slot 1", true, $"Slot 1: {IsALink} {MoveItAway}")]
    // Under Wine slot 3's card once showed slot 2's game, which its Load loaded.
    [InlineData(Slot3, Slot2, "load slot 3", false, $"Slot 3: {IsALink} It is left untouched until you delete the slot.")]
    // Where the system follows every link, a delete cannot remove the link either.
    [InlineData(Slot3, Slot2, "load slot 3", true, $"Slot 3: {IsALink} {MoveItAway}")]
    [InlineData(Slot3, Slot3, "delete slot 3", false, "")]
    [InlineData(Slot3, Slot3, "delete slot 3", true, $"Slot 3: Its file is a link that leads back to itself. {MoveItAway}")]
    // Under Wine this once deleted slot 2's save outright.
    [InlineData(DateFile, Slot2, "save into slot 3", false, "")]
    [InlineData(DateFile, Slot2, "save into slot 3", true, "")]
    [InlineData("preferences.json", Slot2, "start", false,
        "cannot read its file preferences.json: it is a link to another file. The file is left as it is.")]
    [InlineData("preferences.json", Slot2, "start", true,
        "cannot read its file preferences.json: it is a link to another file. The file is left as it is.")]
    // The log once took a line into slot 2's save, and into the settings.
    [InlineData("kelvane.log", Slot2, "log", false, "a save failed")]
    [InlineData("kelvane.log", Slot2, "log", true, "a save failed")]
    [InlineData("kelvane.log", "preferences.json", "log", false, "a save failed")]
    [InlineData("kelvane.log", "preferences.json", "log", true, "a save failed")]
    public void ALinkAtOneOfTheGamesNamesNeverChangesTheFileThatItLeadsTo(string at, string to, string use, bool wine, string told)
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Restart();
        // Leaving a slot saves it, so the slot that a load leaves is not the one that the link leads to.
        if (use == "load slot 3")
        {
            game.Click("Saves");
            game.Click("#loadPCS1_");
        }

        string? mine = to == Outside ? Playtest.NewFolder() : null;
        string link = game.App.DataPath(at), target = mine is null ? game.App.DataPath(to) : Path.Combine(mine, "notes.txt");
        if (mine is not null)
            File.WriteAllText(target, "the player's own");
        File.Delete(link);
        File.CreateSymbolicLink(link, target);
        byte[]? before = to == at ? null : File.ReadAllBytes(target);
        var standardError = Console.Error;
        var error = new StringWriter();
        string? stopped = null;
        GameFiles.LikeWine.Value = wine;
        try
        {
            Console.SetError(error);
            switch (use)
            {
                case "delete slot 1" or "delete slot 3":
                    game.Click("Saves");
                    game.Click($"#deletePCS{use[^1]}_");
                    game.Click("Confirm");
                    break;
                case "load slot 3":
                    game.Click("Saves");
                    game.Expect("Save file cannot be read");
                    game.Click("#loadPCS3_");
                    break;
                case "save into slot 3":
                    game.Click("Saves");
                    game.Click("#savePCS3_");
                    break;
                case "start":
                    stopped = Stopped(game, link);
                    break;
                default:
                    game.App.Log.Write("a save failed");
                    break;
            }
        }
        finally
        {
            GameFiles.LikeWine.Value = false;
            Console.SetError(standardError);
        }

        byte[]? after = before is null ? null : File.ReadAllBytes(target);
        if (mine is not null)
            Directory.Delete(mine, recursive: true);
        Assert.Equal(before, after);
        if (use == "log")
            Assert.Contains(told, error.ToString(), StringComparison.Ordinal);
        else if (stopped is not null)
            Assert.Equal(told, stopped);
        else if (told != "")
            game.Expect(told);
        else
            game.Absent("Error");
        // Slot 2 keeps its game, whatever its card showed as the link was met.
        Assert.NotNull(game.Items.ReadLocal(SaveSlots.Second).Record);
    }

    // The words that stopped the start, or null where it went on; once stopped, the game starts again without the link. The game
    // that ran ends as if it crashed, so that its settings are not written in place of the link.
    static string? Stopped(Playtest game, string link)
    {
        try
        {
            game.RestartAfterCrash();
            return null;
        }
        catch (UnreadableFileException refusal)
        {
            File.Delete(link);
            game.RestartAfterCrash();
            return refusal.Message;
        }
    }
}
