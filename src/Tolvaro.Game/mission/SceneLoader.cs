namespace Tolvaro.Game;

/// <summary>
/// Places an airliner flight: the task's airports with their landing markers, the airliner at its start pose
/// (for an emergency landing, at a random point in the air facing the airport), then the goals.
/// </summary>
public sealed class SceneLoader : Behaviour
{
    public const string ForceLandingPath = "ForceLandingPoint/";
    const int Airports = AirportPlacing.Airports;

    public AirPort[] airportInfo = new AirPort[Airports];
    public SceneObject?[] airPorts = new SceneObject?[Airports];
    public int planeId;
    public Vector3 planeLoadPos, planeLoadAngle;
    public float planeOriginHeightOnForceLanding = 1500; // metres

    public static int[] airportsId = [];
    public static SceneObject?[] target = new SceneObject?[Airports];
    public static SceneObject? plane;

    static bool IsForcedLanding => PlayingMethod.method == PlayingMethod.Method.PassengerForceLanding;

    public void Loader()
    {
        GetAirportInfo();
        if (GameManager.IsDebugStart)
        {
            airportsId = [5, 8];
            planeId = 1;
        }
        else
        {
            airportsId = GameManager.CurrentPassengerTask.airports ?? [];
            planeId = GameData.currentPassengerPlane;
        }
        foreach (int id in airportsId) LoadAirport(id);
        PlaneInit();
        LoadPlane(planeId);
        GoalController.loader();
    }

    public void GetAirportInfo() => AirportPlacing.ReadInfo(airportInfo);

    public void LoadAirport(int id) => AirportPlacing.PlaceAirport(id, airportInfo, airPorts, target);

    public void PlaneInit()
    {
        if (airportsId.Length == 0) return;
        int first = airportsId[0] - 1;
        if (IsForcedLanding)
        {
            if (ForcedStart(airportInfo[first].name) is { } start) planeLoadPos = new(start.X, planeOriginHeightOnForceLanding, start.Y);
            else planeLoadPos = airportInfo[first].planeInitPos with { Y = planeOriginHeightOnForceLanding };
            return;
        }
        planeLoadPos = airportInfo[first].planeInitPos;
        planeLoadAngle = airportInfo[first].planeInitAngle;
    }

    /// <summary>A random line of the airport's start file, as x and z; none when the file is missing or empty.</summary>
    static Vector2? ForcedStart(string airport)
    {
        string name = ForceLandingPath + airport;
        if (Assets.Load<string>(name) is not { } file)
        {
            Log.Warning("No start points " + name);
            return null;
        }
        var points = RandomPointSpawner.Candidates(file, name);
        return points.Length == 0 ? null : points[Dice.Rules.Whole(0, points.Length)];
    }

    public void LoadPlane(int id)
    {
        plane = AirportPlacing.Place("PlanePassenger/" + AirportAndPlaneData.PassengerplaneName[id - 1], planeLoadPos, planeLoadAngle);
        if (!IsForcedLanding || plane == null || airportsId.Length == 0 || target[airportsId[0] - 1] is not { } marker) return;
        plane.LookAt(marker.Position);
        plane.Angles = new(0, plane.Angles.Y, 0);
    }
}
