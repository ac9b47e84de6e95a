namespace Tolvaro.Game;

/// <summary>The back-and-forth of both chase cameras' crash shake, one axis at a time.</summary>
static class ShakeSwing
{
    /// <summary>Moves toward the bound on the side <paramref name="upward"/> names, and turns round on reaching it.</summary>
    public static float Swing(float value, float centre, float reach, float step, ref bool upward)
    {
        float bound = upward ? centre + reach : centre - reach;
        value = Mix.Approach(value, bound, step);
        if (value == bound) upward = !upward;
        return value;
    }

    /// <summary>One frame of the shake about <paramref name="centre"/> on all three axes, each turning round at its own bound.</summary>
    public static Vector3 Swing(Vector3 position, Vector3 centre, float reach, float step, ref bool toRight, ref bool toTop, ref bool toForward) => new(
        Swing(position.X, centre.X, reach, step, ref toRight),
        Swing(position.Y, centre.Y, reach, step, ref toTop),
        Swing(position.Z, centre.Z, reach, step, ref toForward));
}
