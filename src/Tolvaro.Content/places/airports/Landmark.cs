namespace Tolvaro.Content.Airports;

/// <summary>What a place is known by from the air.</summary>
public enum Landmark
{
    /// <summary>A needle of glass stepping up to a spire.</summary>
    Spire,

    /// <summary>A tall tapering tower of orange and white bands.</summary>
    Lattice,

    /// <summary>A great wheel beside a clock tower.</summary>
    Wheel,

    /// <summary>Two church towers with round domes.</summary>
    Domes,

    /// <summary>A tiered tower with wide red roofs.</summary>
    Pagoda,

    /// <summary>Four tall glass towers in a row.</summary>
    Towers,

    /// <summary>A striped lighthouse on the shore.</summary>
    Lighthouse,
}
