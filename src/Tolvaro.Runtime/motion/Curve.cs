namespace Tolvaro.Runtime;

/// <summary>A value over time, through keys in rising order. Before the first key and after the last it holds.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Slows to a stop at every key instead of running straight between them.</summary>
    public bool Eases { get; init; }

    public float Length => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return Mix.Lerp(from.Value, to.Value, Eases ? Mix.Smooth(from.Time, to.Time, time) : (time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }
}
