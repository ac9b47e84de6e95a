/*
 * Checks which contacts the runtime reports when volumes move, are placed or belong together. Fly
 * opens a one-scene session with a target and a plane; the plane's Counter moves it by its
 * velocity in each frame and notes the name of whatever it is told it has met. The tests step the
 * session and then compare that list, and the last one also casts rays at the ground.
 */
namespace Tolvaro.Tests.Runtime;

public sealed class ContactTests
{
    sealed class Counter : Behaviour, IContactListener
    {
        public List<string> Met { get; } = [];
        public Vector3 Velocity { get; set; }

        public void OnContactBegin(SceneObject other) => Met.Add(other.Name);

        protected override void OnFrame() => Object.Position += Velocity * Clock.FrameTime;
    }

    /// <summary>
    /// The caller owns the returned session and has to dispose it.
    /// </summary>
    static (Session, Counter) Fly(Vector3 velocity, Vector3 start, SolidVolume body, SceneObject target)
    {
        var counter = new Counter { Velocity = velocity };
        var plane = new SceneObject("plane", body, counter) { LocalPosition = start };
        return (SceneFixture.Open(() => [target, plane]), counter);
    }

    [Theory]
    [InlineData(800, 0.2f)]
    [InlineData(2000, 0.05f)]
    public void A_fast_volume_meets_a_thin_one_on_its_way(float speed, float thickness)
    {
        // At sixty frames a second, speed 800 is about 13.3 units a frame: the sphere goes from
        // about 93.3 to 106.7, so only a check of the path between finds the wall.
        var wall = new SceneObject("wall", SolidVolume.Box(new(50, 50, thickness))) { LocalPosition = new(0, 0, 100) };
        var (session, counter) = Fly(new(0, 0, speed), new(0, 0, 0), SolidVolume.Sphere(0.5f), wall);
        using var _ = session;
        session.Step(20);

        Assert.Equal(["wall"], counter.Met);
    }

    [Fact]
    public void Being_put_somewhere_is_not_a_movement()
    {
        var wall = new SceneObject("wall", SolidVolume.Box(new(50, 50, 0.2f))) { LocalPosition = new(0, 0, 100) };
        var (session, counter) = Fly(Vector3.Zero, new(0, 0, 0), SolidVolume.Sphere(0.5f), wall);
        using var _ = session;
        session.Step();
        // The straight line from 0 to 200 crosses the wall at 100, so a sweep over this jump would
        // report a contact.
        counter.Object.PutAt(new(0, 0, 200));
        session.Step(3);

        Assert.Empty(counter.Met);
    }

    [Fact]
    public void Volumes_of_one_plane_never_meet_and_rays_choose_by_layer()
    {
        var wing = new SceneObject("wing", SolidVolume.Box(new(10, 1, 2)));
        var ground = new SceneObject("ground", new GroundVolume(new Box(new(-1000, -10, -1000), new(1000, 10, 1000)), (x, z) => 2)) { Layer = 1 };
        var counter = new Counter();
        var plane = new SceneObject("plane", SolidVolume.Box(new(2, 2, 10)), counter) { LocalPosition = new(0, 20, 0) }.With(wing);
        using var session = SceneFixture.Open(() => [ground, plane]);
        session.Step(3);

        Assert.Empty(counter.Met);
        // The ray starts inside the plane, but the mask admits layer 1 alone, so it runs on to the
        // ground's height of 2, and 20 - 2 = 18.
        Assert.Equal(18, Rays.Cast(new(0, 20, 0), -Vector3.UnitY, 100, 1 << 1)!.Value.Distance, 3);
        Assert.Null(Rays.Cast(new(0, 20, 0), -Vector3.UnitY, 100, 1 << 2));
    }
}
