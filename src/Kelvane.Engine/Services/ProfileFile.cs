using System.Globalization;

namespace Kelvane.Engine;

/// <summary>What this device keeps about the player: its own id, the unlocked achievements and the best scores.</summary>
sealed class ProfileFile(string path, ReadRetry? retry)
{
    const int ScoresKept = 10;
    const string DeviceKey = "device", AchievementKey = "achievement:", ScoresKey = "scores:";

    readonly Preferences values = new(path, retry);

    /// <inheritdoc cref="Preferences.DamagedFile"/>
    public string? DamagedFile => values.DamagedFile;

    /// <inheritdoc cref="Preferences.HoldsDamagedFile"/>
    public bool HoldsDamagedFile => values.HoldsDamagedFile;

    /// <inheritdoc cref="Preferences.WriteRefused"/>
    public event Action<Exception>? WriteRefused
    {
        add => values.WriteRefused += value;
        remove => values.WriteRefused -= value;
    }

    public string DeviceId => values.GetString(DeviceKey);

    static int Today => DateOnly.FromDateTime(DateTime.Now).DayNumber;

    /// <summary>Creates the profile on first use. Returns false when it cannot be written.</summary>
    public bool Open()
    {
        // The id becomes a file name, so nothing but a real id is taken from the file.
        if (!Guid.TryParseExact(DeviceId, "N", out _))
            values.SetString(DeviceKey, Guid.NewGuid().ToString("N"));
        return values.Flush();
    }

    public DateOnly? UnlockedOn(string achievement) =>
        values.HasKey(AchievementKey + achievement) ? ToDay(values.GetInt(AchievementKey + achievement)) : null;

    /// <summary>Returns whether the achievement was still locked and is now kept on disk.</summary>
    public bool Unlock(string achievement)
    {
        if (UnlockedOn(achievement) is not null)
            return false;
        values.SetInt(AchievementKey + achievement, Today);
        return values.Flush();
    }

    public List<LeaderboardScore> Scores(string board)
    {
        List<LeaderboardScore> scores = [];
        foreach (string entry in values.GetStringArray(ScoresKey + board))
        {
            if (entry.Split(' ') is [var scoreText, var dayText] && long.TryParse(scoreText, out long score)
                && int.TryParse(dayText, out int day))
                scores.Add(new LeaderboardScore(score, ToDay(day)));
        }

        return scores;
    }

    /// <summary>Returns whether the leaderboard reached the disk.</summary>
    public bool AddScore(Leaderboard board, long score)
    {
        var best = Scores(board.Id).Append(new LeaderboardScore(score, ToDay(Today)))
            .OrderBy(entry => board.LowestWins ? entry.Score : -entry.Score).Take(ScoresKept);
        values.SetStringArray(ScoresKey + board.Id, best.Select(Encode));
        return values.Flush();
    }

    static string Encode(LeaderboardScore entry) => string.Create(CultureInfo.InvariantCulture, $"{entry.Score} {entry.Day.DayNumber}");

    static DateOnly ToDay(int number) => DateOnly.FromDayNumber(Math.Clamp(number, 0, DateOnly.MaxValue.DayNumber));
}
