/*
 * Turns the on-screen stick's state into two wanted angles each frame and moves the object toward
 * them at a limited rate. Both are measured from the resting pose that OnFirstFrame records, and
 * Reset returns to that same pose. Without an on-screen stick the wanted angles stay as they are
 * and the object still settles on them.
 */
namespace Tolvaro.Game;

/// <summary>The fighter's cockpit stick: it rolls after the on-screen stick, and pitches too except on the ring course.</summary>
public sealed class BattleJoyStick : Behaviour
{
    public static BattleJoyStick? instance;

    /// <summary>The on-screen stick; a stick made with its fighter takes the HUD's own.</summary>
    public JoyStickCtrlBt? guiJoy;
    public float rotated_speed = 60; // degrees per second
    public float maxDeltaAnglex = 45, maxDeltaAnglez = 30; // degrees
    public SceneObject? myTransform;
    public Vector3 originAngle;
    public float wantedAnglex, wantedAnglez, currentAnglex, currentAnglez;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        // A stick that is no longer the registered one leaves the reference alone, so its end does
        // not unregister a newer stick.
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame()
    {
        (maxDeltaAnglex, maxDeltaAnglez, myTransform) = (45, 30, Object);
        originAngle = Object.LocalAngles;
        (wantedAnglex, wantedAnglez) = (originAngle.X, originAngle.Z);
        guiJoy ??= UICtroller.instance?.joyCtrl;
    }

    /// <summary>
    /// Sets the wanted angles along with the pose, because with the pose alone the next frame would
    /// start swinging back to the old ones.
    /// </summary>
    public void Reset()
    {
        Object.LocalAngles = originAngle;
        (wantedAnglex, wantedAnglez) = (originAngle.X, originAngle.Z);
    }

    protected override void OnFrame()
    {
        if (guiJoy != null)
        {
            float rx = JoyStickCtrlBt.ratiox, ry = JoyStickCtrlBt.ratioy;
            // Half strength to the left asks for 15 degrees above the resting z, and to the right
            // for 15 below.
            if (guiJoy.isLeft) wantedAnglez = originAngle.Z + rx * maxDeltaAnglez;
            else if (guiJoy.isRight) wantedAnglez = originAngle.Z - rx * maxDeltaAnglez;
            else if (guiJoy.isMiddleOfLeftRight) wantedAnglez = originAngle.Z;
            if (PlayingMethod.method != PlayingMethod.Method.BattlePassRing)
            {
                if (guiJoy.isUp) wantedAnglex = originAngle.X - ry * maxDeltaAnglex;
                else if (guiJoy.isDown) wantedAnglex = originAngle.X + ry * maxDeltaAnglex;
                else if (guiJoy.isMiddleOfUpDown) wantedAnglex = originAngle.X;
            }
        }
        var angles = Object.LocalAngles;
        currentAnglex = Mix.ApproachAngle(angles.X, wantedAnglex, rotated_speed * Clock.FrameTime);
        // At 60 degrees per second a full roll of 30 degrees from rest takes half a second.
        currentAnglez = Mix.ApproachAngle(angles.Z, wantedAnglez, rotated_speed * GameManager.deltaTime);
        Object.LocalAngles = new(currentAnglex, angles.Y, currentAnglez);
    }
}
