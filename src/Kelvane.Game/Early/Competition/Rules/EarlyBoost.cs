using System.Globalization;

namespace Kelvane.Game.Early;

/// <summary>What a mini game's score does to a part.</summary>
public static class EarlyBoost
{
    const float FullScore = 220;

    /// <summary>Changes the part's clock, and returns the change as the part's window writes it.</summary>
    public static string Apply(Item part, int score)
    {
        string sign = score > 0 ? "+ " : "";
        switch (part)
        {
            case GPU card:
                card.ClockSpeed += score;
                return sign + score.Show();
            case RAM module:
                float mhz = Share(score, 150);
                module.Frequency += (int)mhz;
                return sign + (score > 0 ? ((int)mhz).Show() : mhz.Show());
            case CPU processor:
                float ghz = Share(score, 100) / 1000;
                processor.ClockSpeed += ghz;
                return sign + ghz.ToString("F3", CultureInfo.InvariantCulture);
            default:
                return "";
        }
    }

    static float Share(int score, int fullMHz) => score * 100 * fullMHz / FullScore / 100;
}
