/*
 * Builds badge pictures by putting an icon on a coloured tile, and picks one for a benchmark
 * program or an event. Program and the icon property choose an icon and a colour and hand them to
 * Of, which asks the cache and calls Draw only for a pair it has not stored yet. Nothing here
 * removes entries, so the cache grows with each new pair.
 */
using System.Collections.Concurrent;
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.EventInfo;

namespace Kelvane.Game.Look;

/// <summary>Full-colour emblems: an icon on a shining tile.</summary>
public static class Badges
{
    static readonly ConcurrentDictionary<(Picture, SKColor), Picture> Made = new();

    static readonly Dictionary<PROGRAM_TYPE, (Picture Icon, SKColor Color)> Programs = new()
    {
        [PROGRAM_TYPE.BALANCED] = (Icons.Scales, 0xFF3D8BE0),
        [PROGRAM_TYPE.GAMES] = (Icons.Gamepad, 0xFFE0458A),
        [PROGRAM_TYPE._3D] = (Icons.Cube, 0xFF8A5CE6),
        [PROGRAM_TYPE.MATH] = (Icons.Sum, 0xFF22A6B8),
        [PROGRAM_TYPE.BTC] = (Icons.Bitcoin, 0xFFE8902A),
        [PROGRAM_TYPE.CPU_1_THREAD] = (Icons.Gauge, 0xFFE2573F),
        [PROGRAM_TYPE.FPS_DOLLAR] = (Icons.Money, 0xFF2FA86F),
        [PROGRAM_TYPE.FPS_W] = (Icons.Power, 0xFFD4A520),
        [PROGRAM_TYPE.ECO] = (Icons.Leaf, 0xFF5AA832),
        [PROGRAM_TYPE.POTATO] = (Icons.Potato, 0xFFA8763E),
        [PROGRAM_TYPE.BETTING] = (Icons.Dice, 0xFFC23B52),
        [PROGRAM_TYPE.GUESS] = (Icons.Help, 0xFF5C6CE6),
    };

    static readonly Dictionary<SPONSOR, SKColor> Sponsors = new()
    {
        [SPONSOR.RMD] = Palette.Rmd,
        [SPONSOR.RVIDIA] = Palette.Rvidia.Darker(0.2f),
        [SPONSOR.MORTAR] = Palette.Mortar.Darker(0.2f),
        [SPONSOR.KINTEL] = Palette.Kintel.Darker(0.1f),
    };

    /// <summary>
    /// GetOrAdd may run Draw twice if two threads ask for a new pair at once, but both get the one
    /// that was stored.
    /// </summary>
    public static Picture Of(Picture icon, SKColor color) => Made.GetOrAdd((icon, color), _ => Draw(icon, color));

    static Picture Draw(Picture icon, SKColor color) => new($"{icon} badge", 100, 100, canvas =>
    {
        // Sits 5 units lower than the tile, so a dark edge shows beneath it from 93 to 98.
        canvas.Box(4, 8, 92, 90, color.Darker(0.45f), 24);
        canvas.Box(4, 3, 92, 90, Brush.Down(color.Lighter(0.22f), color.Darker(0.1f)), 24);
        canvas.Box(6, 5, 88, 86, SKColors.White.Faded(0.22f), 22, stroke: 2);
        icon.Paint(canvas, SKRect.Create(20, 18, 60, 60));
    });

    /// <summary>
    /// A program type without an entry in Programs throws KeyNotFoundException.
    /// </summary>
    public static Picture Program(PROGRAM_TYPE program) => Of(Programs[program].Icon, Programs[program].Color);

    extension(EventInfo happening)
    {
        // The sponsored case has to come first because the next one matches it too. A sponsor
        // missing from Sponsors gets the Info colour.
        public Picture icon => happening switch
        {
            BenchmarkInfo { type: EVENT_TYPE.B_SPONSORED } bench => Of(Icons.Flag, Sponsors.GetValueOrDefault(bench.sponsor, Palette.Info)),
            BenchmarkInfo bench => Program(bench.programType),
            { type: EVENT_TYPE.E_SHOP_RESTOCK } => Of(Icons.Store, 0xFF5B6F94),
            _ => Of(Icons.Sparkle, 0xFF2BA5A0),
        };
    }
}
