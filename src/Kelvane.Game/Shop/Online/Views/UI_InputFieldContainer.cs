namespace Kelvane.Game.Shop;

/// <summary>One labelled filter field. A numeric one has a button that cycles less, equal and more.</summary>
public sealed class UI_InputFieldContainer : Node
{
    static readonly string[] Signs = ["<", "=", ">"];

    readonly Action report;
    readonly Button Button_ChangeComparisonType;
    CompareType comparisonType;

    public UI_InputFieldContainer(Department.Field field, Action<Department.Field, string, CompareType> edited)
    {
        bool numeric = field.Kind != VariableType._string;
        var input = numeric
            ? Kit.NumberField(field.Placeholder, decimals: field.Kind == VariableType._float)
            : Kit.Field(field.Placeholder);
        // A category's own fields keep the prompts that the shop has always had; the name and price prompts are written as ours.
        if (field.Filter is not (FilterType.item_name or FilterType.item_price))
            input.Keeps(field.Placeholder);
        report = () => edited(field, input.Text, comparisonType);
        input.EditEnded += _ => report();
        // People look for less than a price, and for more than a specification.
        comparisonType = field.Filter == FilterType.item_price ? CompareType.isLess : CompareType.isMore;
        Button_ChangeComparisonType = Kit.Button(Signs[(int)comparisonType], ChangeComparisonType)
            .Pad(0).Width(72).Tip("Less than, equal to or more than").Named($"compare_{field.Filter}");
        Add(Kit.Column(
            Kit.Caption(field.Label),
            Kit.Row(numeric ? Button_ChangeComparisonType : null, input.Named(field.Filter.ToString()).Grow()).Gap(8)).Gap(6));
    }

    void ChangeComparisonType()
    {
        comparisonType = (CompareType)(((int)comparisonType + 1) % Signs.Length);
        Button_ChangeComparisonType.Text = Signs[(int)comparisonType];
        report();
    }
}
