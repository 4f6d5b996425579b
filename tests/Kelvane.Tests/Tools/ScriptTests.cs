namespace Kelvane.Tests.Tools;

public class ScriptTests
{
    [Theory]
    [InlineData("click Open\nexpect \"A window\"\nkey Escape\nabsent \"A window\"\ntype #name Ada\nexpect Ada", null)]
    [InlineData("click Open\nclick Open", "line 2: click Open\n\"Open\" is covered or disabled.")]
    [InlineData("expect Nothing", "line 1: expect Nothing\nExpected to see")]
    [InlineData("# a remark\ndance", "line 2: dance\nNot a command.")]
    public void AScriptStopsAtItsFirstFailure(string script, string? failure)
    {
        using var game = new Playtest();
        var dialog = Kit.Dialog("A window");
        game.Show(new Node(Kit.Column(Kit.Button("Open", dialog.Open), Kit.Field("").Named("name")), dialog));
        var error = Record.Exception(() => Script.Play(game, new StringReader(script), TextWriter.Null));
        Assert.Equal(failure, error?.Message[..(failure?.Length ?? error.Message.Length)]);
    }
}
