namespace Kelvane.Game.Look;

/// <summary>How dear a part was at launch, compared with others of its kind.</summary>
enum Tier
{
    Budget,
    Mainstream,
    Enthusiast,
    Flagship,
}
