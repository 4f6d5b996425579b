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
            // The temporary file's name leads to the system's device that is always full.
            File.CreateSymbolicLink(path + ".tmp", "/dev/full");
            Assert.Equal(FileRefusal.DiskFull, Refusal(() => SafeFile.Write(path, "new"u8)));
            // The temporary file is written, and cannot take the place of a folder.
            Directory.CreateDirectory(inPlace);
            Refusal(() => SafeFile.Write(inPlace, "new"u8));
            Assert.Equal(FileRefusal.FolderGone, Refusal(() => SafeFile.Write(Path.Combine(folder, "gone", "file"), "new"u8)));
            File.CreateSymbolicLink(Path.Combine(folder, "loop"), "loop");
            Assert.Equal(FileRefusal.LinkLoop, Refusal(() => File.ReadAllBytes(Path.Combine(folder, "loop"))));

            Assert.Equal(["file", "folder", "loop"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
            Assert.Equal("old", File.ReadAllText(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static FileRefusal Refusal(Action write)
        {
            var error = Assert.ThrowsAny<Exception>(write);
            Assert.True(SafeFile.IsRefusal(error), error.ToString());
            return FileRefusals.Of(error);
        }
    }
}
