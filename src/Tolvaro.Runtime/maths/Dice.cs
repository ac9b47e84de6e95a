namespace Tolvaro.Runtime;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random source = new(seed);

    /// <summary>For everything that can change how a game goes.</summary>
    public static Dice Rules => Stage.Current.RuleDice;

    /// <summary>For what is only seen, so that a change of looks never changes a game.</summary>
    public static Dice Looks => Stage.Current.LookDice;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Whole(int min, int limit) => limit <= min ? min : source.Next(min, limit);

    public float Between(float min, float max) => min + (max - min) * source.NextSingle();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    public Vector3 InUnitBall()
    {
        Vector3 point;
        do point = new(Between(-1, 1), Between(-1, 1), Between(-1, 1));
        while (point.LengthSquared() > 1);
        return point;
    }
}
