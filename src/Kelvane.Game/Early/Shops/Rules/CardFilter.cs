using System.Globalization;

namespace Kelvane.Game.Early;

/// <summary>One filter of the card shop. It belongs to a category, or with a null type to all of them.</summary>
public abstract class CardFilter(int? type, string title)
{
    public string Title => title;

    public bool AppliesTo(int category) => type is null || type == category;

    public abstract bool Passes(Item part);

    /// <summary>Keeps the parts on one side of a typed number; a part exactly on it always stays.</summary>
    public sealed class Threshold(int? type, string title, Func<Item, double> valueOf) : CardFilter(type, title)
    {
        public string Text { get; set; } = "";
        public bool LessThan { get; set; }
        public bool TakesDecimals { get; init; }

        public override bool Passes(Item part)
        {
            var style = TakesDecimals ? NumberStyles.Float : NumberStyles.Integer;
            if (!double.TryParse(Text, style, CultureInfo.InvariantCulture, out double limit) || limit == 0)
                return true;
            return LessThan ? valueOf(part) <= limit : valueOf(part) >= limit;
        }
    }

    /// <summary>Keeps the parts whose value is among the chosen ones, or all while none is chosen.</summary>
    public sealed class Membership(int type, string title, Func<Item, string> valueOf) : CardFilter(type, title)
    {
        readonly HashSet<string> chosen = [];

        public IEnumerable<string> Choices(IReadOnlyList<IReadOnlyList<Item>> onSale) =>
            onSale[Category].Select(valueOf).Distinct().Order();

        int Category { get; } = type;

        public void Switch(string value)
        {
            if (!chosen.Remove(value))
                chosen.Add(value);
        }

        public override bool Passes(Item part) => chosen.Count == 0 || chosen.Contains(valueOf(part));
    }
}
