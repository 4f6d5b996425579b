namespace Kelvane.Engine;

/// <summary>How one run of the application is set up.</summary>
public sealed record AppOptions(string DataFolder)
{
    /// <summary>Where cloud saved games live; null for a folder inside the data folder.</summary>
    public string? CloudFolder { get; init; }
    public bool Cloud { get; init; }
    public bool SignIn { get; init; } = true;
    public bool Dev { get; init; }
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>
    /// The threads that work off the frame's thread runs on: pictures painted ahead or side by side, and whatever the game hands
    /// off. The thread pool's, unless whoever runs the application wants to know the threads.
    /// </summary>
    public TaskScheduler Threads { get; init; } = TaskScheduler.Default;

    /// <summary>
    /// The cores that a large picture is shared out among, in strips. The strips meet in slightly different pixels, so whoever
    /// compares screens across machines fixes it.
    /// </summary>
    public int Cores { get; init; } = Environment.ProcessorCount;

    /// <summary>How the preferences are tried again while another program holds their file.</summary>
    public ReadRetry PreferencesRetry { get; init; } = ReadRetry.Patient;

    /// <summary>The window's side of things. Without one, faults are rethrown instead of reported.</summary>
    public IHost? Host { get; init; }
}
