using Kelvane.Tests.Saves;

namespace Kelvane.Tests.Engine;

public sealed class LogTests
{
    [Fact]
    public void APipeInPlaceOfTheLogIsNeverWaitedOnNorReplaced()
    {
        string folder = Playtest.NewFolder();
        string path = Path.Combine(folder, "kelvane.log");
        var standardError = Console.Error;
        try
        {
            OddFiles.Pipe(path);
            // The line goes to standard error; caught here, so that it does not pass for the test run's own.
            var error = new StringWriter();
            Console.SetError(error);
            using (OddFiles.Unstick(path))
                new Log(path).Write("a save failed");
            Assert.Equal(FileKind.Pipe, FileKinds.Of(path));
            Assert.Contains("a save failed", error.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            Console.SetError(standardError);
            Directory.Delete(folder, recursive: true);
        }
    }

    [OwnDiskFact]
    public void ALineThatAFullDiskRefusesLeavesTheLogAsItWas()
    {
        string folder = Playtest.NewFolder();
        try
        {
            OwnDisk.Full(folder, () =>
            {
                string path = Path.Combine(folder, "kelvane.log");
                new Log(path).Write("a save failed");
                Assert.False(File.Exists(path));

                // The filler gives up a little room, enough for the first line and some of the next.
                File.Delete(Path.Combine(folder, "filler"));
                File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[12 * 1024]);
                new Log(path).Write("a save failed");
                byte[] before = File.ReadAllBytes(path);
                new Log(path).Write(new string('x', 8 * 1024));
                Assert.Equal(before, File.ReadAllBytes(path));
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
