/*
 * Plays effects through the FXManager of a WorldBench and judges them by the particles its
 * emitters hold. The usual path is play, one step so that particles can appear, then stop or a
 * wait, then a count over the effect's own emitter or the manager's whole tree. Whether a stop
 * clears an effect depends on the static play mode and passenger flag, which tests set before
 * playing. The last tests cover the clouds that an airliner meets as it flies, by distance flown
 * and by a drawn layer.
 */
using Type = Tolvaro.Game.FXManager.ParticleType;

namespace Tolvaro.Tests.World;

public class EffectsTests
{
    static readonly Vector3 Place = new(120, 60, -340);

    /// <summary>
    /// The last arm takes whatever is not named above it, so a type without an emitter, such as
    /// WaterSpray, would wrongly be answered with the rocket explosion; ask only for the five types
    /// listed in the rows.
    /// </summary>
    static Emitter System(FXManager fx, Type type) => type switch
    {
        Type.Explode => fx.particleExplode!,
        Type.Smoke => fx.particleSmoke!,
        Type.Cloud => fx.particleCloud!,
        Type.BattleSmokeWhenFighting => fx.particleBattleSmokeWhenFighting!,
        _ => fx.particleExplodeOnRocket!,
    };

    static int Particles(FXManager fx) => fx.Object.AllInTree<Emitter>().Sum(emitter => emitter.Count);

    [Theory]
    [InlineData(Type.Explode, 3)]
    [InlineData(Type.Smoke, 35)]
    [InlineData(Type.Cloud, 50)]
    [InlineData(Type.BattleSmokeWhenFighting, 3)]
    [InlineData(Type.ExplodeOnRocket, 5)]
    public void Each_effect_plays_where_it_is_asked_and_ends_by_itself(Type type, float lastsUnder)
    {
        using var bench = new WorldBench();
        var fx = bench.Fx;
        fx.play(type, Place.X, Place.Y, Place.Z);
        bench.Step();
        var system = System(fx, type);
        Assert.Equal(Place, system.Object.Position);
        // One step may be too short for the first particle, so an emitter that is still emitting
        // counts as playing.
        Assert.True(system.Count > 0 || system.IsEmitting);
        // The whole tree less the effect's own branch must hold nothing: playing one effect starts
        // no other.
        Assert.Equal(0, Particles(fx) - system.Object.AllInTree<Emitter>().Sum(emitter => emitter.Count));

        bench.Session.Wait(lastsUnder);
        Assert.False(system.IsEmitting);
        Assert.Equal(0, Particles(fx));
    }

    // Effect, play mode, task of an airliner: whether stopping it takes its particles away.
    [Theory]
    [InlineData(Type.Explode, 1, true, true)]
    [InlineData(Type.Smoke, 10, false, true)]
    [InlineData(Type.Cloud, 1, true, true)]
    [InlineData(Type.Cloud, 8, false, false)]
    [InlineData(Type.BattleSmokeWhenFighting, 10, false, true)]
    [InlineData(Type.BattleSmokeWhenFighting, 9, false, false)]
    [InlineData(Type.ExplodeOnRocket, 10, false, true)]
    [InlineData(Type.ExplodeOnRocket, 7, false, false)]
    public void Stopping_an_effect_obeys_the_kind_of_flight(Type type, int mode, bool airlinerTask, bool stops)
    {
        using var bench = new WorldBench();
        (PlayingMethod.method, TaskData.isPassengerTask) = ((PlayingMethod.Method)mode, airlinerTask);
        bench.Fx.play(type, Place);
        bench.Step();
        bench.Fx.stop(type);
        // This compares two truths, so a row with false demands that particles are still there
        // after the stop, not merely that clearing is optional.
        Assert.Equal(stops, System(bench.Fx, type).Count == 0);
    }

