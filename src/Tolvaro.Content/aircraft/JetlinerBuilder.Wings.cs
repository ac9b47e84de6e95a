namespace Tolvaro.Content.Aircraft;

public static partial class JetlinerBuilder
{
    const float RootThickness = 0.15f, KinkThickness = 0.115f, TipThickness = 0.09f, WingIncidence = 2; // of the chord; degrees

    /// <summary>The right wing's inner panel, from inside the body to the kink, and its outer panel on to the tip.</summary>
    public static (WingShape Inner, WingShape Outer) WingPanels(Jetliner jet)
    {
        float cos = MathF.Cos(float.DegreesToRadians(jet.Dihedral));
        var root = new Vector3(0.05f, jet.Centre - 0.58f * jet.Radius, jet.WingRootZ);
        float kink = jet.Semispan * jet.KinkAt, kinkChord = jet.RootChord * jet.KinkChord;
        var inner = new WingShape(root, Span: kink / cos, RootChord: jet.RootChord, TipChord: kinkChord, Sweep: jet.Sweep, Dihedral: jet.Dihedral,
            Thickness: RootThickness, TipThickness: KinkThickness, Incidence: WingIncidence);
        var outer = new WingShape(inner.TipLeadingEdge, Span: (jet.Semispan - kink) / cos, RootChord: kinkChord, TipChord: jet.TipChord, Sweep: jet.Sweep,
            Dihedral: jet.Dihedral, Thickness: KinkThickness, TipThickness: TipThickness, Incidence: WingIncidence, Twist: -2);
        return (inner, outer);
    }

    /// <summary>The wing's leading edge and its chord where the wing passes <paramref name="x"/> metres from the middle.</summary>
    public static (Vector3 LeadingEdge, float Chord) WingAt(Jetliner jet, float x)
    {
        var (inner, outer) = WingPanels(jet);
        var panel = x <= inner.TipLeadingEdge.X ? inner : outer;
        float along = Math.Clamp((x - panel.Root.X) / (panel.TipLeadingEdge.X - panel.Root.X), 0, 1);
        return (Vector3.Lerp(panel.Root, panel.TipLeadingEdge, along), float.Lerp(panel.RootChord, panel.TipChord, along));
    }

    static void Wings(MeshBuilder builder, Jetliner jet)
    {
        var (inner, outer) = WingPanels(jet);
        builder.Colour = Colour.White;
        builder.BothSides(() =>
        {
            builder.Region = Livery.Wings;
            builder.Wing(inner, chordSteps: 8, spanSteps: 1);
            builder.Wing(outer, chordSteps: 8, spanSteps: 3);
            foreach (var part in TipParts(jet, outer)) builder.Wing(part, chordSteps: 4, spanSteps: 1);
            FlapTracks(builder, jet);
        });
    }

    /// <summary>Canoe-shaped fairings under the wing's rear half, their tails reaching past the trailing edge.</summary>
    static void FlapTracks(MeshBuilder builder, Jetliner jet)
    {
        (builder.Region, builder.Colour) = (Livery.Plain, Colour.Hex(0xb3b9c0)); // the wing's own grey, a shade darker
        foreach (float at in jet.FlapTracks)
        {
            var (edge, chord) = WingAt(jet, at * jet.Semispan);
            float front = edge.Z - 0.4f * chord, back = edge.Z - 1.25f * chord, width = 0.04f * chord + 0.1f, depth = 0.05f * chord + 0.12f;
            float y = edge.Y - 0.04f * chord;
            builder.Placed(new(edge.X, 0, 0), () => builder.Body([
                Section.Point(front, y),
                new(float.Lerp(front, back, 0.3f), y, width, 0.5f * depth, depth),
                new(float.Lerp(front, back, 0.7f), y, width * 0.9f, 0.5f * depth, depth * 0.85f),
                Section.Point(back, y - 0.3f * depth),
            ], sides: 8, steps: 1));
        }
        builder.Colour = Colour.White;
    }

