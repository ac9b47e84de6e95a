namespace Tolvaro.Tests.ContentTables;

/// <summary>
/// A fighter flying a ring course with the boost held and the steering left alone, as the course step moves it: it slides toward
/// each stretch's direction, turns after the key point ahead whenever it is more than 50 m from the one behind (that distance
/// measured in x and height only, as the game does), and pitches toward the key point when on the path. Rolls are left out.
/// The nose is taken 8 m ahead of the plane's origin and a ring is touched within 25 m of its centre.
/// </summary>
static class AutoPilot
{
    const float Nose = 8, RingReach = 25; // m
    const float Frame = 1 / 60f;

    /// <summary>Seconds from the take-over to the course's end, and the horizontal miss at each ring (null for a ring not touched).</summary>
    public static (float Seconds, float?[] Misses) Fly(RingCourse c, float speed)
    {
        var kp = c.KeyPoints;
        int k = kp.Length, cursor = 0, h = 0, ring = 0;
        var misses = new float?[c.Rings.Length];
        Vector3 p = World.Takeover, origin = default, wanted = Vector3.UnitZ, last = default, targetDir = default;
        float yaw = 0, pitch = 0, diff = 0, t = 0;
        bool correcting = false;
        while (h < k && t < 600)
        {
            t += Frame;
            Vector3 f = Forward(yaw, pitch), before = p;
            Vector3 step = cursor == 0 ? f * speed * Frame : cursor < k ? Vector3.Lerp(f, wanted, Frame) * speed * Frame : last;
            last = step;
            p += new Vector3(step.X, 0, step.Z);
            if (h > 0 && h < k)
            {
                Vector2 toPlane = World.Flat(p) - World.Flat(origin), toKey = World.Flat(kp[h]) - World.Flat(origin);
                float along = Math.Clamp(Vector2.Dot(toPlane, toKey) / toKey.LengthSquared(), 0, 1);
                diff += (origin.Y + (kp[h].Y - origin.Y) * along - p.Y - diff) * Frame * 0.1f;
                p.Y += diff;
            }
            if (cursor == 0 && p.Z > kp[0].Z) { cursor = 1; wanted = Vector3.Normalize(kp[1] - kp[0]); }
            else
                while (cursor > 0 && cursor < k && Vector3.Dot(p - Vector3.Lerp(kp[cursor - 1], kp[cursor], 0.75f), kp[cursor - 1] - Vector3.Lerp(kp[cursor - 1], kp[cursor], 0.75f)) <= 0)
                    if (++cursor < k) wanted = Vector3.Normalize(kp[cursor] - kp[cursor - 1]);
            if (h == 0) { if (p.Z > kp[0].Z) { h = 1; origin = p; } }
            else while (h < k && Vector3.Dot(p - kp[h], kp[h - 1] - kp[h]) <= 0) { h++; origin = p; }
            if (ring < misses.Length && Touch(c, ring, before + Forward(yaw, pitch) * Nose, p + Forward(yaw, pitch) * Nose) is var (crossed, miss) && crossed)
                misses[ring++] = miss;
            float off = 0;
            if (cursor > 0 && cursor < k)
            {
                Vector3 a = kp[cursor - 1], toTarget = kp[cursor] - a, side = new(p.X - a.X, p.Y - a.Y, 0);
                off = Vector3.Distance(p, a) * MathF.Sin(Degrees(toTarget, side) * 0.0174f);
            }
            if (off > 50 && cursor < k) { targetDir = kp[cursor] - p; correcting = true; }
            else if (cursor < k)
            {
                Vector3 g = kp[cursor] - p;
                pitch += Wrap(-MathF.Atan2(g.Y, MathF.Sqrt(g.X * g.X + g.Z * g.Z)) * 180 / MathF.PI - pitch) * Frame;
            }
            if (correcting && cursor < k)
            {
                Vector3 g = kp[cursor] - p;
                yaw += Wrap(MathF.Atan2(g.X, g.Z) * 180 / MathF.PI - yaw) * Frame;
                if (Degrees(targetDir, Forward(yaw, pitch)) <= 5) correcting = false;
            }
        }
        return (t, misses);
    }

    /// <summary>Whether the nose crossed the ring's plane this frame, and how far from the centre it passed, horizontally.</summary>
    static (bool, float?) Touch(RingCourse c, int ring, Vector3 from, Vector3 to)
    {
        Vector3 centre = c.Rings[ring];
        float heading = c.RingAngles[ring].Y * MathF.PI / 180;
        var normal = new Vector3(MathF.Sin(heading), 0, MathF.Cos(heading));
        float s0 = Vector3.Dot(from - centre, normal), s1 = Vector3.Dot(to - centre, normal);
        if (!(s0 < 0 && s1 >= 0)) return (false, null);
        Vector3 at = Vector3.Lerp(from, to, s0 / (s0 - s1));
        return (true, Vector3.Distance(at, centre) <= RingReach ? Vector2.Distance(World.Flat(at), World.Flat(centre)) : null);
    }

    /// <summary>Seconds a ring's grade adds to the flight time: a perfect takes one off, a bad adds two, a miss four.</summary>
    public static float Penalty(float? miss)
    {
        if (miss is not { } d) return 4;
        float score = d <= 4 ? 1 : Math.Max(0.01f, 1.36f - 0.09f * d);
        return score >= 0.9f ? -1 : score >= 0.33f ? 0 : score > 0.01f ? 2 : 4;
    }

    static Vector3 Forward(float yaw, float pitch)
    {
        float y = yaw * MathF.PI / 180, x = pitch * MathF.PI / 180;
        return new(MathF.Sin(y) * MathF.Cos(x), -MathF.Sin(x), MathF.Cos(y) * MathF.Cos(x));
    }

    static float Degrees(Vector3 a, Vector3 b)
    {
        float la = a.Length(), lb = b.Length();
        return la < 1e-6f || lb < 1e-6f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / (la * lb), -1, 1)) * 180 / MathF.PI;
    }

    static float Wrap(float degrees) => ((degrees + 180) % 360 + 360) % 360 - 180;
}
