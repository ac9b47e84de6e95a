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

    /// <summary>A golden dome on a white colonnaded hall.</summary>
    Capitol,

    /// <summary>Great rounded granite boulders piled on the shore.</summary>
    Boulders,

    /// <summary>A white chapel with a blue dome and a bell wall, on the caldera's rim.</summary>
    Chapel,

    /// <summary>A steep needle of bare rock with a boulder balanced on top.</summary>
    Spike,

    /// <summary>A row of tall white beach hotels along the shore.</summary>
    Hotels,
}
