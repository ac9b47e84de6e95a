namespace Tolvaro.Runtime;

public enum ClipWrap { Once, Loop, PingPong }

/// <summary>A named keyframe animation and how far it has played. Each track sets one thing on the object from a curve.</summary>
public sealed class Clip(string name, ClipWrap wrap, params (Curve Curve, Action<SceneObject, float> Set)[] tracks)
{
    public string Name => name;
    public ClipWrap Wrap { get; set; } = wrap;
    public float Length { get; } = tracks.Max(track => track.Curve.Length);
    public float Time { get; set; }

    /// <summary>A clip of weight 0 runs without touching the object.</summary>
    public float Weight { get; set; }

    public bool Enabled { get; set; }

    internal void Rewind() => (Enabled, Weight, Time) = (false, 0, 0);

    internal void Apply(SceneObject target)
    {
        float time = Wrap switch
        {
            ClipWrap.Loop => Time % Length,
            ClipWrap.PingPong => Length - MathF.Abs(Time % (2 * Length) - Length),
            _ => Time,
        };
        foreach (var (curve, set) in tracks) set(target, curve.At(time));
    }
}
