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
}
