/*
 * Simulates a fixed pool of particles and draws them as quads of one mesh. Starting sets the time
 * left for emission and makes the burst; each late frame then ages, moves and drops particles
 * before it makes new ones. Shape turns the living ones, which are the first Count entries of the
 * pool, into vertices in the object's own space.
 */
namespace Tolvaro.Runtime;

/// <summary>A particle system. Playing or stopping one does the same to those on its object's descendants.</summary>
public sealed class Emitter(ParticleStyle style) : Behaviour
{
    record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Size, float Angle, float Spin, float Age = 0);

    static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    readonly Particle[] particles = new Particle[style.Capacity];
    /// <summary>
    /// Four vertices and six indices per particle, fixed for good: index 8 belongs to particle 1
    /// and gives 1 * 4 + 2 = 6. Only IndexLimit changes how much is drawn.
    /// </summary>
    readonly Geometry quads = new(new Vertex[style.Capacity * 4], [.. Enumerable.Range(0, style.Capacity * 6).Select(i => i / 6 * 4 + QuadTriangles[i % 6])]) { IndexLimit = 0 };
    /// <summary>
    /// Gathered at first use and then kept, so emitters added below the object later are not in it.
    /// </summary>
    List<Emitter>? family;
    float timeLeft, owed;

    /// <summary>Plays without being asked.</summary>
    public bool PlaysAtOnce { get; init; }

    public int Count { get; private set; }
    public bool IsEmitting => timeLeft > 0;

    List<Emitter> Family => family ??= Object.AllInTree<Emitter>();

    public void Play()
    {
        foreach (var member in Family) member.Start();
    }

    /// <summary>Makes no more particles and takes away those there are.</summary>
    public void Stop()
    {
        foreach (var member in Family) (member.timeLeft, member.Count, member.quads.IndexLimit) = (0, 0, 0);
    }

    /// <summary>Brings the quads up to date; the renderer asks for this, so a run without a window never pays for it.</summary>
    public void Shape()
    {
        // When the last particle has died the limit is still above 0, so one more pass runs to
        // bring it to 0.
        if (Count == 0 && quads.IndexLimit == 0) return;
        for (int i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            float age = particle.Age / particle.Life, half = particle.Size * style.Growth.At(age) / 2;
            var colour = Colour.Lerp(style.Colours.Young, style.Colours.Old, age);
            uint packed = colour.WithAlpha(colour.A * style.Opacity.At(age)).Packed;
            var centre = style.FollowsObject ? particle.Position : Object.ToLocal(particle.Position);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            for (int corner = 0; corner < 4; corner++)
                quads.Vertices[i * 4 + corner] = new(centre, new(Vector2.Transform((Corners[corner] * 2 - Vector2.One) * half, turn), 0), Corners[corner], packed);
        }
        quads.IndexLimit = Count * 6;
        quads.Changed(Count * 4);
    }

    protected override void OnCreate() => Object.Add(new Model(new Mesh(quads), style.Material));

    protected override void OnFirstFrame()
    {
        if (PlaysAtOnce) Start();
    }

    protected override void OnLateFrame()
    {
        float step = Clock.FrameTime;
        int kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            if ((particle.Age += step) >= particle.Life) continue;
            particle.Velocity += (style.Acceleration - particle.Velocity * style.Drag) * step;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            // Closes the gaps in place; kept never passes the entry being read, so no unread
            // particle is overwritten.
            particles[kept++] = particle;
        }
        Count = kept;

        if (!IsEmitting) return;
        timeLeft -= step;
        // The fraction carries over: at a rate of 10 and a step of 0.25, 2.5 are owed, two are
        // made and 0.5 waits.
        for (owed += style.Rate * step; owed >= 1; owed--) Emit();
    }

    void Start()
    {
        // Without a rate only the burst is made, and IsEmitting stays false.
        timeLeft = style.Rate > 0 ? style.Duration : 0;
        for (int i = 0; i < style.Burst; i++) Emit();
    }

    void Emit()
    {
        // A full pool drops the new particle; living ones are not replaced.
        if (Count == particles.Length) return;
        var dice = Dice.Looks;
        Vector3 place = dice.InUnitBall() * style.Spread, velocity = style.Velocity + dice.InUnitBall() * style.Scatter;
        if (!style.FollowsObject) (place, velocity) = (Object.ToWorld(place), Vector3.Transform(velocity, Object.Rotation));
        particles[Count++] = new(place, velocity, Draw(style.Life), Draw(style.Size), dice.Between(-style.MaxTilt, style.MaxTilt), Draw(style.Spin));

        float Draw((float Min, float Max) range) => dice.Between(range.Min, range.Max);
    }
}
