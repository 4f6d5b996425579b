/*
 * Checks that FileKinds.Of names what stands at a path, following links to their target. Each case
 * makes one real file, folder, pipe, socket or link in a new folder, asks for its kind and deletes
 * the folder again.
 */
using Kelvane.Tests.Saves;

namespace Kelvane.Tests.Engine;

/// <summary>What stands at a path, as told from the runtime's own status record, whose layout may move with a new runtime.</summary>
public sealed class FileKindsTests
{
    [Theory]
    [InlineData("file", FileKind.Plain)]
    [InlineData("folder", FileKind.Folder)]
    [InlineData("pipe", FileKind.Pipe)]
    [InlineData("socket", FileKind.Socket)]
    [InlineData("device", FileKind.Device)]
    [InlineData("link to a pipe", FileKind.Pipe)]
    [InlineData("nothing", FileKind.None)]
    [InlineData("link to nothing", FileKind.None)]
    public void EachKindIsToldWithoutOpeningIt(string standing, FileKind kind)
    {
        string folder = Playtest.NewFolder(), path = Path.Combine(folder, "thing");
        try
        {
            Make(standing, path);
            Assert.Equal(kind, FileKinds.Of(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The pipe shows why the kind is asked for without opening: opening one that has no writer
    /// would wait. The device case is a link to /dev/null, since making a device takes special
    /// rights, and deleting the folder removes only the link.
    /// </summary>
    static void Make(string standing, string path)
    {
        switch (standing)
        {
            case "file": File.WriteAllText(path, ""); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "pipe": OddFiles.Pipe(path); break;
            case "socket": OddFiles.Socket(path); break;
            case "device": File.CreateSymbolicLink(path, "/dev/null"); break;
            case "link to nothing": File.CreateSymbolicLink(path, path + ".gone"); break;
            case "link to a pipe":
                OddFiles.Pipe(path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
        }
    }
}
