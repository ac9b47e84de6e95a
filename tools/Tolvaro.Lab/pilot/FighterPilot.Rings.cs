namespace Tolvaro.Lab;

/// <summary>
/// Mode 8: the course flies the fighter along its path and keeps its height; the pilot holds the boost and, with A and D
/// alone, puts the nose through the middle of each ring. It looks where the nose would cross the ring's plane if the
/// fighter flew on as it heads now, and steers that point onto the centre.
/// </summary>
public sealed partial class FighterPilot
{
    /// <summary>How far the foreseen crossing may lie beside the centre before the pilot steers, metres.</summary>
    const float RingAim = 1.5f;

    /// <summary>At a distance the crossing is foreseen less surely: the allowance grows by this much for each metre to go.</summary>
    const float RingAimPerMetre = 0.004f;

    /// <summary>Whether the pilot steers through the rings; one who does not only holds the boost.</summary>
    public bool SteersThroughRings { get; init; } = true;

    bool Rings()
    {
        var controller = GameManager.instance?.ringCtrl;
        var head = Plane.Object.Child("planeHead") ?? Plane.Object;
        while (!Over && Seconds < MaxFlight)
        {
            int next = RingController.hasGoByCount;
            if (controller == null || next >= controller.rings.Count)
            {
                Keys(false, false, false, false);
                Session.Step();
                continue;
            }
            Boost(true);
            float beside = Crossing(controller.rings[next], head.Position, out float ahead);
            float allowed = RingAim + RingAimPerMetre * MathF.Max(ahead, 0);
            Keys(SteersThroughRings && beside > allowed, SteersThroughRings && beside < -allowed, false, false);
            Session.Step();
        }
        return Over;
    }

    /// <summary>
    /// Where the nose would go through the ring's plane, flying on as it heads: metres to the right of the centre (negative
    /// to the left), and in <paramref name="ahead"/> how far the plane still lies ahead of the nose.
    /// </summary>
    static float Crossing(SceneObject ring, Vector3 nose, out float ahead)
    {
        var normal = Flat(ring.Forward);
        var right = new Vector3(normal.Z, 0, -normal.X);
        var heading = Flat(Plane.Object.Forward);
        var offset = nose - ring.Position;
        ahead = -Vector3.Dot(offset, normal);
        float closing = Vector3.Dot(heading, normal);
        float drift = closing > 0.2f ? ahead * Vector3.Dot(heading, right) / closing : 0;
        return Vector3.Dot(offset, right) + drift;
    }

    static Vector3 Flat(Vector3 v)
    {
        var level = new Vector3(v.X, 0, v.Z);
        return level.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(level);
    }
}
