namespace Tolvaro.Game;

/// <summary>
/// The cockpit yoke: it rolls, pitches and slides after the on-screen stick. It works in its parent's frame, the cockpit's,
/// so it stays in its place while the airliner flies and turns.
/// </summary>
public sealed class PassengerJoystick : Behaviour
{
    public static PassengerJoystick? instance;

    /// <summary>The on-screen stick; a yoke made with its airliner takes the HUD's own.</summary>
    public JoyStickCtrlBt? guiJoy;
    public float maxDeltaAnglez = 30, maxDeltaAnglex = 30; // degrees
    public float maxDeltaz = 10; // metres of travel
    public float rotated_speed = 50; // degrees per second
    public float tranlate_speed = 16.666668f; // metres per second
    public Vector3 originPos, originAngle;
    public float wantedAnglex, wantedAnglez, wantedPosz, anglex, anglez, posz;
    public bool hasInit;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Init()
    {
        (maxDeltaAnglez, maxDeltaAnglex, maxDeltaz, rotated_speed, tranlate_speed) = (30, 30, 10, 50, 16.666668f);
        (originPos, originAngle) = (Object.LocalPosition, Object.LocalAngles);
        (wantedAnglex, wantedAnglez, wantedPosz) = (originAngle.X, originAngle.Z, originPos.Z);
        hasInit = true;
        guiJoy ??= UICtroller.instance?.joyCtrl;
    }

    public void Reset()
    {
        Object.LocalPosition = originPos;
        Object.LocalAngles = originAngle;
        (wantedAnglex, wantedAnglez, wantedPosz) = (originAngle.X, originAngle.Z, originPos.Z);
    }

    protected override void OnFrame()
    {
        if (!hasInit) Init();
        if (guiJoy != null)
        {
            float rx = JoyStickCtrlBt.ratiox, ry = JoyStickCtrlBt.ratioy;
            if (guiJoy.isLeft) wantedAnglez = originAngle.Z + rx * maxDeltaAnglez;
            else if (guiJoy.isRight) wantedAnglez = originAngle.Z - rx * maxDeltaAnglez;
            else if (guiJoy.isMiddleOfLeftRight) wantedAnglez = originAngle.Z;

            if (guiJoy.isUp) (wantedPosz, wantedAnglex) = (originPos.Z - ry * maxDeltaz, originAngle.X - ry * maxDeltaAnglex);
            else if (guiJoy.isDown) (wantedPosz, wantedAnglex) = (originPos.Z + ry * maxDeltaz, originAngle.X + ry * maxDeltaAnglex);
            else if (guiJoy.isMiddleOfUpDown) (wantedPosz, wantedAnglex) = (originPos.Z, originAngle.X);
        }
        float step = GameManager.deltaTime;
        var angles = Object.LocalAngles;
        anglez = Mix.ApproachAngle(angles.Z, wantedAnglez, rotated_speed * step);
        anglex = Mix.ApproachAngle(angles.X, wantedAnglex, rotated_speed * step);
        Object.LocalAngles = new(anglex, 0, anglez);
        var p = Object.LocalPosition;
        posz = Mix.Approach(p.Z, wantedPosz, tranlate_speed * step);
        Object.LocalPosition = new(p.X, p.Y, posz);
    }
}
