/*
 * Plays the early competitions through the screen, from choosing an event and a PC to the result
 * and the way home. The tests click as a player would, then compare the Benchmark object and the
 * saved state with what the run should have left. Starting values are read before the first click,
 * because the run changes money and day.
 */
using Kelvane.Game.Early;

namespace Kelvane.Tests.Early;

public class EarlyCompetitionTests
{
    /// <summary>
    /// The picker has to be opened by #pc before a PC's name can be clicked.
    /// </summary>
    static void Choose(Playtest game, string pc)
    {
        game.Click("#pc");
        game.Click(pc);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABoostedRunIsPaidOnceKeptAndLeavesThePlayersPartsAlone(int seed)
    {
        using var game = Playtest.AtEarlyEvents(seed);
        var (money, clock, today) = (game.Items.money, game.Items.ItemsInSlots[0].Part<GPU>(PCSlot.Gpu)!.ClockSpeed, game.Items.Today);
        game.ClickOnStage("Space Bench");
        game.ClickOnStage("Continue");
        game.ClickOnStage($"#boost{ItemType.gpu}");

        // A game that ends on exactly 0 boosts nothing, and may be played again.
        for (int tries = 0; tries < 3 && game.CanClick("Back"); tries++)
        {
            game.ClickOnStage("Continue");
            game.PlayBoostGame();
            game.Wait(1);
        }

        Assert.False(game.CanClick("Back"));
        game.ClickOnStage("Continue");
        game.WaitUntil(() => game.CanClick("Back to the workshop"), 40);
        game.Wait(1);
        game.Expect("Congratulations you won!!!");
        game.Expect("New highscore");

        // The object is kept from before the scene is left, so its score can still be compared
        // after the restart.
        var bench = game.Find<Benchmark>();
        game.ClickOnStage("#check2");
        game.ClickOnStage(bench.Opponents[0].CPU.name);
        game.Expect("Hyperthreading");
        game.ClickOnStage("Back");
        game.ClickOnStage("Back");
        game.Click("Back to the workshop");
        game.Restart();

        // Read after a restart, so these values come from what was saved: one day later, 100
        // richer and one Bitcoin up.
        Assert.Equal((SceneIndex.Home, today + 1, money + 100, 1), (game.Scene, game.Items.Today, game.Items.money, game.Items.Bitcoins));
        Assert.Equal(bench.Score, game.App.Prefs.GetFloat("PCS1_BenchHighscore104"));
        Assert.Equal(bench.Score, game.Items.otherData.build_stat_highscore[0]);
        // The boost raised the score of the run only; the card in the slot must have the clock it
        // started with.
        Assert.Equal(clock, game.Items.ItemsInSlots[0].Part<GPU>(PCSlot.Gpu)!.ClockSpeed);
    }

    [Fact]
    public void OnlyThePCChosenLastIsScored()
    {
        using var game = Playtest.AtEarlyEvents();
        // The first PC gets as far as Continue before Back is pressed, so anything kept from that
        // choice would spoil the score of the second.
        game.ClickOnStage("City Bench");
        game.ClickOnStage("Continue");
        game.ClickOnStage("Back");
        Choose(game, "PC NR.2");
        game.ClickOnStage("Continue");
        game.ClickOnStage("Skip boost");
        game.ClickOnStage("Skip");
        game.Wait(1);

        var bench = game.Find<Benchmark>();
        Assert.Equal(new EarlyScorer(BenchDependency.Balanced).OfPlayer(game.Items.ItemsInSlots[1], 0), bench.Score);
        game.Expect($"You are {bench.realPlace}");
    }

    [Fact]
    public void APCThatDoesNotQualifyIsToldWhy()
    {
        using var game = Playtest.AtEarlyEvents();
        game.ClickOnStage("Test the Best");
        game.Expect("Your budget is too high");
        // Both parts are overheated at once to show that the message lists each of them, the card
        // first.
        game.Items.ItemsInSlots[1][PCSlot.Cpu]!.temp = game.Items.ItemsInSlots[1][PCSlot.Gpu]!.temp = 999;
        foreach (var (pc, why) in new[] { ("PC NR.2", "overheating: GPU; CPU;"), ("PC NR.3", "doesn't have all necessary parts") })
        {
            Choose(game, pc);
            game.Expect(why);
            Assert.False(game.CanClick("Continue"));
        }
    }

    [Fact]
    public void AnUnknownEventCannotBeEntered()
    {
        using var game = Playtest.AtEarlyEvents();
        // Loading the scene directly skips the click that picks an event, which leaves the stage
        // without a known one.
        game.App.Scenes.Load(SceneIndex.Benchmark, EarlyStage.Build);
        game.Wait(1);
        Assert.False(game.CanClick("Continue"));
        game.Click("#leave");
        Assert.Equal(SceneIndex.Home, game.Scene);
    }
}