    [Fact]
    public void Stopping_all_in_a_fighting_flight_clears_every_effect()
    {
        using var bench = new WorldBench();
        (PlayingMethod.method, TaskData.isPassengerTask) = (PlayingMethod.Method.BattleFighting, false);
        foreach (var type in new[] { Type.Explode, Type.Smoke, Type.BattleSmokeWhenFighting, Type.ExplodeOnRocket }) bench.Fx.play(type, Place);
        bench.Step();
        // Without particles before the stop, the zero after it would prove nothing.
        Assert.True(Particles(bench.Fx) > 0);
        bench.Fx.stopAll();
        Assert.Equal(0, Particles(bench.Fx));
    }

    [Theory]
    [InlineData(Type.WaterSpray)]
    [InlineData(Type.NULL_START)]
    [InlineData(Type.NULL_END)]
    public void Effects_without_a_system_do_nothing(Type type)
    {
        using var bench = new WorldBench();
        bench.Fx.play(type, Place);
        bench.Fx.stop(type);
        bench.Step();
        Assert.Equal(0, Particles(bench.Fx));
        Assert.DoesNotContain(bench.Fx.Object.AllInTree<Emitter>(), emitter => emitter.Object.Position == Place);
    }

    [Fact]
    public void No_clouds_form_without_an_airliner()
    {
        using var bench = new WorldBench(airliner: false);
        bench.Fx.play(Type.Cloud, Place);
        bench.Step();
        Assert.Equal(0, bench.Fx.particleCloud!.Count);
    }

    /// <summary>
    /// The chances add up along the list: layer 0 reaches to 0.4, layer 1 to 0.4 + 0.35 = 0.75, and
    /// layer 2 has no entry and takes the rest. A draw of exactly 0.4 still falls in layer 0, while
    /// exactly 0.75 already falls in layer 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(0.41f, 1)]
    [InlineData(0.7499f, 1)]
    [InlineData(0.75f, 2)]
    [InlineData(1f, 2)]
    public void Cloud_layers_are_drawn_by_their_chances(float draw, int layer) => Assert.Equal(layer, FXManager.CloudLayer(draw, [0.4f, 0.35f]));

    [Fact]
    public void An_airliner_throws_clouds_ahead_each_time_it_has_flown_the_interval()
    {
        using var bench = new WorldBench();
        var (fx, plane) = (bench.Fx, bench.Plane);
        plane.Object.Position = new(5000, 600, 2000);
        plane.Object.Angles = new(0, 90, 0);
        GameManager.deltaTime = 1 / 60f;

        // At rest nothing is counted.
        bench.Step(120);
        Assert.Equal(0, fx.cloudDistanceCount);
        Assert.Equal(0, fx.particleCloud!.Count);

        plane.fly_speed = 150;
        // At 150 a second and 60 frames a second the plane covers 2.5 a frame. Rounding up gives
        // the first frame that reaches the interval: 1001 would need 401 frames, and after 400
        // there must be no cloud yet.
        int framesToBurst = (int)MathF.Ceiling(fx.cloudDistanceInterval / (150 / 60f));
        bench.Step(framesToBurst - 1);
        Assert.Equal(0, fx.particleCloud.Count);
        Assert.True(fx.cloudDistanceCount > 0);
        bench.Step();
        // A burst forgets the distance beyond the interval.
        Assert.Equal(0, fx.cloudDistanceCount);
        Assert.True(fx.particleCloud.Count > 0);

        var at = fx.particleCloud.Object.Position;
        var ahead = at - plane.Object.Position;
        // Heading 90 is along +x: the burst lies ahead, within the fan, at one of the layers.
        Assert.InRange(ahead.X, fx.cloudDistanceToPlane * 0.99f, fx.cloudDistanceToPlane * 1.01f);
        // The sideways bound grows with the distance: the fan's edge is left.X for each unit
        // ahead, with one unit to spare.
        Assert.InRange(MathF.Abs(ahead.Z), 0, fx.cloudDistanceToPlane * MathF.Abs(fx.left.X) + 1);
        Assert.Contains(fx.cloudHeight, height => MathF.Abs(at.Y - height) <= fx.cloudThickness);
    }
}
