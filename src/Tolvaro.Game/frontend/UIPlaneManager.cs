namespace Tolvaro.Game;

/// <summary>Places the current airliner and fighter in their warehouses, each over an upside-down copy that the glossy floor shows as its reflection.</summary>
public sealed class UIPlaneManager : Behaviour
{
    public const string ModelFolder = "PlaneForPlaneShow/";

    public SceneObject? currentPassengerPlane, currentPassengerPlane_down, currentBattlePlane, currentBattlePlane_down;
    public Vector3 passengerPlanePos, passengerPlaneAngle, battlePlanePos, battlePlaneAngle;
    public Colour planeColorOnMorning = Colour.White;

    /// <summary>The ids on show; the garage reads them.</summary>
    public int showingPassengerPlane, showingBattlePlane;

    // The reflections: turned over, and facing the way the models face.
    static readonly Vector3 PassengerReflection = new(0, 90, 180), BattleReflection = new(0, 270, 180);

    // The fighters are small beside the airliners, so the hangar shows them twice as large.
    const float BattleScale = 2;

    public void ShowPassengerPlane(int planeId)
    {
        showingPassengerPlane = planeId;
        string path = ModelFolder + AirportAndPlaneData.PassengerplaneName[Math.Clamp(planeId, 1, GameData.passengerPlaneNum) - 1];
        currentPassengerPlane = Place(path, passengerPlanePos, passengerPlaneAngle, 1);
        currentPassengerPlane_down = Place(path, passengerPlanePos with { Y = 0 }, PassengerReflection, 1);
        Tint(currentPassengerPlane);
    }

    public void ShowBattlePlane(int planeId)
    {
        showingBattlePlane = planeId;
        string path = ModelFolder + AirportAndPlaneData.BattlePlaneName[Math.Clamp(planeId, 1, GameData.battlePlaneNum) - 1];
        currentBattlePlane = Place(path, battlePlanePos, battlePlaneAngle, BattleScale);
        currentBattlePlane_down = Place(path, battlePlanePos, BattleReflection, BattleScale);
        Tint(currentBattlePlane);
    }

    public void HidePassengerPlane()
    {
        if (!currentPassengerPlane.Exists()) return;
        destroyOj(currentPassengerPlane);
        destroyOj(currentPassengerPlane_down);
    }

    public void HideBattlePlane()
    {
        if (!currentBattlePlane.Exists()) return;
        destroyOj(currentBattlePlane);
        destroyOj(currentBattlePlane_down);
    }

    public static void destroyOj(SceneObject? model)
    {
        if (!model.Exists()) return;
        model.Destroy();
        Assets.ReleaseUnused();
    }

    /// <summary>A model that is not in the game yet is missing from the hangar, and the rest goes on.</summary>
    static SceneObject? Place(string path, Vector3 position, Vector3 angles, float scale)
    {
        if (Stage.Current.Setup.Catalogue.TemplateRecipe(path) == null) return null;
        var model = Assets.Create(path);
        if (model == null) return null;
        (model.Position, model.Angles, model.LocalScale) = (position, angles, new Vector3(scale));
        return model;
    }

    void Tint(SceneObject? model)
    {
        if (model?.Child("body")?.Find<Model>() is { } body) body.Material.Colour = planeColorOnMorning;
    }
}
