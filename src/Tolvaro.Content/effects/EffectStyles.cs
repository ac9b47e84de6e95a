namespace Tolvaro.Content;

/// <summary>How each effect's particles are born, move and fade. A small device gets fewer of them, a little larger.</summary>
public static class EffectStyles
{
    static readonly Vector3 Gravity = new(0, -9.8f, 0); // m/s²
    static readonly Vector3 Wind = new(2, 0, 1); // m/s², the drift of smoke downwind

    /// <summary>The fireball of a crash.</summary>
    public static ParticleStyle Fireball(bool good) => new(Effects.MaterialFor(Effects.FireMaterial, good))
    {
        Capacity = 48,
        Burst = good ? 30 : 14,
        Life = (0.8f, 1.6f),
        Size = good ? (10, 22) : (14, 28),
        Spread = new(4),
        Scatter = 22,
        Drag = 1.8f,
        Acceleration = new(0, 6, 0), // hot gas rises
        Growth = new((0, 0.5f), (0.3f, 1.4f), (1, 2.2f)),
        Opacity = new((0, 1), (0.4f, 0.8f), (1, 0)),
        Colours = (new(1, 0.9f, 0.55f), new(0.45f, 0.1f, 0.02f)),
    };

    /// <summary>The white-hot heart of a blast, which lights what lies behind it.</summary>
    public static ParticleStyle Core(bool good, float size) => new(Effects.MaterialFor(Effects.GlowMaterial, good))
    {
        Capacity = 8,
        Burst = good ? 6 : 3,
        Life = (0.3f, 0.6f),
        Size = (size * 0.6f, size),
        Spread = new(size / 6),
        Growth = new((0, 0.7f), (1, 1.4f)),
        Opacity = new((0, 0.6f), (1, 0)),
        Colours = (new(1, 0.85f, 0.5f), new(1, 0.4f, 0.1f)),
    };

    /// <summary>The first white flash of a blast.</summary>
    public static ParticleStyle Flash(bool good, float size) => new(Effects.MaterialFor(Effects.GlowMaterial, good))
    {
        Capacity = 2,
        Burst = 1,
        Life = (0.25f, 0.3f),
        Size = (size, size),
        Growth = new((0, 0.6f), (1, 1.3f)),
        Opacity = new((0, 0.8f), (1, 0)),
        Colours = (new(1, 0.95f, 0.8f), new(1, 0.6f, 0.25f)),
    };

    /// <summary>Burning pieces thrown out of a blast, falling as they cool.</summary>
    public static ParticleStyle Embers(bool good) => new(Effects.MaterialFor(Effects.GlowMaterial, good))
    {
        Capacity = 32,
        Burst = 24,
        Life = (1.4f, 2.4f),
        Size = (1, 2.5f),
        Scatter = 45,
        Acceleration = Gravity,
        Drag = 0.4f,
        Opacity = new((0, 1), (0.7f, 0.9f), (1, 0)),
        Colours = (new(1, 0.85f, 0.5f), new(0.9f, 0.3f, 0.05f)),
    };

    /// <summary>A plume of black smoke from a wreck, paling and spreading as it drifts downwind.</summary>
    public static ParticleStyle Wreck(bool good) => new(Effects.MaterialFor(Effects.SmokeMaterial, good))
    {
        Capacity = good ? 48 : 40,
        Rate = good ? 10 : 4,
        Duration = 25,
        Life = (5, 7),
        Size = good ? (12, 20) : (16, 26),
        Spread = new(3, 2, 3),
        Velocity = new(0, 9, 0),
        Scatter = 3,
        Acceleration = Wind,
        Drag = 0.15f,
        MaxTilt = 180,
        Spin = (-12, 12),
        Growth = new((0, 0.6f), (1, 3.2f)),
        Opacity = new((0, 0), (0.1f, 0.7f), (1, 0)),
        Colours = (new(0.22f, 0.21f, 0.2f), new(0.55f, 0.55f, 0.57f)),
    };

    /// <summary>
    /// One burst of cloud: a few broad heaps side by side, fading in as they come over the horizon of the view and out
    /// long after the airliner has passed.
    /// </summary>
    public static ParticleStyle Cloud(bool good) => new(Effects.MaterialFor(Effects.CloudMaterial, good))
    {
        Capacity = good ? 64 : 24,
        Burst = good ? 6 : 3,
        Life = (35, 45),
        Size = (220, 420),
        Spread = new(260, 50, 160),
        MaxTilt = 12, // their lit tops stay up
        Growth = new((0, 0.9f), (1, 1.1f)),
        Opacity = new((0, 0), (0.08f, 0.92f), (0.85f, 0.92f), (1, 0)),
        // Warmed against the blue of the sky's light, which is all that a cloud facing away from the sun receives.
        Colours = (new(1, 0.93f, 0.84f), new(1, 0.93f, 0.84f)),
    };

    /// <summary>Vapour about the fighter as a rocket leaves it; it stays in the air behind.</summary>
    public static ParticleStyle LaunchVapour(bool good) => new(Effects.MaterialFor(Effects.VapourMaterial, good))
    {
        Capacity = 32,
        Burst = good ? 14 : 6,
        Life = (1.2f, 2),
        Size = (3, 6),
        Spread = new(1.5f),
        Scatter = 4,
        Drag = 0.8f,
        Growth = new((0, 1), (1, 3)),
        Opacity = new((0, 0.7f), (1, 0)),
        Colours = (Colour.White, new(0.8f, 0.8f, 0.82f)),
    };

    /// <summary>A rocket's blast on its target, smaller than a crash's.</summary>
    public static ParticleStyle RocketBlast(bool good) => Fireball(good) with
    {
        Burst = good ? 18 : 9,
        Size = good ? (6, 14) : (9, 18),
        Scatter = 16,
        Life = (0.6f, 1.2f),
    };

    /// <summary>A dark puff left where a rocket blew up.</summary>
    public static ParticleStyle BlastSmoke(bool good) => Wreck(good) with
    {
        Capacity = 16,
        Rate = 0,
        Burst = good ? 10 : 5,
        Life = (3, 4),
        Size = (8, 14),
        Velocity = new(0, 4, 0),
        Scatter = 6,
    };

    /// <summary>Spray thrown up off the sea, falling back.</summary>
    public static ParticleStyle WaterSpray(bool good) => new(Effects.MaterialFor(Effects.VapourMaterial, good))
    {
        Capacity = 48,
        Burst = good ? 40 : 16,
        Life = (1.4f, 2.4f),
        Size = (4, 9),
        Spread = new(3, 0.5f, 3),
        Velocity = new(0, 24, 0),
        Scatter = 10,
        Acceleration = Gravity,
        Drag = 0.3f,
        Growth = new((0, 1), (1, 2.5f)),
        Opacity = new((0, 0.85f), (1, 0)),
    };
}
