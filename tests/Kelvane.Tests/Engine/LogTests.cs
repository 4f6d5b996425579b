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
            using (OddFiles.Unstick(path))
                new Log(path).Write("a save failed");
            Assert.Equal(FileKind.Pipe, FileKinds.Of(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
