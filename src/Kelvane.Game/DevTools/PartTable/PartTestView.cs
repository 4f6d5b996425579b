/*
 * Builds the part table's screen and connects its controls to a PartTest. The dropdowns and date
 * fields only store choices in it; the table changes when Generate or Sort is pressed. The
 * PartTest is attached to the finished screen at the end.
 */
using static Kelvane.Game.DevTools.ToolScreen;

namespace Kelvane.Game.DevTools;

/// <summary>The part table under its row of controls.</summary>
public static class PartTestView
{
    public static Node Build()
    {
        // The untitled columns get their headings from Generate, according to the category.
        var table = new Table("Choose a category and a date, and press Generate.",
            ("No.", 50), ("Part", 396), ("Price then", 130), ("Watts", 70), ("Score", 84), ("", 100),
            ("", 100), ("", 116), ("", 136), ("", 134), ("", 134), ("Price new", 118));
        var today = AllItems.instance.otherData;
        // The date is given to the test as well as to the fields, so Generate has one before
        // anything is typed.
        var test = new PartTest(table) { year = today.year, month = today.month };
        // Choices are passed on as positions, so the categories must keep the order of PartTest's
        // Kinds and SpecHeadings, and the score must stay second among the orders.
        return ToolScreen.Build("Part table", Kit.Card(
            Kit.Row(
                Labelled("Category", Kit.Dropdown(["Graphics cards", "Processors", "Memory"], choice => test.category = choice)
                    .Named("category")).Width(300),
                Labelled("Price in year", DateField("year", today.year, test.OnYearValueChanged)).Width(160),
                Labelled("Month", DateField("month", today.month, test.OnMonthValueChanged)).Width(110),
                Kit.PrimaryButton("Generate", test.Generate, Icons.Play),
                Kit.Spacer(),
                Labelled("Order", Kit.Dropdown(["By release date", "By score"], choice => test.type = choice).Named("order")).Width(300),
                Kit.Button("Sort", test.OnSortPressed, Icons.Sort)).Aligned(Align.End),
            table.Grow())).With(test);
    }

    static TextField DateField(string name, int value, Action<string> changed) =>
        Kit.NumberField(name, changed).Named(name).Set(input => (input.MaxLength, input.Text) = (4, value.Show()));
}
