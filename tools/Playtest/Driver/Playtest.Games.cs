namespace Kelvane.Playtesting;

// The usual starting points.
public sealed partial class Playtest
{
    /// <summary>A career on its first day, without the tutorial, at home.</summary>
    public static Playtest NewCareer(int seed = 1, bool dev = false)
    {
        var game = new Playtest(seed, dev);
        game.Items.otherData.Reset();
        game.Items.money = AllItems.start_money;
        game.Load(SceneIndex.Home);
        return game;
    }
}
