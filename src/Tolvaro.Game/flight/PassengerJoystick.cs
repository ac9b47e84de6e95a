/*
 * Eases the yoke towards a target pose drawn from the on-screen stick. On each frame OnFrame turns
 * the stick's flags and strengths into wantedAnglex, wantedAnglez and wantedPosz, as offsets from
 * the rest pose that Init stored, then moves the object towards them at limited rates. Init must
 * have run before Reset, which goes back to that stored pose.
 */
namespace Tolvaro.Game;

/// <summary>The cockpit yoke: it rolls, pitches and slides after the on-screen stick.</summary>
public sealed class PassengerJoystick : Behaviour
{
    public static PassengerJoystick? instance;

    public JoyStickCtrlBt? guiJoy;
    /// <summary>
    /// Init writes these tuning numbers again, so a new value must go there too. Full travel takes
    /// 0.6 s for both turn and slide: 30 degrees at 50 per second, 10 metres at 16.67.
    /// </summary>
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
        (originPos, originAngle) = (Object.Position, Object.Angles);
        (wantedAnglex, wantedAnglez, wantedPosz) = (originAngle.X, originAngle.Z, originPos.Z);
        hasInit = true;
    }

    public void Reset()
    {
        Object.Position = originPos;
        Object.Angles = originAngle;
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

            // Pitch and slide share one strength: with ry at 0.5 the yoke is sent 5 metres towards
            // lower z and tilted by 15 degrees. With none of the three flags set, the last targets
            // stand.
            if (guiJoy.isUp) (wantedPosz, wantedAnglex) = (originPos.Z - ry * maxDeltaz, originAngle.X - ry * maxDeltaAnglex);
            else if (guiJoy.isDown) (wantedPosz, wantedAnglex) = (originPos.Z + ry * maxDeltaz, originAngle.X + ry * maxDeltaAnglex);
            else if (guiJoy.isMiddleOfUpDown) (wantedPosz, wantedAnglex) = (originPos.Z, originAngle.X);
        }
        float step = GameManager.deltaTime;
        var angles = Object.Angles;
        anglez = Mix.ApproachAngle(angles.Z, wantedAnglez, rotated_speed * step);
        anglex = Mix.ApproachAngle(angles.X, wantedAnglex, rotated_speed * step);
        // The angle about Y is written as 0 on each frame, whatever the rest pose had.
        Object.Angles = new(anglex, 0, anglez);
        var p = Object.Position;
        posz = Mix.Approach(p.Z, wantedPosz, tranlate_speed * step);
        Object.Position = new(p.X, p.Y, posz);
    }
}
