/*
 * Each frame GoByCount tests whether the fighter has passed the ring at hasGoByCount; ChangeTarget
 * then moves that shared index on and marks the next ring. CountHitRate scores the ring at the
 * same index, so it must run before the index moves. Reset restores rings and scores for another
 * try, while PlacePath builds the ribbon from nodePos, which has to be filled first.
 */
namespace Tolvaro.Game;

/// <summary>The ring course in play: the passage of the current ring, its score, the ribbon under the path and the retry.</summary>
public sealed partial class RingController
{
    public void GoByCount()
    {
        if (BattlePlane.instance is not { } plane) return;
        int h = hasGoByCount;
        if (h >= ringCount || h >= rings.Count) return;
        var at = plane.Object.Position;
        bool passed;
        if (h == 0) passed = at.Z > rings[0].Position.Z;
        else
        {
            // Both vectors start at the ring, so a negative dot product puts the fighter beyond it
            // as seen from the previous ring, however far to the side it flew.
            targetToPlane = at - rings[h].Position;
            targetToPrevious = rings[h - 1].Position - rings[h].Position;
            passed = Vector3.Dot(targetToPlane, targetToPrevious) < 0;
        }
        if (!passed) return;
        ChangeTarget();
        ispassring = true;
    }

    void ChangeTarget()
    {
        int h = ++hasGoByCount;
        if (h < ringCount - 1)
        {
            MakeTarget(rings[h]);
            rings[h - 1].Tag = FighterTags.Ring;
        }
        else if (h == ringCount - 1)
        {
            // The final ring is textured on its child part, not on the ring object that MakeTarget
            // would use.
            Look(rings[h].Child(FinalPart), target_texture);
            rings[h].Tag = FighterTags.TargetRing;
            rings[h - 1].Tag = FighterTags.Ring;
        }
        else
        {
            rings[ringCount - 1].Tag = FighterTags.Ring;
        }
        if (rings[h - 1].Active) rings[h - 1].SwitchWithChildren(false);
    }

    public void CountHitRate()
    {
        int h = hasGoByCount;
        if (h >= ringCount || h >= rings.Count || h >= rate.Length) return;
        var head = planeHead ?? BattlePlane.instance?.Object;
        if (head == null) return;
        Vector3 ring = rings[h].Position, nose = head.Position;
        float d = Vector2.Distance(new(ring.X, ring.Z), new(nose.X, nose.Z));
        // Height is ignored. With the default slope and offset, 4 m gives 1, 10 m gives 0.46 and
        // 15 m reaches MinScore.
        rate[h] = d <= FullScoreDistance ? 1 : d * hit_rate_k + b;
        if (rate[h] <= MinScore) rate[h] = MinScore;
    }

    public void Reset()
    {
        if (PlayingMethod.method != PlayingMethod.Method.BattlePassRing || rings.Count == 0) return;
        for (int j = 0; j < rings.Count - 1; j++)
        {
            rings[j].SwitchWithChildren(true);
            Look(rings[j], normal_texture);
            rings[j].Tag = FighterTags.Ring;
        }
        var last = rings[^1];
        last.SwitchWithChildren(true);
        if (last.Child(FinalPart) is { } part)
        {
            Look(part, normal_texture);
            part.Tag = FighterTags.Ring;
        }
        (hasGoByCount, hit_rate, ispassring) = (0, MinScore, false);
        // Must follow the loop, which turns ring 0 back into an ordinary one.
        MakeTarget(rings[0]);
        Array.Fill(rate, MinScore);
    }

    void PlacePath()
    {
        float length = 0;
        for (int k = 1; k <= nodeCount - 3; k++) length += Vector3.Distance(nodePos[k], nodePos[k + 1]);
        int count = disBetweenRoutes > 0 ? (int)MathF.Ceiling(length / disBetweenRoutes) : 0;
        if (count < 2 || pathMeshFilter == null) return;
        routePos = new Vector3[count];
        for (int j = 0; j < count; j++) routePos[j] = Interp(nodePos, j / (float)(count - 1)) - new Vector3(0, radis, 0);
        // The last point gets no pair and only gives direction to the one before: 20 points make
        // 38 vertices and 18 quads.
        vertex = new Vector3[2 * count - 2];
        var vertices = new Vertex[vertex.Length];
        for (int k = 0; k < count - 1; k++)
        {
            var d = routePos[k + 1] - routePos[k];
            Vector3 e1 = Unit(new(-d.Z, d.Y, d.X)), e2 = Unit(new(d.Z, d.Y, -d.X));
            float along = k / (float)(count - 1);
            vertex[2 * k] = routePos[k] + width * e1;
            vertex[2 * k + 1] = routePos[k] + width * e2;
            vertices[2 * k] = new(vertex[2 * k], Vector3.UnitY, new(along, 1));
            vertices[2 * k + 1] = new(vertex[2 * k + 1], Vector3.UnitY, new(along, 0));
        }
        meshIndexList.Clear();
        for (int j = 0; j < 2 * count - 4; j += 2) meshIndexList.AddRange([j + 2, j + 1, j, j + 2, j + 3, j + 1]);
        if (pathMeshFilter.Find<Model>() is not { } model) return;
        model.Mesh = new Mesh(new Geometry(vertices, [.. meshIndexList]));
        // The coordinate along the path grows by 1 / (count - 1) a step, so this scale gives one
        // texture repeat per step.
        model.Material.TextureScale = new(count - 1, 1);
    }

    /// <summary>
    /// Two route points that coincide would otherwise normalize to NaN and spoil the mesh.
    /// </summary>
    static Vector3 Unit(Vector3 v) => v.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(v);
}
