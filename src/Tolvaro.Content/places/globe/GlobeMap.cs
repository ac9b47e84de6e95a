namespace Tolvaro.Content.Places;

/// <summary>Where things are on the globe: places by latitude and longitude, and the turns that bring them into view.</summary>
public static class GlobeMap
{
    /// <summary>The globe's radius and centre, world units; the camera looks along +z from the z axis.</summary>
    public const float Radius = 7.5f;
    public static readonly Vector3 Centre = new(0, 2.4f, 0);
    public static readonly Vector3 CameraStart = new(0, 0, -30);

    /// <summary>A place on the map is brought to this height above the globe's middle, degrees: the cards cover the lower part.</summary>
    public const float ViewLatitude = 20;

    /// <summary>The airports in the order of the airport catalogue, latitude and longitude in degrees.</summary>
    public static readonly (float Latitude, float Longitude)[] Airports =
    [
        (40.4f, -3.7f), // Madrid
        (39.9f, 116.4f), // Beijing
        (25.2f, 55.3f), // Dubai
        (33.7f, -84.4f), // Atlanta
        (-4.6f, 55.5f), // Seychelles
        (48.1f, 11.6f), // Munich
        (35.7f, 139.7f), // Tokyo
        (51.5f, -0.1f), // London
        (-17.6f, -149.4f), // Tahiti
        (36.4f, 25.4f), // Santorini
        (-20.2f, 57.5f), // Mauritius
        (7.5f, 134.6f), // Palau
        (13.4f, 144.8f), // Guam
    ];

    /// <summary>Which airports have their names on the left of the pin, so that close neighbours do not cover each other.</summary>
    public static readonly bool[] NameOnLeft = [true, true, false, false, true, false, false, true, false, false, false, true, false];

    /// <summary>The carrier keeps station in the Arabian Sea, between the fighter's airports of Europe and those of Asia.</summary>
    public static readonly (float Latitude, float Longitude) Carrier = (14, 64);

    /// <summary>
    /// The point that the globe brings to the middle of the view for a flight from each airport, by airport id − 1: the
    /// airport stands to one side, so that the places its flights in the task table reach are seen above the cards.
    /// Where an airport's flights leave in opposite directions, the view keeps the first legs of most of them.
    /// </summary>
    public static readonly (float Latitude, float Longitude)[] RouteViews =
    [
        Airports[0], // Madrid
        Airports[1], // Beijing
        (28, 75), // Dubai, its flights east over Asia
        (42, -60), // Atlanta, London and Munich across the Atlantic
        (12, 22), // Seychelles, Europe to the north
        (14, 44), // Munich, Mauritius far to the south, leaning (below)
        (44, 76), // Tokyo, Palau and London
        (44, 72), // London, Tokyo and Palau
        (6, 150), // Tahiti, Asia to the west
        (14, 42), // Santorini, Madrid and Mauritius
        Airports[10], // Mauritius
        (34, 76), // Palau, Munich
        (28, 88), // Guam, Europe
    ];

    /// <summary>
    /// How far the globe leans its axis to the left for the flights from each airport, degrees: a flight that runs
    /// farther north to south than an upright globe shows above the cards is seen across it, as on a globe on its stand.
    /// </summary>
    public static readonly float[] RouteLeans = [0, 0, 0, 0, 0, 24, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>The middle of the view for every fighter's flight: the carrier low above the cards, Europe and East Asia on either side.</summary>
    public static readonly (float Latitude, float Longitude) CarrierView = (44, 76);

    /// <summary>The views of the circling plane, spread so that every airport is in at least one and most in several.</summary>
    public static readonly (float Latitude, float Longitude)[] CirclingViews = [(40, 68), (4, 102), (10, 0), (12, 72), (36, -40), (12, 168)];

    /// <summary>A point of the globe's surface, raised by <paramref name="lift"/> radii, in the globe's own space.</summary>
    public static Vector3 Surface(float latitude, float longitude, float lift = 0)
    {
        var (sinLat, cosLat) = MathF.SinCos(float.DegreesToRadians(latitude));
        var (sinLon, cosLon) = MathF.SinCos(float.DegreesToRadians(longitude));
        return new Vector3(cosLat * sinLon, sinLat, -cosLat * cosLon) * Radius * (1 + lift);
    }

    /// <summary>
    /// The globe's angles that bring a place to the middle of the view, raised to <see cref="ViewLatitude"/>, its axis
    /// leaning left by <paramref name="lean"/> degrees.
    /// </summary>
    public static Vector3 Facing(float latitude, float longitude, float lean = 0)
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(longitude));
        var pitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(ViewLatitude - latitude));
        var leaning = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(lean));
        return Turn.ToAngles(leaning * pitch * yaw);
    }
}
