/*
 * Runs short scripts against a small page built for each test. The text goes to Script.Play
 * through a StringReader, and the test then reads what came of it: the exception thrown, the words
 * printed, or the picture written to disk. Each theory row plays in a new game, so no row sees
 * what another left.
 */
using System.Buffers.Binary;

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
        // The message is cut to the length of the expected text, so a row gives only its start.
        // Without an error the whole chain yields null, which matches a null `failure`.
        Assert.Equal(failure, error?.Message[..(failure?.Length ?? error.Message.Length)]);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1600, 1200)]
    [InlineData(2560, 1080)]
    public void WhereNamesThePixelThatAWindowOfThatSizeWouldClick(int width, int height)
    {
        using var game = new Playtest();
        int opened = 0;
        game.Show(new Node(Kit.Button("Open", () => opened++).At(1500, 900, 300, 120)));
        game.Resize(width, height);
        var output = new StringWriter();
        Script.Play(game, new StringReader("where Open"), output);

        // As the window hands a press at that pixel to the game.
        float[] pixel = [.. output.ToString().Split(' ').Select(float.Parse)];
        // The button was placed in stage units, so the printed window pixel has to be converted
        // before it is pressed.
        var point = game.App.Display.ToStage(new Vector2(pixel[0], pixel[1]));
        game.App.Input.PointerDown(point);
        game.App.Input.PointerUp(point);
        game.App.Tick();
        Assert.Equal(1, opened);
    }

    // A shot without a size takes the window's, as the run's --size made it.
    [Theory]
    [InlineData(1280, 720, "shot {0}", 1280, 720)]
    [InlineData(3840, 2160, "shot {0}", 3840, 2160)]
    [InlineData(1280, 800, "shot {0} 640x480", 640, 480)]
    public void AShotIsAsLargeAsTheWindowUnlessItNamesASize(int width, int height, string line, int shotWidth, int shotHeight)
    {
        string folder = Playtest.NewFolder();
        try
        {
            using var game = new Playtest();
            game.Show(new Node(Kit.Button("Open", () => { })));
            game.Resize(width, height);
            string file = Path.Combine(folder, "shot.png");
            Script.Play(game, new StringReader(string.Format(line, file)), TextWriter.Null);

            // A picture's width and height stand in its header, after the signature and the header's length and name.
            byte[] png = File.ReadAllBytes(file);
            // The signature takes 8 bytes, the length 4 and the name 4, so the width starts at
            // byte 16 and the height at 20.
            var shape = (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
            Assert.Equal((shotWidth, shotHeight), shape);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
