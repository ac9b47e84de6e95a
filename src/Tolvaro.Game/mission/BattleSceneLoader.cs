namespace Tolvaro.Game;

/// <summary>
/// Places a fighter flight: the fighter on the carrier's deck, the task's airports for mode 7, the ring course for
/// mode 8 and the goals for modes 9 and 10. The ring course is switched off in every mode but 8.
/// </summary>
public sealed class BattleSceneLoader : Behaviour
{
    const int Airports = AirportPlacing.Airports;

    /// <summary>The mode-7 flight of a developer's start: from Munich to London.</summary>
    public static readonly int[] DebugAirports = [6, 8];

    public AirPort[] airportInfo = new AirPort[Airports];
    public SceneObject?[] airPorts = new SceneObject?[Airports];
    public int planeId;
    public Vector3 planeInitPos = FighterContent.StartPosition;
    public Vector3 planeInitAngle = FighterContent.StartAngles;

    public static int[] airportsId = [];
    public static SceneObject?[] target = new SceneObject?[Airports];
    public static SceneObject? plane;
    public static int ringId;

    public void Loader()
    {
        GetAirportInfo();
        LoadPlane();
        // The smoke of a fighting flight trails behind the fighter, wherever it flies.
        if (FXManager.instance?.particleBattleSmokeWhenFighting is { } smoke && smoke.Exists() && BattlePlane.instance is { } fighter)
            smoke.Object.Reparent(fighter.Object);
        var ring = GameManager.instance?.ringCtrl;
        switch (PlayingMethod.method)
        {
            case PlayingMethod.Method.BattleFlyingLand:
                airportsId = GameManager.IsDebugStart ? DebugAirports : GameManager.CurrentBattleTask.airports ?? [];
                foreach (int id in airportsId) LoadAirport(id);
                ring?.Object.SwitchWithChildren(false);
                break;
            case PlayingMethod.Method.BattlePassRing:
                LoadRing();
                ring?.Loader();
                break;
            case PlayingMethod.Method.BattleCollectMedal:
            case PlayingMethod.Method.BattleFighting:
                GoalController.loader();
                ring?.Object.SwitchWithChildren(false);
                break;
        }
    }

    public void LoadPlane()
    {
        planeId = GameManager.IsDebugStart ? 1 : GameData.currentBattlePlane;
        string name = planeId >= 1 && planeId <= AirportAndPlaneData.BattlePlaneName.Length ? AirportAndPlaneData.BattlePlaneName[planeId - 1] : "";
        plane = Assets.Create("PlaneBattle/" + name);
        if (plane == null)
        {
            Log.Error("No fighter model PlaneBattle/" + name);
            return;
        }
        plane.Angles = planeInitAngle;
        plane.PutAt(planeInitPos);
    }

    public void LoadRing() => ringId = GameManager.CurrentBattleTask.pathID;

    public void GetAirportInfo() => AirportPlacing.ReadInfo(airportInfo);

    public void LoadAirport(int id)
    {
        if (id >= 1 && id <= Airports) AirportPlacing.PlaceAirport(id, airportInfo, airPorts, target);
    }
}
