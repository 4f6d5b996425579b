/*
 * Lists the letters as clickable rows, each with the sender's face, a status and a delete button.
 * The list keeps no letters of its own: SpawnLetters hands over the composed letters after each
 * change, and Show builds the rows from them. Clicks go back to SpawnLetters with the row's index,
 * which then leads to another Show.
 */
namespace Kelvane.Game.Letters;

/// <summary>The column of letters, newest on top.</summary>
public sealed class InboxList : Node
{
    static readonly ButtonStyle
        ReadColor = ButtonStyle.Tile with { Fill = Palette.Panel, Accent = Palette.Info },
        UnreadColor = ButtonStyle.Outlined(Palette.Info);

    readonly SpawnLetters inbox;
    readonly Label maxLetters = Kit.Figure().Named("letter count");
    readonly ListBox laiskai = Kit.List(Icons.Mail, "No letters yet. Customers write as the days go by.");

    /// <summary>
    /// Registers itself with the inbox, which needs Entries in place before it first shows the
    /// letters.
    /// </summary>
    public InboxList(SpawnLetters inbox)
    {
        (this.inbox, inbox.Entries) = (inbox, this);
        Add(Kit.Well(
            Kit.Row(Kit.Heading("Inbox").Grow(), maxLetters, Kit.Caption($"of {Inbox.Capacity}")).Gap(8).Pad(8, 0),
            laiskai.Grow()));
    }

    /// <summary>
    /// The order of the letters must match the inbox, because a row's position is the index that it
    /// later reads or deletes. When no letter is open, the null index matches no row and none is
    /// selected.
    /// </summary>
    public void Show(IReadOnlyList<letterInfo> letters, int? opened, int today)
    {
        maxLetters.Text = letters.Count.Show();
        laiskai.Show(letters.Select((letter, index) => SpawnLetter(letter, index, today).Set(entry => entry.IsSelected = index == opened)));
    }

    /// <summary>
    /// The state is tested before the unread mark, so an unread letter whose deadline has passed
    /// says "Too late" and not "New".
    /// </summary>
    static Node Status(letterInfo letter, int today) => letter.StateOn(today) switch
    {
        LetterState.Completed => Kit.IconText(Icons.Check, Kit.Caption("Completed").Colored(Palette.Action)),
        LetterState.Failed => Kit.IconText(Icons.Close, Kit.Caption("Too late").Colored(Palette.Danger)),
        _ when letter.unredMail =>
            Kit.IconText(Icons.Mail, Kit.Caption($"New  ·  {Reward(letter)}").Colored(Palette.Info).Keeps("New  ·  # $")),
        _ => Kit.IconText(Icons.Clock, Kit.Caption($"{letter.Until}  ·  {Reward(letter)}").OneLine().Keeps("#-#-#  ·  # $")),
    };

    // Beside the open letter, a row says its deadline and reward as the letter does.
    static string Reward(letterInfo letter) => $"{letter.reward.Show()} $";

    /// <summary>
    /// The index is captured when the row is made, so rows left over from before a deletion could
    /// point at another letter.
    /// </summary>
    Button SpawnLetter(letterInfo letter, int index, int today) =>
        Kit.Clickable(letter.unredMail ? UnreadColor : ReadColor, () => inbox.ReadLetter(index))
            .Named($"letter {index}").Height(96).Holding(
            Kit.Row(
                new Image(Senders.Face(letter)).Size(68),
                Kit.Column(Kit.Text(Senders.Caption(letter)).Set(from => from.IsBold = letter.unredMail),
                    Status(letter, today)).Gap(2).Grow(),
                Kit.IconButton(Icons.Trash, "Delete", () => inbox.DeleteLetter(index), ButtonStyle.Quiet)
                    .Named($"delete {index}")).Pad(14, 0));
}
