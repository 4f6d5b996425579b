/*
 * Checks that SafeFile.Write replaces a file wholly or not at all. The new content goes to a
 * temporary name beside the file and then takes the file's place, so the tests spoil one of these
 * stages with a full disk, a missing folder or something already standing at a name that the write
 * needs. Each test works in a new folder that its finally block deletes. It reads the target back
 * and, in nearly all cases, lists the folder, so that both a half-written target and a forgotten
 * temporary file show. Refusal turns the expected exception into a reason to compare.
 */
using Kelvane.Tests.Saves;

namespace Kelvane.Tests.Engine;

public sealed class SafeFileTests
{
    [Fact]
    public void AWriteThatTheSystemRefusesLeavesTheFileAsItWasAndNothingBeside()
    {
        string folder = Playtest.NewFolder(), path = Path.Combine(folder, "file"), inPlace = Path.Combine(folder, "folder");
        try
        {
            File.WriteAllText(path, "old");
            using (SmallDisk.Full(room: 2))
                Assert.Equal(FileRefusal.DiskFull, Refusal(() => SafeFile.Write(path, "new"u8)));
            // The temporary file is written, and cannot take the place of a folder.
            Directory.CreateDirectory(inPlace);
            // Only the fact of a refusal is checked here, not its reason.
            Refusal(() => SafeFile.Write(inPlace, "new"u8));
            Assert.Equal(FileRefusal.FolderGone, Refusal(() => SafeFile.Write(Path.Combine(folder, "gone", "file"), "new"u8)));
            // The target is relative to the link's own folder, so the link leads to itself. This
            // case reads instead of writing, to check how the system's error is sorted.
            File.CreateSymbolicLink(Path.Combine(folder, "loop"), "loop");
            Assert.Equal(FileRefusal.LinkLoop, Refusal(() => File.ReadAllBytes(Path.Combine(folder, "loop"))));

            // The listing has no temporary file, so each refused write cleaned up after itself.
            Assert.Equal(["file", "folder", "loop"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
            Assert.Equal("old", File.ReadAllText(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A full disk under the Windows build took the first 8 KiB of a save and reported the write as done.
    [Fact]
    public void AWriteThatTheDiskCutsShortIsRefusedAsOnAFullDiskAndTheWholeFileStays()
    {
        string folder = Playtest.NewFolder(), path = Path.Combine(folder, "file");
        try
        {
            // The values wrap at 256, and the reversed content has the same length but starts with
            // 70 instead of 0. A target that was even partly overwritten would therefore differ.
            byte[] sound = [.. Enumerable.Range(0, 18503).Select(at => (byte)at)];
            File.WriteAllBytes(path, sound);
            // Only 8192 of the 18503 bytes fit and no error is raised, so the write itself has to
            // notice the loss before it touches the target.
            using (SmallDisk.Silent(room: 8192))
                Assert.Equal(FileRefusal.DiskFull, Refusal(() => SafeFile.Write(path, [.. sound.Reverse()])));
            Assert.Equal(sound, File.ReadAllBytes(path));
            Assert.Equal(["file"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // What stands at the temporary name is removed unopened: a pipe would hold the write until something read it, and a link
    // would carry it into the file that it leads to.
    [Theory]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("link")]
    [InlineData("leftover")]
    public void WhatStandsAtTheTemporaryNameIsNeitherWrittenNorKept(string thing)
    {
        string folder = Playtest.NewFolder(), path = Path.Combine(folder, "file"), other = Path.Combine(folder, "other");
        string temporary = path + SafeFile.TemporarySuffix;
        try
        {
            File.WriteAllText(path, "old");
            // If the write followed the link at the temporary name, this text would change.
            File.WriteAllText(other, "other's");
            if (thing == "pipe")
                OddFiles.Pipe(temporary);
            else if (thing == "socket")
                OddFiles.Socket(temporary);
            else if (thing == "link")
                File.CreateSymbolicLink(temporary, other);
            else
                File.WriteAllText(temporary, "half a write");
            using (OddFiles.Unstick(temporary))
                SafeFile.Write(path, "new"u8);

            Assert.Equal(("new", "other's"), (File.ReadAllText(path), File.ReadAllText(other)));
            // Had the link been moved into place instead of removed, the target would now be a
            // link itself.
            Assert.Null(new FileInfo(path).LinkTarget);
            Assert.Equal(["file", "other"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFolderAtTheTemporaryNameRefusesTheWriteAndIsLeftAsItIs()
    {
        string folder = Playtest.NewFolder(), path = Path.Combine(folder, "file"), blocker = path + SafeFile.TemporarySuffix;
        try
        {
            File.WriteAllText(path, "old");
            Directory.CreateDirectory(blocker);
            File.WriteAllText(Path.Combine(blocker, "inside"), "the player's");
            // The folder may hold something of the player's, so the write must be refused rather
            // than clear the name.
            Refusal(() => SafeFile.Write(path, "new"u8));
            Assert.Equal(("old", "the player's"), (File.ReadAllText(path), File.ReadAllText(Path.Combine(blocker, "inside"))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Under Wine writes killed nine times once left a file at every temporary name, and every later save was refused.
    [Theory]
    [InlineData("files left by killed writes", "")]
    [InlineData("links to another of the game's files", "other files stand at every name that it can be written through")]
    public void UnderWineOnlyTheGamesOwnLeftoversAtTheTemporaryNamesAreRemoved(string left, string told)
    {
        string folder = Playtest.NewFolder(), path = Path.Combine(folder, "file"), other = Path.Combine(folder, "other");
        try
        {
            File.WriteAllText(path, "old");
            File.WriteAllText(other, "other's");
            // Nine names in all: the usual temporary one and those numbered 2 to 9. Each is
            // occupied, so a write has to remove a leftover or give up.
            string[] names = [path + SafeFile.TemporarySuffix, .. Enumerable.Range(2, 8).Select(name => $"{path}.tmp-{name}")];
            foreach (string name in names)
            {
                if (left.StartsWith("links", StringComparison.Ordinal))
                    File.CreateSymbolicLink(name, other);
                else
                    File.WriteAllText(name, "half a write");
            }

            GameFiles.LikeWine.Value = true;
            // An empty told marks the case where the write succeeds; otherwise it is the reason
            // that the player should read.
            if (told == "")
                SafeFile.Write(path, "new"u8);
            else
                Assert.Equal(told, FileRefusals.WhyNotWritten(Assert.ThrowsAny<IOException>(() => SafeFile.Write(path, "new"u8)), path));

            Assert.Equal((told == "" ? "new" : "old", "other's"), (File.ReadAllText(path), File.ReadAllText(other)));
            // Links must all still stand after the refusal, while no link may exist in the other
            // case.
            Assert.Equal(told == "" ? [] : names, names.Where(name => new FileInfo(name).LinkTarget is not null));
            // Either just the two files remain, or those two and the nine links, 11 in all.
            Assert.Equal(told == "" ? 2 : 11, Directory.GetFileSystemEntries(folder).Length);
        }
        finally
        {
            // Reset even when an assertion fails, so that the setting does not outlast this test.
            GameFiles.LikeWine.Value = false;
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Fails unless the action throws something that SafeFile counts as a refusal, and shows the
    /// whole error if it does not. This keeps a programming error from passing as a refused write.
    /// </summary>
    static FileRefusal Refusal(Action write)
    {
        var error = Assert.ThrowsAny<Exception>(write);
        Assert.True(SafeFile.IsRefusal(error), error.ToString());
        return FileRefusals.Of(error);
    }
}