    /// <summary>What stands on the wing's tip: nothing, a winglet, a blended or curved one that bends up, or a raked extension.</summary>
    public static IEnumerable<WingShape> TipParts(Jetliner jet, WingShape outer)
    {
        float chord = jet.TipChord, size = jet.TipSize;
        var tip = outer.TipLeadingEdge;
        switch (jet.WingTip)
        {
            case Jetliner.Tip.Winglet:
                yield return new(tip + new Vector3(-0.05f, 0, -0.05f * chord), size, chord * 0.92f, chord * 0.42f, Sweep: 42, Dihedral: 84, Thickness: 0.09f, Camber: 0);
                break;
            case Jetliner.Tip.Raked:
                yield return new(tip + new Vector3(-0.05f, 0, 0), size, chord * 0.98f, chord * 0.22f, Sweep: 56, Dihedral: jet.Dihedral + 2, Thickness: TipThickness, TipThickness: 0.07f, Incidence: WingIncidence - 2);
                break;
            case Jetliner.Tip.Blended or Jetliner.Tip.Curved or Jetliner.Tip.Split:
                // A few short panels, each standing more upright than the last, so that the tip bends up in a curve.
                float[] bends = jet.WingTip == Jetliner.Tip.Curved ? [22, 52, 80] : [32, 62, 84];
                float[] lengths = jet.WingTip == Jetliner.Tip.Curved ? [0.3f, 0.25f, 0.45f] : [0.14f, 0.16f, 0.7f];
                // The split tip's lower blade, shorter and raked further back, slants down and out from under the first bend.
                if (jet.WingTip == Jetliner.Tip.Split)
                    yield return new(tip + new Vector3(-0.06f, 0.02f, -0.18f * chord), size * 0.42f, chord * 0.7f, chord * 0.26f, Sweep: 48, Dihedral: -62, Thickness: 0.09f, Camber: 0);
                var at = tip + new Vector3(-0.04f, 0, 0);
                float from = chord * 0.98f;
                for (int i = 0; i < bends.Length; i++)
                {
                    float to = i == bends.Length - 1 ? chord * 0.32f : from * 0.9f;
                    var part = new WingShape(at, size * lengths[i], from, to, Sweep: 30 + 4 * i, Dihedral: bends[i], Thickness: 0.09f, Camber: 0);
                    yield return part;
                    (at, from) = (part.TipLeadingEdge, to);
                }
                break;
        }
    }

    /// <summary>The leading edge of the fin's root, set a little into the tail cone.</summary>
    public static Vector3 FinRoot(Jetliner jet)
    {
        float z = jet.Tail + 0.3f * jet.Radius + jet.FinChord;
        return new(0, MathF.Min(TailCrown(jet, z), TailCrown(jet, z - jet.FinChord)) - 0.15f * jet.Radius, z);
    }

    static void Tail(MeshBuilder builder, Jetliner jet)
    {
        float r = jet.Radius, finChord = jet.FinChord;
        var (finRootY, finRootZ) = (FinRoot(jet).Y, FinRoot(jet).Z);
        float finTipChord = finChord * (jet.TTail ? 0.7f : jet.FinTip);
        var fin = new WingShape(new(0, finRootY, finRootZ), jet.FinHeight, finChord, finTipChord, jet.FinSweep, Dihedral: 90, Thickness: 0.11f, TipThickness: 0.09f, Camber: 0);
        (builder.Region, builder.Colour) = (Livery.Fin, Colour.White);
        builder.Wing(fin, chordSteps: 7, spanSteps: 2);
        if (jet.DorsalFin)
        {
            float height = 0.3f * jet.FinHeight;
            builder.Wing(new(new(0, finRootY, finRootZ + 0.55f * finChord), height, 0.9f * finChord, 0.15f * finChord, 68, Dihedral: 90, Thickness: 0.08f, Camber: 0), chordSteps: 5, spanSteps: 1);
        }

        // Tailplanes: low on the tail cone, or across the top of the fin.
        float chord = jet.TTail ? finTipChord * 0.95f : finChord * 0.78f;
        var root = jet.TTail
            ? fin.TipLeadingEdge + new Vector3(0, -0.04f * finTipChord, -0.05f * finTipChord)
            : new Vector3(0, jet.Centre + 0.2f * r, jet.Tail + 0.55f * r + chord);
        var tailplane = new WingShape(root, jet.TailplaneSpan, chord, chord * 0.36f, Sweep: 34, Dihedral: jet.TTail ? 2 : 7, Thickness: 0.1f, Camber: 0);
        builder.Region = Livery.Tailplanes;
        builder.BothSides(() => builder.Wing(tailplane, chordSteps: 6, spanSteps: 1));
    }
}
