namespace Tolvaro.Runtime;

/// <summary>How an <see cref="Emitter"/> makes and moves its particles. Pairs are ranges to draw from.</summary>
/// <param name="Material">One that faces the camera.</param>
public sealed record ParticleStyle(Material Material)
{
    public int Capacity { get; init; } = 64;

    /// <summary>Made at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Made each second for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (1, 1); // s
    public (float Min, float Max) Size { get; init; } = (1, 1); // m across
    public (float Min, float Max) Spin { get; init; } // degrees/s
    public float MaxTilt { get; init; } = 180; // degrees either way at birth

    /// <summary>The half sizes of the ellipsoid in which they are born.</summary>
    public Vector3 Spread { get; init; }

    public Vector3 Velocity { get; init; } // m/s, in the object's own axes
    public float Scatter { get; init; } // m/s in any direction, at most
    public Vector3 Acceleration { get; init; } // m/s², in the world's axes
    public float Drag { get; init; } // per second

    /// <summary>The next three run over a life, from 0 to 1.</summary>
    public Curve Growth { get; init; } = new((0, 1));
    public Curve Opacity { get; init; } = new((0, 1), (1, 0));
    public (Colour Young, Colour Old) Colours { get; init; } = (Colour.White, Colour.White);

    /// <summary>They travel with the object instead of staying where they were made.</summary>
    public bool FollowsObject { get; init; }
}
