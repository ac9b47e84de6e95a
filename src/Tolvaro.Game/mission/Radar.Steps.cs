using System.Globalization;

namespace Tolvaro.Game;

/// <summary>The radar's frame: its mode by distance, the blink, the dial, the arrivals and the landing offer.</summary>
public sealed partial class Radar
{
    protected override void OnFrame()
    {
        if (GameManager.gameOver && Mode == PlayingMethod.Method.PassengerFlyingLand)
        {
            if (targetArrow is { Active: true }) targetArrow.SwitchWithChildren(false);
            return;
        }
        if (PassengerPlane.instance is { } plane)
        {
            if (DistancePlaneTarget() <= visionDistance && !hasEnableTarget) EnableRadarTarget();
            else if (DistancePlaneTarget() >= visionDistance && !hasEnablePointer) EnableRadarPointer();

            if (Mode is PlayingMethod.Method.PassengerCollectMedal or PlayingMethod.Method.PassengerSavePerson && Clock.Every(GoalFrames))
                target = GoalAt(GoalController.minDistanceGoalIDToPlane()) ?? target;

            bool halted = GameManager.gameOver || GameManager.instance is { isPause: true };
            if (hasEnablePointer && !halted)
            {
                timeDelay += Clock.FrameTime;
                if (timeDelay >= timeInterval)
                {
                    timeDelay = 0;
                    ChangePointerState();
                }
            }
            if (halted)
            {
                if (radarPointer is { Active: true }) radarPointer.Active = false;
                if (GameManager.gameOver) Quiet();
                return;
            }
            if (plane.isTurn)
            {
                radarPlaneAnglez -= plane.deltaAngley;
                radarPlane?.Angles = new(0, 0, radarPlaneAnglez);
            }
            Arrival(plane);
            if (Clock.Every(AdviceFrames)) Advise(plane);
            Settle(plane);
        }
        if (hasEnablePointer) UpdatePointerAngle();
        else if (hasEnableTarget) UpdateTargetPosition();
    }

    /// <summary>The lead mark stands on the rim where the aircraft mark's nose will point once the wings are level.</summary>
    void Settle(PassengerPlane plane)
    {
        if (radarSettle == null) return;
        float still = plane.TurnStillToCome();
        bool shown = MathF.Abs(still) >= SettleShown;
        if (shown) radarSettle.Angles = new(0, 0, radarPlaneAnglez - still);
        Show(radarSettle, shown);
        // Too close to turn into, the way on is to fly on: the lead mark still shows where the nose goes, but the words
        // that would send the player round give way.
        Show(radarSettleWords, shown && !tooClose);
    }

    /// <summary>The tenth of a kilometre last written in the distance line; -1 before any.</summary>
    int nextTenths = -1;

    /// <summary>In the tasks whose goals are flown through: how far the next one is, and whether it is too close to turn into.</summary>
    void Advise(PassengerPlane plane)
    {
        if (!FliesThroughGoals || target == null || !target.IsLive)
        {
            Quiet();
            return;
        }
        tooClose = plane.TooCloseToTurnInto(target.Position, GoalReach);
        Speak(radarTooCloseWords, tooClose);
        int tenths = (int)MathF.Round(DistancePlaneTarget() / 100);
        if (tenths != nextTenths)
        {
            nextTenths = tenths;
            nextText = string.Create(CultureInfo.InvariantCulture, $"{tenths / 10}.{tenths % 10} km");
            radarNextWords?.Text = "NEXT " + nextText;
        }
        Speak(radarNextWords, true);
    }

    void Quiet()
    {
        tooClose = false;
        Speak(radarTooCloseWords, false);
        Speak(radarNextWords, false);
    }

    void Arrival(PassengerPlane plane)
    {
        var ids = SceneLoader.airportsId;
        int n = ids.Length;
        if (plane.isOnRunway && plane.fly_speed < Standstill && cursor < n && plane.getAirport[ids[cursor] - 1])
        {
            cursor++;
            if (cursor < n)
            {
                if (AudioController.instance.Exists())
                {
                    AudioController.instance.stopAll();
                    AudioController.instance.play(AudioType.SuccessLand);
                }
                target = SceneLoader.target[ids[cursor] - 1];
                if (Mode == PlayingMethod.Method.PassengerFlyingLand && target != null) PlaceArrow(target);
            }
            else
            {
                GameManager.gameOver = true;
                plane.isSuccess = true;
                GameManager.instance?.Complete(1);
            }
            GameData.saveData();
        }
        if (cursor >= n) plane.canAutoLanding = false;
        else if (Clock.Every(AdviceFrames)) plane.canAutoLanding = DistancePlaneTarget() <= visionDistance;
    }

    public void EnableRadarTarget()
    {
        Show(radarPointer, false);
        Show(radarPointerTrace, false);
        Show(radarTarget, true);
        (hasEnableTarget, hasEnablePointer) = (true, false);
    }

    public void EnableRadarPointer()
    {
        Show(radarPointer, true);
        Show(radarPointerTrace, true);
        Show(radarTarget, false);
        (hasEnablePointer, hasEnableTarget) = (true, false);
    }

    public void ChangePointerState()
    {
        if (GameManager.gameOver || radarPointer == null) return;
        radarPointer.Active = !radarPointer.Active;
    }

    public void UpdatePointerAngle()
    {
        if (target == null || PassengerPlane.instance is not { } plane || radarPointer == null) return;
        var forward = plane.Object.Forward;
        var f = new Vector2(forward.X, forward.Z);
        var toTarget = target.Position - plane.Object.Position;
        var d = new Vector2(toTarget.X, toTarget.Z);
        float angle = UnsignedAngle(f, d);
        bool left = f.X * d.Y - f.Y * d.X > 0;
        radarPointer.Angles = new(0, 0, left ? radarPlaneAnglez + angle : radarPlaneAnglez - angle);
        radarPointerTrace?.Angles = radarPointer.Angles;
    }

    public static float UnsignedAngle(Vector2 a, Vector2 b)
    {
        float lengths = a.Length() * b.Length();
        if (lengths == 0) return 0;
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)));
    }

    public void UpdateTargetPosition()
    {
        if (target == null || virtualTarget == null || radarTarget == null) return;
        virtualTarget.Position = target.Position;
        var local = virtualTarget.LocalPosition;
        if (radarCenter != null && radarPlane != null) radarCenter.LocalAngles = radarPlane.Angles;
        float k = dialMax / (visionDistance + 1);
        var onDial = new Vector2(local.X, local.Z) * k;
        // The range is measured along the ground, but the airliner's own frame tilts with its pitch and bank, so a target
        // just inside the range can come out beyond the dial's edge: it is kept on the edge, in its direction.
        float reach = onDial.Length();
        if (reach > dialMax) onDial *= dialMax / reach;
        radarTarget.LocalPosition = new(onDial.X, onDial.Y, radarTarget.LocalPosition.Z);
    }
}
