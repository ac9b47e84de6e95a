/*
 * Keeps the plane inside its bounds, shows its gear and ground shadow, and plays the fly-away and
 * the crash. SetShadow raises isWill_landing over near ground; that flag brings out the gear in
 * wheelControl and starts the sink in NormalControl, until TurnUp lowers it in the air.
 * OnPlaneDestroy is the common end for leaving the bounds, reaching the sea and pushing the nose
 * down at speed on a runway.
 */
namespace Tolvaro.Game;

/// <summary>What goes round the flight: the bounds, the gear, the ground shadow, the fly-away show and the crash.</summary>
public abstract partial class AirPlane
{
    /// <summary>Above this height no shadow is cast, metres.</summary>
    const float ShadowCeiling = 1000;

    /// <summary>Ground this near under the plane begins an approach, metres.</summary>
    const float ApproachReach = 200;

    public void bounderJudge()
    {
        var p = Self.Position;
        bool outside = MathF.Abs(p.X) > maxPosInfo || MathF.Abs(p.Y) > maxPosInfo || MathF.Abs(p.Z) > maxPosInfo;
        if (outside && !GameManager.gameOver) OnPlaneDestroy();
    }

    /// <summary>
    /// wheelShown holds the state last applied, so the models are walked only when it changes.
    /// </summary>
    public void wheelControl()
    {
        if (planeWheel == null) return;
        bool show = isOnRunway || isWill_landing;
        if (show == wheelShown) return;
        wheelShown = show;
        foreach (var model in planeWheel.AllInTree<Model>()) model.Enabled = show;
    }

    public void SetShadow()
    {
        if (shadow == null) return;
        var mode = PlayingMethod.method;
        if (mode == PlayingMethod.Method.BattlePassRing)
        {
            HideShadow();
            return;
        }
        // Once the game is over no ray is cast, so no approach begins; the landing modes keep the
        // shadow as it last stood.
        if (GameManager.gameOver)
        {
            if (!IsLandingMode(mode)) HideShadow();
            return;
        }
        var p = Self.Position;
        if (p.Y > ShadowCeiling)
        {
            HideShadow();
            return;
        }
        shadow.Active = true;
        // The ray starts 10 metres above the plane, so ground level with the plane's own position
        // still lies below the start.
        hit = Rays.Cast(p + new Vector3(0, 10, 0), -Vector3.UnitY, shadowVisionDis, layer);
        if (hit is { } ground)
        {
            shadow.Position = ground.Point + new Vector3(0, 0.1f, 0);
            if (Vector3.Distance(p, ground.Point) < ApproachReach && !isOnRunway) isWill_landing = true;
        }
        else
        {
            shadow.Position = new(p.X, seaHeight + 0.5f, p.Z);
        }
        var angles = Self.Angles;
        shadow.Angles = new(0, angles.Y, 0);
        // Bank narrows the shadow and pitch shortens it: at 60 degrees of bank the cosine leaves
        // half the width.
        shadow.LocalScale = new(MathF.Abs(MathF.Cos(angles.Z * DegToRad)), 1, MathF.Abs(MathF.Cos(angles.X * DegToRad)));
    }

    protected void HideShadow()
    {
        if (shadow is { Active: true }) shadow.Active = false;
    }

    protected static bool IsLandingMode(PlayingMethod.Method mode) =>
        mode is PlayingMethod.Method.PassengerFlyingLand or PlayingMethod.Method.PassengerForceLanding or PlayingMethod.Method.BattleFlyingLand;

    public void controlAfterSuccess()
    {
        if (!isInScreen) return;
        hasShowSuccessTime += Clock.FrameTime;
        // Clearing isInScreen makes tempComplete run once per show; Init must set it again before
        // another can play.
        if (hasShowSuccessTime > successShowTime)
        {
            hasShowSuccessTime = 0;
            isInScreen = false;
            GameManager.instance?.tempComplete();
        }
        Self.Angles = new(successAngle.X, Self.Angles.Y, successAngle.Z);
        fly_speed = maxFlySpeed;
        Self.Position += Self.Forward * fly_speed * Clock.FrameTime;
    }

    /// <summary>The crash; the kinds replace it with forms that add to it.</summary>
    public virtual void OnPlaneDestroy()
    {
        // The shadow goes before the test below, so it is switched off even when the game is
        // already over.
        shadow?.SwitchWithChildren(false);
        if (GameManager.gameOver) return;
        if (AudioController.instance.Exists())
        {
            AudioController.instance.stopAll();
            AudioController.instance.play(AudioType.PlaneDestroy);
        }
        Object.SwitchWithChildren(false);
        GameManager.instance?.Complete(3);
        PlayWreck();
    }

    /// <summary>The fire and smoke where the plane came down.</summary>
    protected void PlayWreck()
    {
        // joins: FXManager.instance.play(ParticleType.Explode, position) then Smoke, from the world's effects.
    }
}
