/*
 * Claiming a data folder has to fail with a StartupException whose message is fixed for each kind
 * of trouble. The theory builds the named trouble on disk inside a fresh parent folder, claims the
 * folder inside it, and compares the whole message with the folder's path filled in. The trouble's
 * text selects the set-up steps, so a new row needs a matching branch. The finally block undoes
 * the Wine switch, the first claim and the files, in that order.
 */
using Kelvane.Desktop;
using Kelvane.Tests.Saves;

namespace Kelvane.Tests.Desktop;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("a file", "cannot use the data folder {0}: there is a file of that name in its place.")]
    [InlineData("in /proc", "cannot use the data folder {0}: the folder cannot be made there.")]
    [InlineData("claimed", "the game is already running with the data folder {0}.")]
    [InlineData("looping lock", "cannot use the data folder {0}: its file kelvane.lock is a link that leads back to itself.")]
    [InlineData("pipe for a lock", "cannot use the data folder {0}: there is a pipe where its file kelvane.lock should be.")]
    [InlineData("folder for a lock", "cannot use the data folder {0}: there is a folder where its file kelvane.lock should be.")]
    // A lock taken through the link once kept the game from its own settings.
    [InlineData("link for a lock", "cannot use the data folder {0}: its file kelvane.lock is a link to another file.")]
    [InlineData("link for a lock under Wine",
        "cannot use the data folder {0}: its file kelvane.lock is a link to another file.")]
    public void AFolderThatCannotBeUsedIsNamedWithThePlainReason(string trouble, string told)
    {
        string parent = Playtest.NewFolder();
        // The /proc path lies outside the parent folder, since the refusal must come from a place
        // where no folder can be made.
        string folder = trouble == "in /proc" ? "/proc/kelvane" : Path.Combine(parent, "data");
        IDisposable? first = null;
        try
        {
            if (trouble == "a file")
                File.WriteAllText(folder, "");
            if (trouble == "claimed")
                first = DataFolder.Claim(folder);
            if (trouble == "looping lock")
                File.CreateSymbolicLink(Path.Combine(Directory.CreateDirectory(folder).FullName, "kelvane.lock"), "kelvane.lock");
            if (trouble == "pipe for a lock")
                OddFiles.Pipe(Path.Combine(Directory.CreateDirectory(folder).FullName, "kelvane.lock"));
            if (trouble == "folder for a lock")
                Directory.CreateDirectory(Path.Combine(folder, "kelvane.lock"));
            // Matches both link rows, so the link under Wine is built exactly like the plain one
            // and only the switch set below differs.
            if (trouble.StartsWith("link for a lock", StringComparison.Ordinal))
            {
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "preferences.json"), "{}");
                File.CreateSymbolicLink(Path.Combine(folder, "kelvane.lock"), Path.Combine(folder, "preferences.json"));
            }

            GameFiles.LikeWine.Value = trouble.EndsWith("under Wine", StringComparison.Ordinal);
            // Disposed on leaving the try block, before the finally block deletes the folder that
            // holds the pipe.
            using var unstuck = trouble == "pipe for a lock" ? OddFiles.Unstick(Path.Combine(folder, "kelvane.lock")) : null;
            var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(folder));
            Assert.Equal(string.Format(told, folder), refusal.Message);
        }
        finally
        {
            GameFiles.LikeWine.Value = false;
            // The first claim is given up before its folder is deleted.
            first?.Dispose();
            Directory.Delete(parent, recursive: true);
        }
    }
}
