namespace Kelvane.Engine;

/// <summary>
/// The player's profile, with its saved games, leaderboards and achievements. Every answer comes later, on the game thread.
/// </summary>
public sealed class GameServices
{
    readonly Queue<Action> pending = new();
    readonly ProfileFile profile;

    /// <param name="retry">How the profile's file is tried again while another program holds it.</param>
    /// <exception cref="UnreadableFileException">The profile's file could not be read however often it was tried.</exception>
    public GameServices(string dataFolder, string cloudFolder, IReadOnlyList<Leaderboard> leaderboards, ReadRetry? retry = null)
    {
        profile = new ProfileFile(Path.Combine(dataFolder, "profile.json"), retry);
        Leaderboards = leaderboards;
        SavedGames = new SavedGames(this, new CloudFolder(cloudFolder, () => profile.DeviceId));
    }

    /// <summary>Where a damaged profile was kept when it was set aside and started afresh, or null when it was sound.</summary>
    public string? DamagedProfile => profile.DamagedFile;

    /// <summary>Whether a damaged profile could not be moved aside: it stays as it is, and nobody can sign in.</summary>
    public bool HoldsDamagedProfile => profile.HoldsDamagedFile;

    /// <summary>Told why the disk refused the profile: an achievement or a score then lasts only while the game runs.</summary>
    public event Action<Exception>? ProfileRefused
    {
        add => profile.WriteRefused += value;
        remove => profile.WriteRefused -= value;
    }

    /// <summary>A sign-in has ended; <see cref="IsInitialized"/> tells how.</summary>
    public event Action? SignInFinished;

    /// <summary>
    /// An achievement was unlocked for the first time and the profile kept it; one that it could not keep is told by
    /// <see cref="ProfileRefused"/> alone.
    /// </summary>
    public event Action<string>? AchievementUnlocked;

    /// <summary>Whether a player is signed in.</summary>
    public bool IsInitialized => LocalUser is not null;

    /// <summary>Whether a sign-in has been asked for and not yet answered.</summary>
    public bool IsSigningIn { get; private set; }

    public string? LocalUser { get; private set; }
    public SavedGames SavedGames { get; }
    public IReadOnlyList<Leaderboard> Leaderboards { get; }

    public void SignIn()
    {
        IsSigningIn = true;
        Later(() =>
        {
            (LocalUser, IsSigningIn) = (profile.Open() ? Environment.UserName : null, false);
            SignInFinished?.Invoke();
        });
    }

    /// <summary>Signs out once the requests already made have been answered.</summary>
    public void SignOut()
    {
        Finish();
        LocalUser = null;
    }

    public void UnlockAchievement(string name)
    {
        if (IsInitialized && profile.Unlock(name))
            Later(() => AchievementUnlocked?.Invoke(name));
    }

    /// <summary>When the achievement was unlocked, or null while it is locked.</summary>
    public DateOnly? UnlockedOn(string achievement) => profile.UnlockedOn(achievement);

    public void ReportScore(Leaderboard board, long score, Action<bool> done)
    {
        bool stored = IsInitialized && profile.AddScore(board, score);
        Later(() => done(stored));
    }

    /// <summary>The best scores of a leaderboard, the best first.</summary>
    public IReadOnlyList<LeaderboardScore> Scores(Leaderboard board) => profile.Scores(board.Id);

    public bool HasPending => pending.Count > 0;

    /// <summary>Answers the requests made before this call. Call it once a frame.</summary>
    public void Answer()
    {
        for (int due = pending.Count; due > 0 && pending.TryDequeue(out var answer); due--)
            answer();
    }

    /// <summary>Answers every request, and those that the answers make, so that nothing is left unwritten at exit.</summary>
    public void Finish()
    {
        while (pending.Count > 0)
            Answer();
    }

    internal void Later(Action answer) => pending.Enqueue(answer);
}
