/*
 * Builds the result card when Show is called, because its rows depend on the finished run. The
 * player is merged into the opponents' ranking as a null entry, and Row reads that null as the
 * player, giving the highlighted face, the name "You" and no button. The other rows lead to
 * bench.CheckPC with their opponent. Prizes come from the event's BenchInfo by place.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The place, the prize and the final leaderboard, from which each opponent's PC can be opened.</summary>
public sealed class PrizeWindow(Benchmark bench) : StageWindow
{
    const float ButtonWidth = 200;

    /// <summary>
    /// Call this once per window, since Body adds a new card and removes none. Matching the old
    /// highscore is not a new one: the chip needs a strictly higher score.
    /// </summary>
    public void Show(string headline, int place, float score, float oldHighscore, IReadOnlyList<BenchOpponent> bestFirst)
    {
        var info = bench.BenchmarkInfo;
        // A copy of the list, so that inserting the player leaves the caller's ranking untouched.
        List<BenchOpponent?> standings = [.. bestFirst];
        // The place counts from 1: with three opponents, place 2 inserts at index 1 and moves the
        // second and third opponents down to places 3 and 4. The place must lie between 1 and the
        // number of opponents plus 1, or Insert throws.
        standings.Insert(place - 1, null);
        Body(
            Kit.Row(
                Kit.Icon(Icons.Trophy, place == 1 ? Palette.Mortar : Palette.Quiet, 88),
                Kit.Column(Kit.Title(headline), Kit.Figure($"Your Score:              {score.Show()}")).Gap(4).Grow(),
                Kit.Column(
                    Kit.Figure($"Reward: {info.Reward(place).Show()} $").Keeps("Reward: # $").Sized(Theme.HeadingSize)
                        .Colored(Palette.Action),
                    info.RewardBitcoin(place) == 0 ? null : Kit.Figure($"{info.RewardBitcoin(place)} B").Colored(Palette.Bitcoin))
                    .Gap(4).Aligned(Align.End)).Gap(24),
            Kit.Column([.. standings.Select((opponent, row) => Row(row + 1, opponent, opponent?.Score ?? score))]).Gap(8),
            Kit.Row(
                Kit.IconText(Icons.Star, Kit.Text("Highscore").OneLine(), Palette.Warning),
                Kit.Figure(Math.Max(score, oldHighscore).Show()),
                score > oldHighscore ? Kit.Chip("New highscore", Palette.Warning, Icons.Sparkle) : null,
                Kit.Spacer(),
                Kit.PrimaryButton("Back to the workshop", Exit.MainLoad, Icons.Home)));
    }

    /// <summary>Without an opponent, the player's row.</summary>
    Panel Row(int place, BenchOpponent? opponent, float score)
    {
        var info = bench.BenchmarkInfo;
        // Either a lone dash, when the money prize is 0, or both amounts, as in "50 $ 0 B". These
        // are the two shapes named in the Keeps call below.
        string reward = Dollars(info.Reward(place)) + (info.Reward(place) == 0 ? "" : $" {info.RewardBitcoin(place)} B");
        var face = opponent is null ? Theme.Raised with { Fill = Palette.Action.Darker(0.7f), Border = Palette.Action } : Theme.Raised;
        // The player's row gets an empty node of the button's width, which keeps its score and
        // reward in line with the other rows.
        return Kit.Surface(face,
            Kit.Row(
                Kit.Heading(place.Show()).Centered().Width(40),
                new Image(opponent is null ? Avatars.Player : EarlyPictures.Faces[opponent.ID]).Size(68),
                Kit.Text(opponent?.name ?? "You").Bold().Grow(),
                Kit.Figure(score.Show()).RightAligned().Width(170),
                Kit.Figure(reward).Keeps("# $ # B", "-").Colored(Palette.Action).RightAligned().Width(170),
                (opponent is null ? new Node() : Kit.Button("Check PC", () => bench.CheckPC(opponent), Icons.Eye).Named($"check{place}"))
                    .Width(ButtonWidth)).Gap(20)).Pad(16, 12);
    }
}
