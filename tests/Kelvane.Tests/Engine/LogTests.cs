using Kelvane.Tests.Saves;

namespace Kelvane.Tests.Engine;

public sealed class LogTests
{
    [Fact]
    public void APipeInPlaceOfTheLogIsNeverWaitedOnNorReplaced()
    {
        string folder = Playtest.NewFolder();
        string path = Path.Combine(folder, "kelvane.log");
        try
        {
            OddFiles.Pipe(path);
            string told = StandardError(() =>
            {
                using (OddFiles.Unstick(path))
                    new Log(path).Write("a save failed");
            });
            Assert.Equal(FileKind.Pipe, FileKinds.Of(path));
            Assert.Contains("a save failed", told, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [OwnDiskFact]
    public void ALineThatAFullDiskRefusesLeavesTheLogAsItWas()
    {
        string folder = Playtest.NewFolder();
        string line = new('x', 8 * 1024);
        try
        {
            OwnDisk.Full(folder, () =>
            {
                string path = Path.Combine(folder, "kelvane.log");
                Assert.Contains("a save failed", StandardError(() => new Log(path).Write("a save failed")), StringComparison.Ordinal);
                Assert.False(File.Exists(path));

                // The filler gives up a little room, enough for the first line and some of the next.
                File.Delete(Path.Combine(folder, "filler"));
                File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[12 * 1024]);
                new Log(path).Write("a save failed");
                byte[] before = File.ReadAllBytes(path);
                Assert.Contains(line, StandardError(() => new Log(path).Write(line)), StringComparison.Ordinal);
                Assert.Equal(before, File.ReadAllBytes(path));
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// What goes to standard error meanwhile, caught so that it does not pass for the test run's own: the runner tells the first
    /// of it as the reason when the test process dies.
    /// </summary>
    static string StandardError(Action write)
    {
        var standardError = Console.Error;
        var caught = new StringWriter();
        Console.SetError(caught);
        try
        {
            write();
        }
        finally
        {
            Console.SetError(standardError);
        }

        return caught.ToString();
    }
}
