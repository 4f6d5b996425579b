namespace Kelvane.Game.Early.Build;

/// <summary>All that is kept of an owned early part.</summary>
/// <param name="Number">The template number.</param>
/// <param name="Price">Whole dollars paid.</param>
/// <param name="OC">The overclocked clock in MHz, or 0.</param>
/// <param name="OCTDP">The watts drawn after the overclock, or 0.</param>
public sealed record StoredPart(int Number, int Price = 0, int BuyDate = 0, bool Enhanced = false, int OC = 0, int OCTDP = 0);
