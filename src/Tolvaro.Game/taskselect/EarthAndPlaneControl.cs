namespace Tolvaro.Game;

/// <summary>
/// Shows the current task on the globe: a plane flying its route for a flight between airports, a warning pinned to the
/// airport of a forced landing, or the plane circling above the globe in one of six prepared poses. The globe turns
/// smoothly toward the pose it is given.
/// </summary>
public sealed class EarthAndPlaneControl : Behaviour
{
    public const int randomPosNum = 6;

    /// <summary>The entry of <see cref="earthRotationWhenFlyLand"/> that every fighter's route uses.</summary>
    const int FighterRouteView = 13;

    public static EarthAndPlaneControl? instance;

    public SceneObject? earth, passengerPlane, battlePlane;
    public SceneObject? planeHolderWhenFlyLand, planeHolderWhenSpiral, forceLandingIcon;

    /// <summary>The forced-landing icon's local position, local angles and local scale under its airport.</summary>
    public Vector3[] forceLandingIconTranform = [Vector3.Zero, Vector3.Zero, Vector3.One];

    /// <summary>The globe's angles that bring airport a into view, at a − 1; the last entry serves every fighter route.</summary>
    public Vector3[] earthRotationWhenFlyLand = new Vector3[14];

    public Vector3[] earthRandomRotation = new Vector3[randomPosNum];
    public Vector3[] planeHolderPos = new Vector3[randomPosNum], planeHolderRotation = new Vector3[randomPosNum];
    public Vector3[] planePos = new Vector3[randomPosNum], planeRotation = new Vector3[randomPosNum];

    public float earthRotateSpeed = 90; // degrees per second

    /// <summary>
    /// Near its pose the globe slows: it turns at most this share of the way left in a second, and never slower than
    /// <see cref="earthSettleSpeed"/>, so that it comes to rest softly and soon.
    /// </summary>
    public float earthEaseRate = 4, earthSettleSpeed = 8; // per second; degrees per second
    public Vector3 wantedEulerAngle;
    public Quaternion currentRotation, wantedRotation;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void changeCurrentTask(int slot)
    {
        RouteController.instance?.hideAll();
        if (slot % 2 == 1)
        {
            var task = TaskData.battleTask[slot / 2];
            if (task.taskID == (int)PlayingMethod.Method.BattleFlyingLand) FlyLand(passenger: false, 0);
            else Circle(passenger: false);
        }
        else
        {
            var task = TaskData.passengerTask[slot / 2];
            int first = task.airports.Length > 0 ? task.airports[0] : 1;
            if (task.taskID == (int)PlayingMethod.Method.PassengerFlyingLand) FlyLand(passenger: true, first);
            else if (task.taskID == (int)PlayingMethod.Method.PassengerForceLanding) ForceLanding(first);
            else Circle(passenger: true);
        }
    }

    void FlyLand(bool passenger, int firstAirport)
    {
        forceLandingIcon?.Active = false;
        planeHolderWhenSpiral?.Active = false;
        Hold(planeHolderWhenFlyLand);
        planeHolderWhenFlyLand?.SwitchWithChildren(true);
        TaskPreview.instance?.initCurrentTask(TaskData.isPassengerTask);
        if (passenger)
        {
            battlePlane?.Active = false;
            wantedEulerAngle = earthRotationWhenFlyLand[firstAirport - 1];
        }
        else
        {
            passengerPlane?.Active = false;
            wantedEulerAngle = earthRotationWhenFlyLand[FighterRouteView];
        }
    }

    void ForceLanding(int firstAirport)
    {
        if (forceLandingIcon != null)
        {
            forceLandingIcon.Active = true;
            forceLandingIcon.Reparent(TaskPreview.instance?.airportIcon[firstAirport - 1]);
            forceLandingIcon.LocalPosition = forceLandingIconTranform[0];
            forceLandingIcon.LocalAngles = forceLandingIconTranform[1];
            forceLandingIcon.LocalScale = forceLandingIconTranform[2];
        }
        planeHolderWhenFlyLand?.Active = false;
        planeHolderWhenSpiral?.Active = false;
        wantedEulerAngle = earthRotationWhenFlyLand[firstAirport - 1];
    }

    void Circle(bool passenger)
    {
        planeHolderWhenFlyLand?.Active = false;
        forceLandingIcon?.Active = false;
        Hold(planeHolderWhenSpiral);
        planeHolderWhenSpiral?.SwitchWithChildren(true);
        var shown = passenger ? passengerPlane : battlePlane;
        (passenger ? battlePlane : passengerPlane)?.Active = false;

        int pose = Dice.Looks.Whole(0, randomPosNum);
        wantedEulerAngle = earthRandomRotation[pose];
        planeHolderWhenSpiral?.LocalPosition = planeHolderPos[pose];
        planeHolderWhenSpiral?.LocalAngles = planeHolderRotation[pose];
        shown?.LocalPosition = planePos[pose];
        shown?.LocalAngles = planeRotation[pose];
    }

    /// <summary>Both models go under the holder, at its origin and square with it.</summary>
    void Hold(SceneObject? holder)
    {
        foreach (var plane in new[] { passengerPlane, battlePlane })
        {
            if (plane == null) continue;
            plane.Reparent(holder);
            plane.LocalPosition = Vector3.Zero;
            plane.LocalAngles = Vector3.Zero;
        }
    }

    protected override void OnFrame()
    {
        if (earth == null) return;
        currentRotation = Turn.FromAngles(earth.LocalAngles);
        wantedRotation = Turn.FromAngles(wantedEulerAngle);
        float left = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(currentRotation, wantedRotation)))));
        float speed = MathF.Min(earthRotateSpeed, MathF.Max(left * earthEaseRate, earthSettleSpeed));
        earth.LocalRotation = Turn.Approach(currentRotation, wantedRotation, speed * Clock.FrameTime);
    }
}
