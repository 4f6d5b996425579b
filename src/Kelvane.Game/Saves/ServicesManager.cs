using Kelvane.Game.UI;

namespace Kelvane.Game.Saves;

/// <summary>The front of the game services. It lives for the whole run: signs in once, and shows the services' screens.</summary>
public sealed class ServicesManager : GameComponent
{
    const float StartWithoutSignInSeconds = 2;
    const int TestScore = 69;

    static GameServices Services => Items.Services;

    public void LogOut() => Services.SignOut();

    public void LogIn() => Services.SignIn();

    public void OpenAchievementsWindow() => Show(() => ServiceScreens.Achievements(Services));

    public void OpenLeaderboardsWindow(string? name = null) => Show(() => ServiceScreens.Leaderboards(Services, name));

    /// <summary>Asks for the older save files to be carried over again at the next start.</summary>
    public void CloudSave() => Prefs.SetInt(AllItems.TransferKey, 0);

    public void CloudLoad() => Items.CloudLoad(forced: false);

    /// <summary>Lets the player pick a cloud saved game, and loads it.</summary>
    public void CloudUI() => WithSavedGames(games => Show(() => ServiceScreens.Picker(games, slot => Items.CloudLoad(slot, forced: true))));

    public void DeleteAllCloudSaves() => WithSavedGames(games => games.ForEach(game => Services.SavedGames.Delete(game, _ => { })));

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
        if (!Items.googlePlayServices)
        {
            After(StartWithoutSignInSeconds, BeginPlay);
            return;
        }

        Services.SignInFinished += BeginPlay;
        Services.SignIn();
    }

    // Answers wait for a scene that is being loaded, because they may need its windows.
    protected override void EveryFrame()
    {
        if (!App.Scenes.IsLoading)
            Services.Answer();
    }

    void BeginPlay()
    {
        Services.SignInFinished -= BeginPlay;
        App.Find<UIManager>()?.GooglePlayLoggedIn();
    }

    static void WithSavedGames(Action<List<SavedGame>> use) => Services.SavedGames.List(listed =>
    {
        if (listed.Failed)
            App.Notices.Alert("Error", "Couldn't reach cloud saves");
        else
            use(listed.Value);
    });

    static void Show(Func<Dialog> screen)
    {
        if (Services.IsInitialized)
            screen().OpenOnce();
        else
            App.Notices.Toast("You are not signed in.");
    }
}
