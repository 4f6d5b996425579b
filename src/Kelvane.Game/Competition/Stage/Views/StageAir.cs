using static Kelvane.Game.Look.Venues;

namespace Kelvane.Game.Competition;

/// <summary>The dust, sparks or confetti in a venue's air. It drifts during the show, then fades so that the screen can rest.</summary>
public sealed class StageAir : Component
{
    const int Count = 36;
    const float FadeSeconds = 0.6f, Sway = 26;

    static readonly Vector2 Room = new(Display.StageWidth, Display.StageHeight);

    static readonly Picture Paper = new("Confetto", 20, 20, canvas => canvas.Box(2, 6, 16, 8, SKColors.White, 1));
    static readonly Picture Spark = new("Spark", 20, 20, canvas =>
    {
        canvas.Glow(10, 10, 10, 10, SKColors.White.Faded(0.6f));
        canvas.Disc(10, 10, 2.2f, SKColors.White);
    });

    /// <summary>In the order of <see cref="Backdrops.Stage"/>; the drift is in units a second, y up.</summary>
    static readonly (Picture Shape, float Size, Vector2 Drift, SKColor[] Colors)[] ByStage =
    [
        (Spark, 24, new(14, -10), [Lights.Warm]),
        (Spark, 34, new(0, 70), [Pink, Cyan]),
        (Paper, 20, new(-20, -90), [Palette.Info, Palette.Text, Cyan]),
        (Spark, 26, new(0, 150), [Palette.Bitcoin, Gold]),
        (Spark, 36, new(26, 18), [0xFFD9FF7A, Gold]),
        (Spark, 24, new(-30, -16), [Gold, Lights.Warm]),
        (Spark, 32, new(0, -50), [Gold, Lights.Filament]),
        (Paper, 24, new(24, -130), [Gold, Pink, Cyan, Palette.Action]),
    ];

    readonly (Image Mote, Vector2 Start, float Pace)[] motes;
    readonly Vector2 drift;
    readonly Func<bool> showIsOn;
    float time;

    StageAir(int backgroundID, Func<bool> showIsOn)
    {
        var air = ByStage[Math.Clamp(backgroundID, 1, ByStage.Length) - 1];
        (drift, this.showIsOn) = (air.Drift, showIsOn);

        // Dice of its own, so that scenery takes no draws from the game.
        var dice = new Dice(backgroundID);
        motes = [.. Enumerable.Range(0, Count).Select(_ => (
            new Image(air.Shape) { Tint = dice.Pick(air.Colors) }.Size(air.Size),
            Room * new Vector2(dice.Value, dice.Value),
            dice.Range(0.6f, 1.4f)))];
    }

    public static Node Build(int backgroundID, Func<bool> showIsOn)
    {
        var air = new StageAir(backgroundID, showIsOn);
        return new Node([.. air.motes.Select(each => each.Mote)]) { Alpha = 0 }.Passive().With(air);
    }

    protected override void EveryFrame()
    {
        Node.Alpha = Math.Clamp(Node.Alpha + (showIsOn() ? 1 : -1) * Clock.FrameTime / FadeSeconds, 0, 1);
        if (Node.Alpha == 0)
            return;
        time += Clock.FrameTime;
        foreach (var (mote, start, pace) in motes)
        {
            float swing = MathF.Sin(start.X + 2 * pace * time);
            var place = start + drift * pace * time + new Vector2(Sway * swing, 0);
            mote.Shift = new Vector2(Wrap(place.X, Room.X), Wrap(place.Y, Room.Y));
            (mote.Rotation, mote.Alpha) = (start.Y + 90 * swing, 0.65f + 0.3f * swing);
        }
    }

    /// <summary>Brings a place back within a length that is centred on 0.</summary>
    static float Wrap(float place, float length) => MathF.IEEERemainder(place, length);
}
