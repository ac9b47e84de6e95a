/*
 * Pins down the life of scene objects: the order of their steps, switching on and off,
 * destruction, delayed calls and angles. Most tests give Recorders one shared diary, open a scene
 * and compare what was written. Opening already runs frame 1, so each later frame number is one
 * more than the steps taken. Tests that care only for what follows clear the diary after opening.
 */
namespace Tolvaro.Tests.Runtime;

public sealed class LifeCycleTests
{
    [Fact]
    public void References_are_wired_before_creation_and_steps_run_in_scene_order()
    {
        List<string> diary = [];
        var second = new Recorder(diary, "b");
        using var session = SceneFixture.Open(() =>
        [
            new SceneObject("a", new Recorder(diary, "a") { Partner = second }),
            new SceneObject("b", second),
        ]);

        // Each stage runs through the whole scene before the next begins. Partner is set, and its
        // Object can be read, before the partner's own creation step.
        Assert.Equal(["a create sees b", "b create", "a first", "b first", "a frame 1", "b frame 1", "a late 1", "b late 1"], diary);
    }

    [Fact]
    public void An_inactive_object_gets_no_steps_and_its_first_frame_waits_until_it_is_switched_on()
    {
        List<string> diary = [];
        var sleeper = new SceneObject("sleeper", new Recorder(diary, "s")) { Active = false };
        using var session = SceneFixture.Open(() => [new SceneObject("root").With(sleeper)]);
        session.Step(3);
        Assert.Equal(["s create"], diary);

        sleeper.Active = true;
        session.Step();
        // Creation ran while the object was off. Opening was frame 1 and the three steps were
        // frames 2 to 4, so it wakes in frame 5.
        Assert.Equal(["s create", "s first", "s frame 5", "s late 5"], diary);
    }

    [Fact]
    public void A_destroyed_object_reads_as_absent_at_once_and_ends_at_the_end_of_the_frame()
    {
        List<string> diary = [];
        var doomed = new SceneObject("doomed", new Recorder(diary, "d"));
        using var session = SceneFixture.Open(() => [doomed]);
        diary.Clear();

        doomed.Destroy();
        Assert.False(doomed.Exists());
        Assert.Null(Scene.Current.Find("doomed"));
        session.Step();
        // The doomed object gets no frame or late step in its last frame, only the end.
        Assert.Equal(["d destroyed"], diary);
    }

    [Fact]
    public void Delayed_calls_follow_game_time_and_die_with_their_object()
    {
        List<string> diary = [];
        Recorder kept = new(diary, "k"), lost = new(diary, "l");
        using var session = SceneFixture.Open(() => [new SceneObject("k", kept), new SceneObject("l", lost)]);
        diary.Clear();

        kept.CallLater(0.5f);
        lost.CallLater(0.5f);
        lost.Object.Destroy();
        Clock.Scale = 0;
        // Frames go on counting at scale 0 while game time stands still, so this ends at frame 61
        // with no call due.
        session.Step(60);
        Assert.DoesNotContain(diary, line => line.Contains("called"));

        Clock.Scale = 1;
        session.Step(31);
        // Half a second is 30 frames, and 61 + 30 = 91; the 31st step leaves one frame over.
        Assert.Equal(["k called at 91"], diary.Where(line => line.Contains("called")));
    }

    [Fact]
    public void Switching_with_children_brings_every_descendant_back()
    {
        // The leaf starts switched off itself, so turning on the root and branch alone would not
        // make it live.
        var leaf = new SceneObject("leaf") { Active = false };
        var branch = new SceneObject("branch").With(leaf);
        var root = new SceneObject("root").With(branch);
        using var session = SceneFixture.Open(() => [root]);

        root.SwitchWithChildren(false);
        Assert.False(branch.Active);
        root.SwitchWithChildren(true);
        Assert.True(leaf.IsLive);
    }

    [Theory]
    [InlineData(0, 5, 270)]
    [InlineData(359.5f, 0, 0)]
    [InlineData(-90, 400, -5)]
    public void Angles_read_back_as_they_were_set_brought_into_a_turn(float x, float y, float z)
    {
        var thing = new SceneObject("thing");
        // The parent's turn makes world and local angles differ, so each pair has to read back
        // exactly in its own terms.
        var parent = new SceneObject("parent") { LocalAngles = new(0, 30, 0) }.With(thing);
        using var session = SceneFixture.Open(() => [parent]);

        thing.Angles = new(x, y, z);
        var expected = new Vector3(Mix.WrapAngle(x), Mix.WrapAngle(y), Mix.WrapAngle(z));
        Assert.Equal(expected, thing.Angles);
        thing.LocalAngles = new(x, y, z);
        Assert.Equal(expected, thing.LocalAngles);
    }
}
