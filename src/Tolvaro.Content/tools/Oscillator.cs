namespace Tolvaro.Content;

/// <summary>A running phase that gives the usual wave shapes. Saw and pulse are smoothed at their jumps, so high notes do not turn gritty.</summary>
public struct Oscillator(double phase = 0)
{
    const double Step = 1.0 / Track.Rate;
    double phase = phase;

    /// <summary>The phase before the next step, 0 to 1.</summary>
    public readonly double Phase => phase;

    public float Sine(double hz) => MathF.Sin(2 * MathF.PI * (float)Advance(hz));

    public float Triangle(double hz)
    {
        float at = (float)Advance(hz);
        return 4 * MathF.Abs(at - 0.5f) - 1;
    }

    public float Saw(double hz)
    {
        double step = hz * Step;
        float at = (float)Advance(hz);
        return 2 * at - 1 - Smooth(at, (float)step);
    }

    /// <summary>High for <paramref name="width"/> of each turn.</summary>
    public float Pulse(double hz, float width = 0.5f)
    {
        double step = hz * Step;
        float at = (float)Advance(hz), fall = at - width;
        if (fall < 0) fall += 1;
        return (at < width ? 1 : -1) + Smooth(at, (float)step) - Smooth(fall, (float)step);
    }

    double Advance(double hz)
    {
        double now = phase;
        phase += hz * Step;
        if (phase >= 1) phase -= Math.Floor(phase);
        return now;
    }

    /// <summary>Rounds off the jump at phase 0 over one step either side of it.</summary>
    static float Smooth(float at, float step)
    {
        if (step <= 0) return 0;
        if (at < step)
        {
            float t = at / step;
            return t + t - t * t - 1;
        }
        if (at > 1 - step)
        {
            float t = (at - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
