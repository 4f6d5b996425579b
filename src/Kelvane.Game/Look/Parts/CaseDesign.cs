/*
 * Holds the looks of the computer cases as a fixed table and picks the row for a given case.
 * CasePainter fetches its design through Of once, when it is built, then reads the colours, bay
 * count, fascia and window from it as it paints. Rows are matched to cases by position alone, so
 * inserting or moving one changes the looks of other cases.
 */
namespace Kelvane.Game.Look;

/// <summary>The looks of one case model.</summary>
/// <param name="Bays">Optical drives at the top of the front.</param>
/// <param name="Rainbow">The lamps show every colour instead of the trim's.</param>
sealed record CaseDesign(uint Shell, uint Trim, int Bays, CaseDesign.Fascia Front, CaseDesign.Cut Window, bool Rainbow = false)
{
    /// <summary>
    /// PaintFascia in CasePainter has a case for each of these and no default, so a new member
    /// paints nothing until it gets a case there.
    /// </summary>
    public enum Fascia { Plain, Bricks, Slats, Mesh, Planks, Chevrons, Arches, Facets, Blade, Fans, Ring }

    /// <summary>
    /// Glass has no arm of its own in WindowOutline: it takes the default, and so would a new
    /// member.
    /// </summary>
    public enum Cut { Round, Chamfered, Notched, Glass }

    /// <summary>In catalogue order.</summary>
    static readonly CaseDesign[] Models =
    [
        new(0xFFD8CFB6, 0xFF8C8468, 2, Fascia.Plain, Cut.Round),
        new(0xFF8E4536, 0xFFE0C8A8, 1, Fascia.Bricks, Cut.Round),
        new(0xFF4A505C, 0xFFF5C542, 2, Fascia.Slats, Cut.Chamfered),
        new(0xFF565F4A, 0xFFF5C542, 2, Fascia.Mesh, Cut.Notched),
        new(0xFF2F4D74, 0xFF6FC3FF, 1, Fascia.Blade, Cut.Round),
        new(0xFF9DBBCF, 0xFF2C77B8, 1, Fascia.Slats, Cut.Round),
        new(0xFFE4EDF5, 0xFF4FD2FF, 1, Fascia.Facets, Cut.Chamfered),
        new(0xFF3A3348, 0xFFB57BFF, 0, Fascia.Arches, Cut.Chamfered),
        new(0xFF2C3039, 0xFFFF4558, 1, Fascia.Chevrons, Cut.Notched),
        new(0xFF9B3A34, 0xFFF1E9DA, 3, Fascia.Planks, Cut.Chamfered),
        new(0xFF414753, 0xFFF5C542, 2, Fascia.Fans, Cut.Notched),
        new(0xFF9AA0A3, 0xFF4E8F7E, 0, Fascia.Plain, Cut.Round),
        new(0xFF31364A, 0xFFFF5FC8, 0, Fascia.Facets, Cut.Glass, Rainbow: true),
        new(0xFFB9C2CE, 0xFF4D9DFF, 2, Fascia.Chevrons, Cut.Chamfered),
        new(0xFF272B33, 0xFFDDEBFF, 0, Fascia.Blade, Cut.Glass),
        new(0xFF414650, 0xFFB8C0CC, 2, Fascia.Plain, Cut.Round),
        new(0xFFE6E4DE, 0xFFB98652, 0, Fascia.Planks, Cut.Round),
        new(0xFF3B4350, 0xFFFF9A3D, 1, Fascia.Chevrons, Cut.Chamfered),
        new(0xFF3FA79A, 0xFFFFE08A, 1, Fascia.Plain, Cut.Chamfered),
        new(0xFF27404A, 0xFF4FF0B4, 0, Fascia.Blade, Cut.Glass),
        new(0xFF343943, 0xFFF5C542, 0, Fascia.Mesh, Cut.Glass),
        new(0xFF30303A, 0xFFFFB454, 0, Fascia.Fans, Cut.Glass, Rainbow: true),
        new(0xFFEEF1F5, 0xFF4FC4FF, 0, Fascia.Fans, Cut.Glass),
        new(0xFF23262F, 0xFFFFA94D, 0, Fascia.Ring, Cut.Glass, Rainbow: true),
    ];

    /// <summary>
    /// The index counts from 1. Past the end the table starts over: with its 24 rows, index 25
    /// gives 24 % 24 = 0, the first row again.
    /// </summary>
    public static CaseDesign Of(Item pcCase) => Models[(pcCase.index - 1) % Models.Length];

    /// <summary>The outline of the side panel's window.</summary>
    public string WindowOutline => Window switch
    {
        Cut.Round => "M80 82H616q44 0 44 44V770q0 22-22 22H58q-22 0-22-22V126q0-44 44-44Z",
        Cut.Chamfered => "M84 80H612l48 48V776l-16 16H52l-16-16V128Z",
        Cut.Notched => "M56 78H420l16 14H620l42 42V792H34V100Z",
        _ => "M26 70H670V800H26Z",
    };
}
