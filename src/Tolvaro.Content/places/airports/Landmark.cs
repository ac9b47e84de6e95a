namespace Tolvaro.Content.Airports;

/// <summary>What a place is known by from the air.</summary>
public enum Landmark
{
    /// <summary>A needle of glass stepping up to a spire.</summary>
    Spire,

    /// <summary>A tall tapering tower of orange and white bands on four splayed legs, with two decks.</summary>
    Lattice,

    /// <summary>A great wheel beside a clock tower and a long stone hall.</summary>
    Wheel,

    /// <summary>Two brick church towers with green onion domes over a steep-roofed nave.</summary>
    Domes,

    /// <summary>A tiered tower with wide red roofs on a stone terrace.</summary>
    Pagoda,

    /// <summary>Four tall towers side by side, each crowned its own way.</summary>
    Towers,

    /// <summary>A white hall with a golden dome on a drum.</summary>
    Capitol,

    /// <summary>Great rounded granite domes piled together.</summary>
    Boulders,

    /// <summary>A dark arch of basalt standing on the high ground, green on top, with the sky seen through it.</summary>
    Arch,

    /// <summary>White houses stepping along the rim, with blue domes and a bell tower.</summary>
    Chapel,

    /// <summary>A steep needle of bare rock with a boulder balanced on top.</summary>
    Spike,

    /// <summary>Round knolls of limestone, undercut and capped with jungle, in a row.</summary>
    Mushrooms,

    /// <summary>A curved row of tall white hotels along the cliff top.</summary>
    Hotels,
}
