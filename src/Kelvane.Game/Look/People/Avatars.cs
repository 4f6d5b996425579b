/*
 * Turns a fixed cast of portraits into framed pictures, once, when the class is first used.
 * Opponents and other numbered people share those pictures: a number is wrapped round the length
 * of the cast, so a face repeats rather than runs out. The player's picture stands apart from the
 * cast and is chosen by name.
 */
using static Kelvane.Game.Look.Portrait;
using static Kelvane.Game.Look.Portrait.Wear;

namespace Kelvane.Game.Look;

/// <summary>The faces of the opponents, in the order of their index, and the player's.</summary>
public static class Avatars
{
    const uint Black = 0xFF2A2430, Chestnut = 0xFF7A4A2B, Ginger = 0xFFD9682E, Blond = 0xFFE8C467, Grey = 0xFFC9CCD4;

    /// <summary>
    /// Shared out in turn, so the sixth face has the first colour again.
    /// </summary>
    static readonly SKColor[] Backings = [0xFF2F5D8A, 0xFF7A4A86, 0xFF2E7A66, 0xFF9A5B34, 0xFF4A5596];

    static readonly Portrait[] Cast =
    [
        new(Fair, Cut.Short, Ginger, 0xFFE85D4A, Cap | Freckles | Grin), new(Fair, Cut.Bun, Grey, 0xFFB07CC6, Glasses),
        new(Tan, Cut.Wild, 0xFF9A8F80, 0xFF7D7468, Beard), new(Olive, Cut.Pigtails, Black, 0xFF3DDC97, Grin),
        new(Fair, Cut.Parted, Chestnut, 0xFFE8D9A8, Glasses | Tie), new(Fair, Cut.Bob, 0xFF3B3A7A, 0xFF23283A, Headset),
        new(Tan, Cut.Bald, Grey, 0xFFD9DDE3, Moustache | Apron), new(Brown, Cut.Long, 0xFFFF6FB5, 0xFF5AB0FF, Grin),
        new(Olive, Cut.Short, Black, 0xFF5A8FD6, Headset | Tie), new(Fair, Cut.Curly, Ginger, 0xFF5C9E4F, StrawHat | Freckles),
        new(Tan, Cut.Bald, Chestnut, 0xFF8A6239, TopHat | Moustache), new(Brown, Cut.Short, Black, 0xFFE08A2E, Goggles | Apron),
        new(Fair, Cut.Long, Blond, 0xFFE0455A, Headset), new(Tan, Cut.Spiky, Grey, 0xFFF5C542, Goggles | Grin),
        new(Olive, Cut.Long, Black, 0xFFD65A9E, Glasses), new(Brown, Cut.Wild, Grey, 0xFFE9EDF2, Glasses | Beard),
        new(Fair, Cut.Short, Chestnut, 0xFFF7A23B, HardHat | Beard), new(Fair, Cut.Bob, Black, 0xFFEAF0F7),
        new(Tan, Cut.Mohawk, Black, 0xFF3A3F4B, Shades | Beard), new(Fair, Cut.Long, 0xFFEFF4FA, 0xFF8FD3F4, Beanie | Frown),
        new(Fair, Cut.Parted, Blond, 0xFF2B3350, Shades | Tie), new(Tan, Cut.Bald, Black, 0xFF1D2230, Hood | Mask),
        new(Brown, Cut.Curly, Black, 0xFF3FA58C, Goggles), new(Olive, Cut.Wild, Grey, 0xFF6B2D4F, Crown | Moustache),
    ];

    /// <summary>
    /// Must stay below the backings and the cast, since static fields are set in the order of the
    /// text and this one reads both.
    /// </summary>
    static readonly Picture[] Faces = [.. Cast.Select((face, place) =>
        face.Framed($"Opponent {place + 1}", Backings[place % Backings.Length]))];

    public static Picture Player { get; } = new Portrait(Tan, Cut.Spiky, Chestnut, 0xFF2BB67C, Apron | Grin).Framed("You", 0xFF1F4A44);

    /// <summary>A face for anyone with a number, such as a customer.</summary>
    public static Picture Numbered(int number) => Faces[Math.Abs(number) % Faces.Length];

    extension(Opponent opponent)
    {
        // The name is matched exactly, capitals included. Indexes count from 1 and faces from 0,
        // so opponent 1 gets the first face and, with 24 in the cast, opponent 25 gets it again.
        public Picture logo => opponent.name == "you" ? Player : Numbered(opponent.index - 1);
    }
}
