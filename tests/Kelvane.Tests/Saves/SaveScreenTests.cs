using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

public class SaveScreenTests
{
    static Playtest CloudGame() => new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true }, ownsFolder: true).StartGame();

    [Fact]
    public void SignedOutCloudSavesAreReportedOnceAndKeptOnThisMachine()
    {
        using var game = CloudGame();
        const string Failure = "Failed opening SavedGame with error: You are not signed in.";
        void SwitchSignIn()
        {
            game.Click("Saves");
            game.Click("#signIn");
            game.Press(Key.Escape);
        }

        SwitchSignIn();
        for (int save = 0; save < 3; save++)
        {
            game.Items.money = 50 + save;
            game.Items.AutoSave();
            game.Wait(0.5f);
            if (save == 0)
                game.Click("OK");
            game.Absent(Failure);
        }

        SwitchSignIn();
        SwitchSignIn();
        game.Items.AutoSave();
        game.Wait(0.5f);
        game.Expect(Failure);
        game.Click("OK");
        game.Restart();
        game.Expect("52$");
    }

    [Fact]
    public void WithCloudSavingTheOverlayWaitsForSignIn()
    {
        using var game = CloudGame();
        var services = game.App.Find<ServicesManager>()!;
        services.LogOut();
        services.LogIn();
        Assert.False(game.CanClick("#pc0"));
        game.Wait(0.5f);
        Assert.True(game.CanClick("#pc0"));
    }
}
