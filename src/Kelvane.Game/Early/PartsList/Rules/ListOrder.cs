namespace Kelvane.Game.Early;

/// <summary>Which templates the parts list shows, and in what order.</summary>
public static class ListOrder
{
    const int LastYearWithoutOldProcessors = 2017, OldProcessorYears = 4, FullyAgedMonths = 24;
    const double Markup = 0.2;

    public static List<PartTemplate> Of(IEnumerable<PartTemplate> templates, int today)
    {
        var listed = EarlyShopping.Released(templates, today).Where(part => !IsTooOld(part, PackedDate.Year(today)))
            .Select(part => (Part: part, Price: OrderingPrice(part, today))).ToArray();

        // The last position is never the inner one, which decides the order of equal prices.
        for (int i = 0; i < listed.Length; i++)
        {
            for (int k = 0; k < listed.Length - 1; k++)
            {
                if (listed[k].Price > listed[i].Price)
                    (listed[k], listed[i]) = (listed[i], listed[k]);
            }
        }

        return [.. listed.Select(entry => entry.Part)];
    }

    /// <summary>Used for the order alone; a row shows and charges its own price.</summary>
    public static double OrderingPrice(PartTemplate part, int today)
    {
        var (price, discount) = (part.Price.price, part.Price.discountAmmount);
        var (markup, halfYearLoss, fullLoss) = part.Info switch
        {
            ProcessorInfo => (discount, 0.15, 0.6),
            GraphicsCardInfo => (Markup, discount, discount * 4),
            _ => (Markup, 0.1, 0.4),
        };
        int months = PackedDate.MonthsBetween(part.ReleaseDate.Packed, today);
        double markedUp = Price.ToCents(price + price * markup);
        return Price.ToCents(markedUp - markedUp * (months < FullyAgedMonths ? months / 6 * halfYearLoss : fullLoss));
    }

    static bool IsTooOld(PartTemplate part, int year) =>
        part.Info is ProcessorInfo && year <= LastYearWithoutOldProcessors && year - part.ReleaseDate.year >= OldProcessorYears;
}
