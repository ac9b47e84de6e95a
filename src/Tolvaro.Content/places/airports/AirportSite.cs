namespace Tolvaro.Content.Airports;

/// <summary>
/// One of the thirteen places: its catalogue entry and what makes it itself. Sizes are metres.
/// </summary>
/// <param name="Id">The catalogue's airport id, 1 to 13.</param>
/// <param name="SeaTowards">Coasts: the heading from the runway toward the open sea, degrees.</param>
/// <param name="Shore">Coasts: how far the shore lies from the runway's middle that way.</param>
/// <param name="Hills">The height that hills reach above the plain or plateau.</param>
/// <param name="Town">Where the town's middle lies from the runway's middle: along, across.</param>
public sealed record AirportSite(int Id, Landform Form, LandLook Look, float SeaTowards, float Shore, float Hills, Vector2 Town, int Seed)
{
    /// <summary>How far the land reaches from the runway's middle at most: the places stay apart and goals lie over the sea.</summary>
    public const float LandReach = 7_600;

    public string Name => AirportAndPlaneData.airportName[Id - 1];
    public string RunwayName => RunwayNames.names[Id - 1];

    /// <summary>Where the level loader puts the template.</summary>
    public Vector3 Position => AirportAndPlaneData.airportPos[Id - 1];

    /// <summary>The runway in the template's own space.</summary>
    public RunwayFrame Runway => new(AirportAndPlaneData.planeInitPosOnAirport[Id - 1] - Position, AirportAndPlaneData.planeInitAngleOnAirport[Id - 1].Y);

    /// <summary>Blocks of town, in rows and columns of streets.</summary>
    public int TownBlocks { get; init; } = 5;

    /// <summary>Islands: how far the island reaches along the runway from its middle, toward the terminal, and toward the hills.</summary>
    public Vector3 IslandReach { get; init; } = new(3500, 2500, 3400);

    /// <summary>How ragged the shore is: 0 smooth, 0.3 deeply cut.</summary>
    public float Ragged { get; init; } = 0.15f;

    /// <summary>Islands: the share of the island's reach over which the land falls from the plateau to the beach; small is a cliff.</summary>
    public float CoastFall { get; init; } = 0.42f;

    /// <summary>Islands: how far out a barrier reef rings the island, as a share of its reach (0 for none); a shallow lagoon lies inside.</summary>
    public float Reef { get; init; }

    /// <summary>Small islands offshore: along, across (from the runway's middle), radius and height, m.</summary>
    public Vector4[] Islets { get; init; } = [];

    /// <summary>
    /// The landmark's line of sight from the runway's start pose: degrees off the runway's heading (right positive) and the
    /// distance from which it is looked for, m.
    /// </summary>
    public Vector2 Sight { get; init; } = new(-22, 3600);

    /// <summary>Plots a block holds along each of its sides: 2, or 3 for a city of small plots between lanes.</summary>
    public int PlotsPerSide { get; init; } = 2;

    /// <summary>The tallest buildings of the town, m.</summary>
    public float Tallest { get; init; } = 60;
}
