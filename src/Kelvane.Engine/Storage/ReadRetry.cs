namespace Kelvane.Engine;

/// <summary>
/// How a file that the system will not let the game read is tried again, since another program, such as a virus scanner, may
/// hold it for a moment: how many tries in all, and what happens before each try after the first, which is given its number.
/// </summary>
public sealed record ReadRetry(int Tries, Action<int> BeforeTry)
{
    const int PatientTries = 6, FirstPauseMilliseconds = 50;

    /// <summary>Pauses that double from a twentieth of a second, about one and a half seconds in all.</summary>
    public static ReadRetry Patient { get; } = new(PatientTries, tryNumber => Thread.Sleep(FirstPauseMilliseconds << (tryNumber - 2)));

    // A link that loops or leads nowhere, or a disk fault, stays as it is however long the game waits.
    static bool MayPass(Exception error) => FileRefusals.Of(error) is FileRefusal.InUse or FileRefusal.Denied or FileRefusal.Other;

    /// <summary>Runs <paramref name="read"/> until it is let through, or throws the last refusal once the tries are used up.</summary>
    public T Run<T>(Func<T> read)
    {
        for (int tryNumber = 1; ; tryNumber++)
        {
            try
            {
                return read();
            }
            catch (Exception error) when (SafeFile.IsRefusal(error) && MayPass(error) && tryNumber < Tries)
            {
                BeforeTry(tryNumber + 1);
            }
        }
    }
}
