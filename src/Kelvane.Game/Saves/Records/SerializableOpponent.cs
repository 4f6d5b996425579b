/*
 * Holds an opponent's spawn_dict and difficulty as plain fields, copied from the live Opponent by
 * the second constructor.
 */
namespace Kelvane.Game.Saves;

/// <summary>The skill of one live opponent.</summary>
public sealed class SerializableOpponent
{
    public string spawn_dict = "";
    public int difficulty;

    public SerializableOpponent()
    {
    }

    public SerializableOpponent(Opponent live) => (spawn_dict, difficulty) = (live.spawn_dict, live.difficulty);
}
