using System.Runtime.InteropServices;

namespace Kelvane.Tests.Saves;

/// <summary>
/// Gives the calling thread, and the threads that it starts meanwhile, a player's rights over files also where the tests run as
/// root, whom Linux lets read any file whatever its mode says.
/// </summary>
static class PlayerRights
{
    const int HeaderVersion = 0x20080522;

    // Root's rights to read, write and search past a file's mode.
    const int PastTheMode = (1 << 1) | (1 << 2);

    public static IDisposable OnThisThread()
    {
        if (!Environment.IsPrivilegedProcess || !OperatingSystem.IsLinux())
            return new Restore(null);
        int[] rights = new int[6];
        Check(GetRights([HeaderVersion, 0], rights));
        int[] fewer = [.. rights];
        fewer[0] &= ~PastTheMode;
        Check(SetRights([HeaderVersion, 0], fewer));
        return new Restore(rights);
    }

    static void Check(int result)
    {
        if (result != 0)
            throw new InvalidOperationException($"The thread's rights could not be changed (error {Marshal.GetLastPInvokeError()}).");
    }

    sealed class Restore(int[]? rights) : IDisposable
    {
        public void Dispose()
        {
            if (rights is not null)
                Check(SetRights([HeaderVersion, 0], rights));
        }
    }

    // These change the calling thread alone, unlike the calls that change a user.
    [DllImport("libc", EntryPoint = "capget", SetLastError = true)]
    static extern int GetRights(int[] header, [Out] int[] rights);

    [DllImport("libc", EntryPoint = "capset", SetLastError = true)]
    static extern int SetRights(int[] header, int[] rights);
}
