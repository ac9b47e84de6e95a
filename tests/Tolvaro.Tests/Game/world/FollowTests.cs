/*
 * Checks what travels with the flight by moving a plane in a WorldBench and comparing positions
 * after a step. Flight places the airliner, and a fighter if one is given, and sets the task flag
 * to match; Fly then moves a plane by a given step, while PutAt makes it jump. The fog keeps its
 * horizontal offset and its own height, and the sea and sky take the plane's X and Z. The sea also
 * shifts its texture against the movement.
 */
namespace Tolvaro.Tests.World;

/// <summary>The sea, the sky dome and the fog travel with the plane.</summary>
public class FollowTests
{
    static readonly Vector3 Start = new(-2788, 55, -8159);

    static WorldBench Flight(TestFighter? fighter = null, Vector3? fogPlace = null)
    {
        var bench = new WorldBench(fighter: fighter, fogPlace: fogPlace ?? default);
        TaskData.isPassengerTask = fighter == null;
        bench.Plane.Object.Position = Start;
        // The 500 between the two planes makes a follower's X tell which of them it follows.
        if (fighter != null) fighter.Object.Position = Start + new Vector3(500, 0, 0);
        return bench;
    }

    [Fact]
    public void The_fog_stays_with_the_plane_through_a_retry_and_an_automatic_landing()
    {
        using var bench = Flight(fogPlace: new(30, 120, -40));
        bench.Step();
        var fog = bench.World.Fog;
        // The place given to the fog becomes its offset from the plane, but the plane's height is
        // left out: X is -2788 + 30 = -2758, Z is -8159 - 40 = -8199 and Y stays 120.
        Assert.Equal(Start with { Y = 0 } + new Vector3(30, 120, -40), fog.Position);

        for (int i = 0; i < 100; i++) bench.Fly(bench.Plane, new(1.5f, 0.4f, 2));
        AssertBeside();

        // A retry puts the plane back at its start without flying it there.
        bench.Plane.Object.PutAt(Start);
        // With no movement reported, a fog that only added up deltaMove would stay behind after
        // the jump.
        bench.Plane.deltaMove = Vector3.Zero;
        bench.Step();
        AssertBeside();

        // The automatic landing sets it down at another airport.
        bench.Plane.Object.PutAt(new(39668, 11.7f, 691));
        bench.Step();
        AssertBeside();

        void AssertBeside()
        {
            var plane = bench.Plane.Object.Position;
            Assert.Equal(plane.X + 30, fog.Position.X, 0.01f);
            Assert.Equal(plane.Z - 40, fog.Position.Z, 0.01f);
            Assert.Equal(120, fog.Position.Y);
        }
    }

    [Fact]
    public void The_fog_follows_a_fighter_before_an_airliner()
    {
        var fighter = new TestFighter();
        using var bench = Flight(fighter);
        bench.Step();
        Assert.Equal(fighter.Object.Position.X, bench.World.Fog.Position.X, 0.01f);
    }

    [Fact]
    public void The_sea_scrolls_against_the_plane_and_the_sky_stays_above_it()
    {
        using var bench = Flight();
        bench.Step();
        var sea = bench.Sea;
        Assert.Equal(80_000, sea.width, 1f);
        Assert.Equal(80_000, sea.length, 1f);

        var step = new Vector3(40, 3, -10);
        bench.Fly(bench.Plane, step);
        var plane = bench.Plane.Object.Position;
        Assert.Equal(new Vector3(plane.X, 0, plane.Z), sea.Object.Position);
        Assert.Equal(new Vector3(plane.X, -500, plane.Z), bench.World.Sky.Position);
        // On a sea of 80,000 this step gives (-0.25, 0.0625): each axis runs against the movement,
        // and the climb of 3 plays no part.
        Assert.Equal(new Vector2(-500 * 40 / sea.width, 500 * 10 / sea.length), sea.material!.TextureOffset);

        // Seen from above, a wave keeps its place in the world as the sea moves under it.
        var waves = sea.material.TextureScale.X * sea.Object.AllInTree<Model>()[0].Mesh!.Geometry.Vertices.Max(v => v.Uv.X) / sea.width;
        // The width cancels out, so this asks for 500 repeats across the sea. One wave is then
        // 80,000 / 500 = 160 long, and a step of 40 is the quarter of a wave that the offset above
        // shows.
        Assert.Equal(1, waves * sea.width / 500, 0.001f);

        // Standing still, nothing scrolls.
        var offset = sea.material.TextureOffset;
        bench.Fly(bench.Plane, Vector3.Zero);
        Assert.Equal(offset, sea.material.TextureOffset);

        // A retry zeroes the scroll.
        sea.Reset();
        Assert.Equal(Vector2.Zero, new Vector2(sea.offsetx, sea.offsety));
    }

    [Fact]
    public void A_sea_without_a_texture_still_travels_but_does_not_scroll()
    {
        using var bench = Flight();
        bench.Step();
        bench.Sea.material!.Texture = null;
        bench.Fly(bench.Plane, new(40, 0, 40));
        Assert.Equal(bench.Plane.Object.Position.X, bench.Sea.Object.Position.X);
        Assert.Equal(Vector2.Zero, bench.Sea.material.TextureOffset);
        // The scroll is still counted in the sea's own field; only the material is left alone.
        Assert.NotEqual(0, bench.Sea.offsetx);
    }

    [Fact]
    public void A_fighter_task_moves_the_sea_and_sky_with_the_fighter()
    {
        var fighter = new TestFighter();
        using var bench = Flight(fighter);
        bench.Fly(fighter, new(0, 0, 100));
        Assert.Equal(fighter.Object.Position.X, bench.Sea.Object.Position.X);
        Assert.Equal(fighter.Object.Position.Z, bench.World.Sky.Position.Z);
    }

    [Fact]
    public void Without_a_plane_nothing_moves()
    {
        using var bench = Flight();
        bench.Step();
        bench.Plane.Object.Destroy();
        bench.Step();
        // Taken one step after the plane is destroyed, so the comparison covers only steps without
        // it.
        var (sea, sky, fog) = (bench.Sea.Object.Position, bench.World.Sky.Position, bench.World.Fog.Position);
        bench.Step(10);
        Assert.Equal((sea, sky, fog), (bench.Sea.Object.Position, bench.World.Sky.Position, bench.World.Fog.Position));
    }
}
