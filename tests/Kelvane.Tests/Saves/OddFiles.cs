using System.Runtime.InteropServices;
using System.Text;

namespace Kelvane.Tests.Saves;

/// <summary>Things other than files that a player may find where a file should be.</summary>
static class OddFiles
{
    public static void Pipe(string path) => Make(path, 0x1000);

    /// <summary>The kind of file that a listening socket leaves behind.</summary>
    public static void Socket(string path) => Make(path, 0xC000);

    /// <summary>A second name of the file, which no link shows: both names are the file alike.</summary>
    public static void HardLink(string path, string file)
    {
        if (Link(file, path) != 0)
            throw new IOException($"No second name could be made at {path}.");
    }

    static void Make(string path, int kind)
    {
        if (MakeNode(Encoding.UTF8.GetBytes(path + '\0'), kind | Convert.ToInt32("644", 8), 0) != 0)
            throw new IOException($"Nothing could be made at {path}.");
    }

    /// <summary>
    /// Once patience runs out, ends every wait for a writer on a pipe, so that a game that opened it goes on instead of hanging the
    /// test, which then fails. Opening for both reading and writing never waits itself.
    /// </summary>
    public static IDisposable Unstick(string pipe) => new Watch(pipe);

    sealed class Watch : IDisposable
    {
        readonly ManualResetEventSlim done = new();
        readonly Thread thread;
        readonly string pipe;
        bool waited;

        public Watch(string pipe)
        {
            this.pipe = pipe;
            thread = new Thread(() =>
            {
                for (var wait = OwnThreads.Patience; !done.Wait(wait); wait = TimeSpan.FromSeconds(0.1))
                {
                    waited = true;
                    new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
                }
            })
            { IsBackground = true };
            thread.Start();
        }

        public void Dispose()
        {
            done.Set();
            thread.Join();
            done.Dispose();
            Assert.False(waited, $"The game waited for something to write to {Path.GetFileName(pipe)}.");
        }
    }

    [DllImport("libc", EntryPoint = "link")]
    static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string file, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libc", EntryPoint = "mknod")]
    static extern int MakeNode(byte[] path, int mode, long device);
}
