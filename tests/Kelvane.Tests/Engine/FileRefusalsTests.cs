/*
 * Checks the words in which refused file operations are told to the player. The first test feeds
 * made-up exceptions with known system codes, the second provokes real refusals by putting
 * something in the way, and the third covers the cloud folder. FileRefusals turns an exception
 * into a clause, with the path as a further clue, and CloudRefusal sets such a clause in a
 * sentence of its own.
 */
namespace Kelvane.Tests.Engine;

public sealed class FileRefusalsTests
{
    // Linux's error numbers, as the runtime passes them on here, and Windows' codes in their HRESULT; each with the words that
    // every caller reads, so that a refusal told as another fails here.
    [Theory]
    [InlineData(nameof(IOException), 28, "the disk is full")]
    [InlineData(nameof(IOException), 122, "the disk is full")]
    [InlineData(nameof(IOException), 30, "the disk is read-only")]
    [InlineData(nameof(IOException), 40, "it is a link that leads back to itself")]
    [InlineData(nameof(IOException), 11, "another program is using it")]
    [InlineData(nameof(IOException), 16, "another program is using it")]
    [InlineData(nameof(IOException), 5, "the disk could not be read or written")]
    [InlineData(nameof(IOException), 19, "the disk could not be read or written")]
    [InlineData(nameof(IOException), unchecked((int)0x80070070), "the disk is full")]
    [InlineData(nameof(IOException), unchecked((int)0x80070027), "the disk is full")]
    [InlineData(nameof(IOException), unchecked((int)0x8007050F), "the disk is full")]
    [InlineData(nameof(IOException), unchecked((int)0x80070013), "the disk is read-only")]
    [InlineData(nameof(IOException), unchecked((int)0x80070781), "it is a link that leads back to itself")]
    [InlineData(nameof(IOException), unchecked((int)0x80070020), "another program is using it")]
    [InlineData(nameof(IOException), unchecked((int)0x80070015), "the disk could not be read or written")]
    [InlineData(nameof(IOException), 0, "the system refused")]
    [InlineData(nameof(UnauthorizedAccessException), 0, "the game is not allowed to use it")]
    [InlineData(nameof(DirectoryNotFoundException), 0, "its folder has gone")]
    [InlineData(nameof(FileNotFoundException), 0, "it has gone")]
    [InlineData(nameof(PathTooLongException), 0, "its path is too long")]
    public void EachCodeOfTheSystemIsToldInTheWordsOfWhatItMeans(string type, int code, string told)
    {
        // Attributes cannot hold exceptions, so the type comes by name and is built here. The code
        // must be read whole: 19 alone means that the disk could not be read or written, while
        // 0x80070013, whose low part is also 19, means a read-only disk. Code 0 stands for an
        // IOException with no system code, which gets the general words.
        Exception error = type switch
        {
            nameof(UnauthorizedAccessException) => new UnauthorizedAccessException(),
            nameof(DirectoryNotFoundException) => new DirectoryNotFoundException(),
            nameof(FileNotFoundException) => new FileNotFoundException(),
            nameof(PathTooLongException) => new PathTooLongException(),
            _ => code == 0 ? new IOException("") : new IOException("", code),
        };
        // The exception alone is judged first, without a path, so a bare denial can say only that
        // the file may not be used.
        Assert.Equal(told, FileRefusals.Clause(FileRefusals.Of(error)));
        string folder = Playtest.NewFolder();
        try
        {
            // Nothing at the path changes the words, but for a denial, which says what was denied where that is known.
            string path = Path.Combine(folder, "file");
            // The folder is empty, so nothing at the path explains the denial; the words then
            // differ only by whether the game was writing or reading.
            Assert.Equal(type == nameof(UnauthorizedAccessException) ? "the game is not allowed to write there" : told,
                FileRefusals.WhyNotWritten(error, path));
            Assert.Equal(type == nameof(UnauthorizedAccessException) ? "the game is not allowed to read it" : told,
                FileRefusals.WhyNotRead(error, path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // What stands at the file or at its temporary name says more than the system's code, which is that of a denial or of nothing.
    [Theory]
    [InlineData("folder", "write", "a folder is in the way")]
    [InlineData("folder", "read", "a folder is in the way")]
    [InlineData("folder at the temporary name", "write", "a folder is in the way")]
    [InlineData("folder at the temporary name", "read", "the game is not allowed to read it")]
    [InlineData("link to nothing", "read", "it is a link to a file that is not there")]
    [InlineData("link to nothing", "write", "it is a link to a file that is not there")]
    public void WhatStandsAtTheFileIsToldForWhatItIs(string standing, string use, string told)
    {
        string folder = Playtest.NewFolder(), path = Path.Combine(folder, "settings.json");
        try
        {
            // The exceptions come from the system itself, so the test holds whatever type or code
            // it picks for each obstacle.
            var error = standing switch
            {
                "folder" => Make(() => Directory.CreateDirectory(path), () => File.ReadAllBytes(path)),
                "link to nothing" => Make(() => File.CreateSymbolicLink(path, path + ".gone"), () => File.ReadAllBytes(path)),
                _ => Make(() => Directory.CreateDirectory(path + ".tmp"), () => File.WriteAllText(path + ".tmp", "")),
            };
            // A folder at the temporary name, the path with .tmp added, stands in the way of a
            // write only. For a read the same error is told as a plain denial.
            Assert.Equal(told, use == "read" ? FileRefusals.WhyNotRead(error, path) : FileRefusals.WhyNotWritten(error, path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static Exception Make(Action make, Action refused)
        {
            // The obstacle has to stand before the operation is tried. ThrowsAny accepts every
            // exception type, and fails the test if the operation succeeds.
            make();
            return Assert.ThrowsAny<Exception>(refused);
        }
    }

    // The system's refusals name paths in words of their own, even one made with a message alone, as the folder's own are.
    [Theory]
    [InlineData("system", 0, "The cloud folder could not be used: the system refused.")]
    [InlineData("system", 28, "The cloud folder could not be used: the disk is full.")]
    [InlineData("system", 30, "The cloud folder could not be used: the disk is read-only.")]
    [InlineData("gone", 0, "The cloud folder could not be used: a saved game in it has gone.")]
    [InlineData("folder", 0, "The cloud folder cannot be reached.")]
    public void TheCloudFoldersRefusalsAreToldInThePlayersWords(string whose, int code, string told)
    {
        // Two of the messages contain a path, which must not reach the player; the CloudRefusal's
        // own message is passed on unchanged.
        Exception error = whose switch
        {
            "folder" => new CloudRefusal("The cloud folder cannot be reached."),
            "gone" => new FileNotFoundException("Could not find file '/home/player/cloud/PCS1_/3f2a.save'."),
            _ => new IOException("Could not find a part of the path '/home/player/cloud/PCS1_.save.tmp'."),
        };
        // The constructor that takes only a message sets a general code, so a system code has to
        // be put in afterwards. With 0 that general code stays, and the IOException is told as
        // "the system refused".
        if (code != 0)
            error.HResult = code;
        Assert.Equal(told, CloudRefusal.Told(error));
    }
}
