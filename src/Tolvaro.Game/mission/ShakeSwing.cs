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
}
