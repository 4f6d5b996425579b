using Kelvane.Game.UI;

namespace Kelvane.Game.Saves;

/// <summary>The front of the game services. It lives for the whole run: signs in once, and shows the services' screens.</summary>
public sealed class ServicesManager : GameComponent
{
    const float StartWithoutSignInSeconds = 2;
    const int TestScore = 69;

    static GameServices Services => Items.Services;

    public void LogOut() => Services.SignOut();

    public void LogIn()
    {
        Services.SignIn();
        App.Find<InputBlock>()?.Refresh();
    }

    public void OpenAchievementsWindow() => Show(() => ServiceScreens.Achievements(Services));

    public void OpenLeaderboardsWindow(string? name = null) => Show(() => ServiceScreens.Leaderboards(Services, name));

    /// <summary>Asks for the older save files to be carried over again at the next start.</summary>
    public void CloudSave() => Prefs.SetInt(AllItems.TransferKey, 0);

    public void CloudLoad() => Items.CloudLoad(forced: false);

    /// <summary>Lets the player pick a cloud saved game to load or to delete.</summary>
    public static void CloudUI(Action<string> load, Action<string> delete) =>
        WithSavedGames(games => ServiceScreens.Picker(games, load, delete).OpenOnce());

    /// <param name="slot">Null for all of them.</param>
    public static void DeleteCloudSaves(string? slot) => WithSavedGames(games =>
    {
        foreach (var game in games.Where(game => slot is null || game.Name == slot))
            Services.SavedGames.Delete(game, deleted => ReportIfFailed(deleted));
    });

    /// <summary>Hands over the slots' saved games. Anything else in the cloud folder belongs to the player, and is left out.</summary>
    public static void WithSavedGames(Action<List<SavedGame>> use) => Services.SavedGames.List(listed =>
    {
        if (!ReportIfFailed(listed))
            use(listed.Value!.FindAll(game => SaveSlots.All.Contains(game.Name)));
    });

    public void PostLeaderboardScore(string id, long score)
    {
        if (Services.Leaderboards.FirstOrDefault(board => board.Id == id) is { } board)
            Services.ReportScore(board, score, successful => App.Notices.Toast(successful ? "successful" : "unsuccessful"));
    }

    public void Test_PostLeaderboardScore2() => PostLeaderboardScore(Services.Leaderboards[0].Id, TestScore);

    protected override void Created()
    {
        Services.AchievementUnlocked += name =>
            App.Notices.Toast("Achievement unlocked: " + Achievements.All.First(achievement => achievement.Name == name).Title);
        if (!Items.signInAtStart)
        {
            After(StartWithoutSignInSeconds, BeginPlay);
            return;
        }

        Services.SignInFinished += BeginPlay;
        LogIn();
    }

    // Answers wait for a scene that is being loaded, because they may need its windows.
    protected override bool IsTiming => Services.HasPending;

    protected override void EveryFrame()
    {
        if (!App.Scenes.IsLoading)
            Services.Answer();
    }

    void BeginPlay()
    {
        Services.SignInFinished -= BeginPlay;
        App.Find<UIManager>()?.SignInEnded();
    }

    static bool ReportIfFailed<T>(CloudAnswer<T> answer) where T : class
    {
        if (answer.Failed)
            App.Notices.Alert("Error", "Couldn't reach cloud saves");
        return answer.Failed;
    }

    static void Show(Func<Dialog> screen)
    {
        if (Services.IsInitialized)
            screen().OpenOnce();
        else
            App.Notices.Toast("You are not signed in.");
    }
}
