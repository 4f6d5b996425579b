using Kelvane.Desktop;

namespace Kelvane.Tests.Desktop;

public sealed class SystemMessageTests
{
    [Theory]
    [InlineData("The disk is full.", "The disk is full.")]
    [InlineData("Saving was unsuccessful. The slot keeps its last save.", "Saving was unsuccessful. The\nslot keeps its last save.")]
    [InlineData("Loading Unsuccessful\nSlot 1: The disk is read-only.", "Loading Unsuccessful\nSlot 1: The disk is\nread-only.")]
    [InlineData("In /home/player/.local/share/Kelvane-dev/saves", "In\n/home/player/.local/share/Ke\nlvane-dev/saves")]
    [InlineData("In /home/player/.local/share/K😀/saves", "In\n/home/player/.local/share/K\n😀/saves")]
    public void AMessageIsBrokenBetweenWordsAndALongPathWithinIt(string message, string shown) =>
        Assert.Equal(shown, SystemMessage.Wrap(message, 28));
}
