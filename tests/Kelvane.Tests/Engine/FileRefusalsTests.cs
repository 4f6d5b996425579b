namespace Kelvane.Tests.Engine;

public sealed class FileRefusalsTests
{
    // Linux's error numbers, as the runtime passes them on here, and Windows' codes in their HRESULT.
    [Theory]
    [InlineData(nameof(IOException), 28, FileRefusal.DiskFull)]
    [InlineData(nameof(IOException), 122, FileRefusal.DiskFull)]
    [InlineData(nameof(IOException), 30, FileRefusal.ReadOnly)]
    [InlineData(nameof(IOException), 40, FileRefusal.LinkLoop)]
    [InlineData(nameof(IOException), 11, FileRefusal.InUse)]
    [InlineData(nameof(IOException), 5, FileRefusal.DiskFault)]
    [InlineData(nameof(IOException), unchecked((int)0x80070070), FileRefusal.DiskFull)]
    [InlineData(nameof(IOException), unchecked((int)0x80070027), FileRefusal.DiskFull)]
    [InlineData(nameof(IOException), unchecked((int)0x80070013), FileRefusal.ReadOnly)]
    [InlineData(nameof(IOException), unchecked((int)0x80070781), FileRefusal.LinkLoop)]
    [InlineData(nameof(IOException), unchecked((int)0x80070020), FileRefusal.InUse)]
    [InlineData(nameof(IOException), unchecked((int)0x80070015), FileRefusal.DiskFault)]
    [InlineData(nameof(IOException), 0, FileRefusal.Other)]
    [InlineData(nameof(UnauthorizedAccessException), 0, FileRefusal.Denied)]
    [InlineData(nameof(DirectoryNotFoundException), 0, FileRefusal.FolderGone)]
    [InlineData(nameof(FileNotFoundException), 0, FileRefusal.FileGone)]
    [InlineData(nameof(PathTooLongException), 0, FileRefusal.TooLong)]
    public void EachCodeOfTheSystemIsTakenForWhatItMeans(string type, int code, FileRefusal refusal)
    {
        Exception error = type switch
        {
            nameof(UnauthorizedAccessException) => new UnauthorizedAccessException(),
            nameof(DirectoryNotFoundException) => new DirectoryNotFoundException(),
            nameof(FileNotFoundException) => new FileNotFoundException(),
            nameof(PathTooLongException) => new PathTooLongException(),
            _ => code == 0 ? new IOException("") : new IOException("", code),
        };
        Assert.Equal(refusal, FileRefusals.Of(error));
        Assert.NotEmpty(FileRefusals.Reason(error));
    }

    // The system's refusals name paths in words of their own, even one made with a message alone, as the folder's own are.
    [Theory]
    [InlineData("system", 0, "The cloud folder could not be used: the system refused.")]
    [InlineData("system", 28, "The cloud folder could not be used: the disk is full.")]
    [InlineData("folder", 0, "The cloud folder cannot be reached.")]
    public void TheCloudFoldersRefusalsAreToldInThePlayersWords(string whose, int code, string told)
    {
        Exception error = whose == "folder"
            ? new CloudRefusal("The cloud folder cannot be reached.")
            : new IOException("Could not find a part of the path '/home/player/cloud/PCS1_.save.tmp'.");
        if (code != 0)
            error.HResult = code;
        Assert.Equal(told, CloudRefusal.Told(error));
    }
}
