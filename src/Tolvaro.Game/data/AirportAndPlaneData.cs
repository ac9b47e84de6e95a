namespace Tolvaro.Game;

/// <summary>The world's thirteen airports and the model names of the planes, indexed by id − 1.</summary>
public static class AirportAndPlaneData
{
    public static readonly string[] airportName =
    [
        "Madrid", "Beijing", "Dubai", "Atlanta", "Seychelles", "Munich", "Tokyo",
        "London", "Tahiti", "Santorini", "Mauritius", "Palau", "Guam",
    ];

    /// <summary>Centres on the world map, metres.</summary>
    public static readonly Vector3[] airportPos =
    [
        new(0, 0, 0), new(39311, 0, 0), new(26612, 0, -43577), new(-34042, 0, 38552), new(10017, 0, -62754),
        new(1427, 0, 40423), new(-1724, 0, -36639), new(-23977, 0, 7909), new(13388, 0, -21933),
        new(-19551, 0, -20526), new(19936, 0, 23708), new(-2051, 0, 21897), new(-21032, 0, 53644),
    ];

    /// <summary>Where a plane starts on each runway; the six islands' runways lie on plateaus.</summary>
    public static readonly Vector3[] planeInitPosOnAirport =
    [
        new(-2788, 55, -8159), new(39668, 7, 691), new(26378, 13.7f, -45585), new(-34971, 20, 37813), new(10017, 316.5f, -63144),
        new(385, 38.2f, 39290), new(-44, 70.3f, -40262), new(-21490, 15, 9437), new(13392, 316.5f, -22376),
        new(-19551, 316.5f, -20927), new(19936, 316.5f, 23420), new(-2051, 316.5f, 21638), new(-21032, 316.5f, 53319),
    ];

    /// <summary>Degrees; only the heading is set.</summary>
    public static readonly Vector3[] planeInitAngleOnAirport =
    [
        new(0, 0, 0), new(0, 10, 0), new(0, 0, 0), new(0, 0, 0), new(0, -2.7f, 0), new(0, 180, 0), new(0, 38.5f, 0),
        new(0, 217, 0), new(0, -2.7f, 0), new(0, -2.7f, 0), new(0, -2.7f, 0), new(0, -2.7f, 0), new(0, -2.7f, 0),
    ];

    /// <summary>The landing target of each airport.</summary>
    public static readonly Vector3[] targetPos =
    [
        new(-2788, 55, -8159), new(39668, 11.7f, 691), new(26378, 13.7f, -45585), new(-34971, 23.2f, 37813), new(10017, 320.5f, -63144),
        new(385, 40.5f, 39290), new(-44, 70.3f, -40262), new(-21490, 14.3f, 9437), new(13392, 320.5f, -22376),
        new(-19551, 320.5f, -20927), new(19936, 320.5f, 23420), new(-2051, 320.5f, 21638), new(-21032, 320.5f, 53319),
    ];

    public static readonly string[] PassengerplaneName =
        ["SR-22", "Legacy650", "B737", "A330", "B767", "A340", "B777", "A350", "B787", "A380", "A400", "Concorde"];

    public static readonly string[] BattlePlaneName =
        ["F18", "F22", "Y20", "Ef2000", "Su35", "F35", "V22", "F117", "P47", "SpacePlane", "B2", "BlackSwift"];
}
