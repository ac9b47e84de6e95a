/*
 * Folds the plane's pitch and bank into shares of their limits and sets the position afresh from
 * originPos each time, so offsets do not accumulate.
 */
namespace Tolvaro.Game;

/// <summary>The airliner's reticle: it leaves its rest position with the plane's pitch and bank, a quarter at each limit.</summary>
public sealed class UIReticle : Behaviour
{
    public Vector3 originPos;
    public float maxDeltaMove = 0.25f, tempAnglex, tempAnglez, ratioy, ratiox;

    protected override void OnFirstFrame()
    {
        originPos = Object.LocalPosition;
        maxDeltaMove = 0.25f;
    }

    public void Reset() => Object.LocalPosition = originPos;

    protected override void OnFrame()
    {
        if (!Clock.Every(3) || PassengerPlane.instance is not { } plane) return;
        var angles = plane.Object.Angles;
        float a = angles.X, c = angles.Z;
        // Angles above 270 count as negative tilts: a pitch of 350 becomes 10 and, with the sign
        // below, moves the reticle up, while a plain 10 moves it down.
        tempAnglex = a > 270 ? 360 - a : a;
        tempAnglez = c > 270 ? 360 - c : c;
        ratioy = MathF.Abs(tempAnglex) / plane.maxupAngle;
        ratiox = MathF.Abs(tempAnglez) / plane.maxAnglez;
        float sx = c > 270 ? 1 : -1, sy = a > 270 ? 1 : -1;
        Object.LocalPosition = new(originPos.X + sx * ratiox * maxDeltaMove, originPos.Y + sy * ratioy * maxDeltaMove, originPos.Z);
    }
}
