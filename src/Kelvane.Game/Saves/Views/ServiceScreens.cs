/*
 * Builds the dialogs for achievements, leaderboards and cloud saved games from the data the caller
 * passes in. The achievements are laid out once, with the unlock day looked up per goal. The
 * leaderboards refill one shared score list whenever a board is chosen. The picker reports a
 * choice through the caller's load and delete callbacks and changes no saved game itself.
 */
namespace Kelvane.Game.Saves;

/// <summary>The screens of the game services: achievements, leaderboards and the picker of cloud saved games.</summary>
public static class ServiceScreens
{
    public const string NoSavedGames = "There are no saved games in the cloud.";
    const float ScoreWidth = 240;

    public static Dialog Achievements(GameServices services) => Kit.Dialog("Achievements",
        Kit.Grid(3, 136,
            [.. State.Achievements.All.Select(goal => Achievement(goal.Title, goal.Goal, goal.Icon, services.UnlockedOn(goal.Name)))]))
        .Sized(1560);

    /// <summary>
    /// The board named by opened is shown first; null or an unknown name falls back to the first
    /// board, so services must offer at least one.
    /// </summary>
    public static Dialog Leaderboards(GameServices services, string? opened)
    {
        var scores = Kit.List(Icons.Trophy, "No score yet. Enter this competition to set one.");
        var boards = Kit.Column().Gap(4);
        foreach (var board in services.Leaderboards)
            boards.Add(Kit.Button(ButtonStyle.Quiet, board.Name, () => Select(board)).Packed(Align.Start).Pad(Theme.Gap, 0));
        // Called only once the buttons are in the column, since Select also marks the chosen one.
        Select(services.Leaderboards.FirstOrDefault(board => board.Name == opened) ?? services.Leaderboards[0]);
        return Kit.Dialog("Leaderboards", Kit.Columns(Kit.Scroll(boards).Width(520), Kit.Well(scores.Grow()).Grow()).Grow())
            .Sized(1320, 860);

        void Select(Leaderboard chosen)
        {
            // Boards are matched by caption, so two boards of the same name would both be marked.
            foreach (var button in boards.Children.Cast<Button>())
                button.IsSelected = button.Text == chosen.Name;
            // Ranks count from 0 in the order that Scores returns, hence the + 1 for trophy and
            // figure. A score is kept scaled by its decimals: 1234 on a board with 2 decimals is
            // divided by 100 and shown from 12.34.
            scores.Show(services.Scores(chosen).Select((entry, rank) => Kit.Raised(Kit.Row(
                new Image(Props.Trophy(rank + 1)).Size(40, 48),
                Kit.Figure($"{rank + 1}.").Width(56),
                Kit.Figure((entry.Score / Math.Pow(10, chosen.Decimals)).Show(chosen.Decimals)).RightAligned().Width(ScoreWidth),
                Kit.Caption(Day(entry.Day)).RightAligned().Grow())).Pad(Theme.Gap, 8)));
        }
    }

    public static Dialog Picker(List<SavedGame> games, Action<string> load, Action<string> delete)
    {
        var list = Kit.List(Icons.Cloud, NoSavedGames);
        var dialog = Kit.Dialog("Select Saved Game", list.Height(320));
        list.Show(games.Select(game => Kit.Row(
            Kit.Tile(Choose(load, game), Kit.Stat(SaveSlots.Title(game.Name), Kit.Text(game.Description), Icons.Cloud))
                .Named($"cloud{game.Name}").Grow(),
            Kit.IconButton(Icons.Trash, "Delete", Choose(delete, game), ButtonStyle.Danger).Named($"uncloud{game.Name}"))));
        return dialog;

        // Joins two delegates that run in order: the picker is dismissed first, then the action
        // gets the game's name, so a question the action opens does not compete with the picker.
        // Dismiss is looked up at the click, not when the row is built.
        Action Choose(Action<string> action, SavedGame game) => (() => dialog.Dismiss!()) + (Action)(() => action(game.Name));
    }

    /// <summary>
    /// A null day means still locked: the goal gets a lock badge, a quiet title and no date line.
    /// </summary>
    static Panel Achievement(string title, string goal, Picture icon, DateOnly? unlocked) => Kit.Raised(Kit.Row(
        new Image(unlocked is null ? Badges.Of(Icons.Lock, Palette.Line) : Badges.Of(icon, Palette.Bitcoin)).Size(88),
        Kit.Column(
            Kit.Text(title).Bold().Colored(unlocked is null ? Palette.Quiet : Palette.Text),
            Kit.Caption(goal),
            unlocked is { } day ? Kit.Caption($"Unlocked {Day(day)}").Colored(Palette.Action) : null).Gap(0).Grow()).Grow());

    static string Day(DateOnly day) => PackedDate.Of(day).ShowDate();
}
