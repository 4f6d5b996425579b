namespace Kelvane.Game;

/// <summary>A component with the game's stores at hand.</summary>
public abstract class GameComponent : Component
{
    protected static AllItems Items => AllItems.instance;
    protected static Dice Dice => App.Dice;

    /// <summary>The preferences of the whole device. Wrap a key in <see cref="SlotKey"/> for the current save slot's.</summary>
    protected static Preferences Prefs => App.Prefs;

    protected static string SlotKey(string key) => Items.SlotKey(key);
}
