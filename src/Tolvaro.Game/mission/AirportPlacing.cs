namespace Tolvaro.Game;

/// <summary>What the airliner's and the fighter's scene loaders place alike: the thirteen airports and their landing markers.</summary>
public static class AirportPlacing
{
    public const int Airports = 13;

    /// <summary>Fills <paramref name="info"/> with each airport's name, place and the start pose of a plane on its runway.</summary>
    public static void ReadInfo(AirPort[] info)
    {
        for (int i = 0; i < Airports; i++)
        {
            info[i] = new AirPort
            {
                name = AirportAndPlaneData.airportName[i],
                pos = AirportAndPlaneData.airportPos[i],
                planeInitPos = AirportAndPlaneData.planeInitPosOnAirport[i],
                planeInitAngle = AirportAndPlaneData.planeInitAngleOnAirport[i],
            };
        }
    }

    /// <summary>Places airport <paramref name="id"/> (from 1) and its landing marker, and keeps both by id.</summary>
    public static void PlaceAirport(int id, AirPort[] info, SceneObject?[] airports, SceneObject?[] markers)
    {
        var airport = info[id - 1];
        airports[id - 1] = Place("Airport/" + airport.name, airport.pos, Vector3.Zero);
        markers[id - 1] = Place("gameResource/Target", AirportAndPlaneData.targetPos[id - 1], Vector3.Zero);
    }

    /// <summary>A copy of the template put at a place, not moved there: nothing on the way is touched. None when the template is missing.</summary>
    public static SceneObject? Place(string template, Vector3 position, Vector3 angles)
    {
        var made = Assets.Create(template);
        if (made == null) return null;
        made.Angles = angles;
        made.PutAt(position);
        return made;
    }
}
