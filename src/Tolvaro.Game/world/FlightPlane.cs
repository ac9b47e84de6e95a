namespace Tolvaro.Game;

/// <summary>The planes that the world follows, as the parts of the world choose them.</summary>
static class FlightPlane
{
    public static AirPlane? Fighter => FighterLink.plane() is { } fighter && fighter.Exists() ? fighter : null;

    public static AirPlane? Airliner => PassengerPlane.instance.Exists() ? PassengerPlane.instance : null;

    /// <summary>The plane of the task's kind.</summary>
    public static AirPlane? OfTask => TaskData.isPassengerTask ? Airliner : Fighter;

    /// <summary>The fighter if one flies, else the airliner.</summary>
    public static AirPlane? Flying => Fighter ?? Airliner;

    /// <summary>The object that the flight model moves.</summary>
    public static SceneObject Moved(this AirPlane plane) => plane.myTransform ?? plane.Object;
}
