namespace Kelvane.Tests.Engine;

// A text field as the player edits it: clicks and keys in, and what the field hands on when the edit ends.
public class TextFieldTests : EngineTest
{
    const float FieldPadding = 16;

    // Each step is typed text, a key (with "shift+" before it), or "set:" for text that the game puts in the field meanwhile.
    [Theory]
    [InlineData("type:1234567890 shift+left type:05", "123456780")]
    [InlineData("type:1234 shift+left shift+left left type:0", "12034")]
    [InlineData("type:1234 left shift+home type:0", "04")]
    [InlineData("type:1234 left left selectall type:0", "0")]
    [InlineData("type:1234 set:12 type:0", "120")]
    [InlineData("type:12 home backspace end delete type:3", "123")]
    [InlineData("type:1234 left backspace type:0", "1204")]
    [InlineData("type:1234 left left delete type:0", "1204")]
    public void KeysEditTheFieldAtTheCaretAndOverTheSelection(string steps, string kept)
    {
        var field = Kit.NumberField("", Calls.Add).At(0, 0, 400, 56);
        Load(field);
        Click(100, 28);
        foreach (string step in steps.Split(' '))
        {
            if (step.StartsWith("type:", StringComparison.Ordinal))
                App.Input.Type(step[5..]);
            else if (step.StartsWith("set:", StringComparison.Ordinal))
                field.Text = step[4..];
            else
                App.Input.Press(Enum.Parse<Key>(step.Replace("shift+", ""), ignoreCase: true), shift: step.StartsWith("shift+"));
        }

        App.Input.Press(Key.Enter);
        Assert.Equal([kept], Calls);
    }

    [Fact]
    public void TheCaretGoesWhereThePointerPutsItAndAClickElsewhereEndsTheEdit()
    {
        var field = Kit.Field("", Calls.Add).At(0, 0, 600, 56);
        Load(field);
        Click(300, 28);
        App.Input.Type("00000000");

        // Dragging over the second and third digits selects them; a plain click after the fifth puts the caret there.
        App.Input.PointerDown(new Vector2(XBefore("00000000", 1), 28));
        App.Input.PointerMove(new Vector2(XBefore("00000000", 3), 28));
        App.Input.PointerUp(new Vector2(XBefore("00000000", 3), 28));
        App.Input.Type("1");
        Click(XBefore("0100000", 5), 28);
        App.Input.Type("2");
        Assert.Empty(Calls);

        Click(1000, 500);
        Assert.Equal(["01000200"], Calls);
    }

    [Fact]
    public void TheCaretStaysInSightAsTheTextGrowsPastTheField()
    {
        const int Width = 300;
        var field = Kit.Field("").At(0, 0, Width, 56);
        Load(field);
        Click(100, 28);
        App.Input.Type(new string('0', 40));

        using var shot = App.Render();
        // The caret is the one upright stroke of its colour inside the field's border, just before the right padding.
        var caret = Enumerable.Range(8, Width - 16).Where(x => Shots.Near(shot.GetPixel(x, 28), Palette.Action)).ToList();
        Assert.NotEmpty(caret);
        Assert.InRange(caret.Max(), Width - FieldPadding - 4, Width - FieldPadding + 4);
    }

    [Fact]
    public void EscapeOrHidingTheFieldEndsTheEditAndTheKeysGoBackToTheScreen()
    {
        var field = Kit.Field("", Calls.Add).At(0, 0, 400, 56);
        Load(field, new Node { Back = () => Calls.Add("back") });
        Click(100, 28);
        App.Input.Type("1");
        App.Input.Press(Key.Escape);
        App.Input.Press(Key.Escape);

        Click(100, 28);
        App.Input.Type("2");
        field.Active = false;
        App.Tick();
        App.Input.Type("3");
        App.Input.Press(Key.Escape);
        Assert.Equal(["1", "back", "12", "back"], Calls);
    }

    // A point just after the first letters of a text, as the field lays them out.
    static float XBefore(string text, int letters) => FieldPadding + new Label(text[..letters]).Measure().X + 2;
}
