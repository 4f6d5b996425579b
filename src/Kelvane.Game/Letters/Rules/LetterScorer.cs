using Kelvane.Game.Competition;

namespace Kelvane.Game.Letters;

/// <summary>The score by which customers judge a PC: the competition score, never replaced by a mining rate.</summary>
public sealed class LetterScorer(BenchmarkInfo bench) : Scorer(bench, CustomerTables)
{
    static readonly ScoreTables CustomerTables =
        ScoreTables.Standard with { SingleCoreSockets = ScoreTables.Standard.SingleCoreSockets.Remove("LGA1151v2") };

    protected override bool ScoresMining => false;
}
