namespace Kelvane.Game.Early;

/// <summary>A part as the early screens know it: a catalogue part's values in small components. Screens work on copies.</summary>
public sealed class PartTemplate
{
    public PartTemplate(Item entry)
    {
        Entry = entry;
        Info = PartInfo.Of(entry);
        PowerInfo = new PowerInfo { Power = entry is PSU or PCCASE ? 0 : entry.power };
        ReleaseDate = ReleaseDate.Of(entry.releaseDate);
        Price = new Price(entry.name, ReleaseDate) { price = entry.releasePrice, discountAmmount = entry.discountAmmount };
        Shipping = new Shipping { howLong = entry.shipmentTime };
    }

    PartTemplate(PartTemplate original)
    {
        Entry = original.Entry;
        Info = original.Info with { };
        PowerInfo = original.PowerInfo with { };
        ReleaseDate = original.ReleaseDate;
        Price = original.Price.Copy();
        Shipping = new Shipping { howLong = original.Shipping.howLong };
    }

    /// <summary>The catalogue entry itself, which has the pictures. Only read it.</summary>
    public Item Entry { get; }

    /// <summary>The component of the part's kind; see <see cref="Get{T}"/>.</summary>
    public PartInfo Info { get; }
    public PowerInfo PowerInfo { get; }
    public ReleaseDate ReleaseDate { get; }
    public Price Price { get; }
    public Shipping Shipping { get; }

    public string Name => Entry.name;

    /// <summary>The <see cref="ItemType"/>.</summary>
    public int Type => Entry.type;

    public T Get<T>() where T : PartInfo => (T)Info;

    /// <summary>The price less 15 % for each half year, for two years. A negative age raises it.</summary>
    public double PriceAtAge(int months) => Price.price - Price.price * (months < 24 ? months / 6 * 0.15 : 0.6);

    public PartTemplate Copy() => new(this);

    public override string ToString() => Name;
}
