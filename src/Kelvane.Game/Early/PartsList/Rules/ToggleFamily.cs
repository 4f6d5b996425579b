namespace Kelvane.Game.Early;

/// <summary>The toggles over one specification. Those of a family combine with OR, and families with AND.</summary>
public sealed class ToggleFamily(string title, params ToggleFamily.Option[] options)
{
    public string Title { get; } = title;
    public IReadOnlyList<Option> Options { get; } = options;

    /// <summary>Its toggles lie on a panel that a button folds out.</summary>
    public bool Folds { get; init; }

    /// <summary>At most one of its toggles is on.</summary>
    public bool IsExclusive { get; init; }

    /// <summary>The toggle of another family that opens this one, and whose rows it narrows.</summary>
    public Option? Under { get; init; }

    /// <summary>Each change applies the price band again; the other families ignore it.</summary>
    public bool KeepsBand { get; init; }

    /// <summary>One toggle: the name of its control, its caption, and the parts that it lets through.</summary>
    public sealed record Option(string Name, string Caption, Func<PartInfo, bool> Matches);
}
