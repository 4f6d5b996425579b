/*
 * Wrapping breaks a message at spaces and cuts a path after a separator, with the rows measured
 * against a width of 28.
 */
using Kelvane.Desktop;

namespace Kelvane.Tests.Desktop;

public sealed class SystemMessageTests
{
    /// <summary>
    /// A hyphen is no break point, so "read-only" moves down whole. A piece too long for a line is
    /// cut at the width: "a-folder-name-longer-than-a-" is exactly 28 characters. An emoji, two
    /// chars in UTF-16, moves whole instead of being split.
    /// </summary>
    [Theory]
    [InlineData("The disk is full.", "The disk is full.")]
    [InlineData("Saving was unsuccessful. The slot keeps its last save.", "Saving was unsuccessful. The\nslot keeps its last save.")]
    [InlineData("Loading Unsuccessful\nSlot 1: The disk is read-only.", "Loading Unsuccessful\nSlot 1: The disk is\nread-only.")]
    [InlineData("In /home/player/.local/share/Kelvane-dev/saves", "In\n/home/player/.local/share/\nKelvane-dev/saves")]
    [InlineData(@"In C:\Users\player\AppData\Local\Kelvane-dev: in use.", "In\nC:\\Users\\player\\AppData\\\nLocal\\Kelvane-dev: in use.")]
    [InlineData("In /home/player/.local/share/K😀/saves", "In\n/home/player/.local/share/\nK😀/saves")]
    [InlineData("At /srv/a-folder-name-longer-than-a-line/saves", "At\n/srv/\na-folder-name-longer-than-a-\nline/saves")]
    [InlineData("See aaaaaaaaaaaaaaaaaaaaaaaaaaa😀b", "See\naaaaaaaaaaaaaaaaaaaaaaaaaaa\n😀b")]
    public void AMessageIsBrokenBetweenWordsAndALongPathAfterASeparator(string message, string shown) =>
        Assert.Equal(shown, SystemMessage.Wrap(message, 28));
}
