/*
 * Checks how queued input reaches a behaviour's frames. The tests put events into the session's
 * stage input, and stepping the session makes them visible through the static Input, which the
 * Watcher reads in OnFrame and turns into a list of words. Nothing is seen until a step has run.
 */
namespace Tolvaro.Tests.Runtime;

public sealed class InputTests
{
    sealed class Watcher : Behaviour
    {
        public List<string> Seen { get; } = [];

        protected override void OnFrame()
        {
            if (Input.MousePressed) Seen.Add($"down {Input.Mouse.X}");
            if (Input.MouseReleased) Seen.Add($"up {Input.Mouse.X}");
            // TakeBack uses the press up, so whoever asks first gets it and a later caller gets
            // false.
            if (Input.TakeBack()) Seen.Add("back");
            if (Input.Held(Key.W)) Seen.Add("w");
        }
    }

    static (Session Session, Watcher Watcher) Watch()
    {
        var watcher = new Watcher();
        return (SceneFixture.Open(() => [new SceneObject("watcher", watcher)]), watcher);
    }

    [Fact]
    public void A_click_whose_press_and_release_arrive_together_is_seen_whole_at_its_place()
    {
        var (session, watcher) = Watch();
        using var _ = session;
        var queue = session.Stage.Input;
        queue.MoveMouse(new(100, 50));
        queue.SetMouseButton(true);
        queue.SetMouseButton(false);
        // This move is queued behind the release, so it must not shift the place where the click
        // is seen, though the mouse ends at 300.
        queue.MoveMouse(new(300, 50));
        session.Step(3);

        Assert.Equal(["down 100", "up 100"], watcher.Seen);
        Assert.Equal(300, Input.Mouse.X);
    }

    [Fact]
    public void One_press_of_the_back_key_is_taken_once()
    {
        var (session, watcher) = Watch();
        using var _ = session;
        session.Press(Key.Back);
        Assert.Equal(["back"], watcher.Seen);
        Assert.False(Input.TakeBack());
    }

    [Fact]
    public void Losing_focus_lets_go_of_what_is_held()
    {
        var (session, watcher) = Watch();
        using var _ = session;
        session.Stage.Input.SetKey(Key.W, true);
        session.Step(2);
        // No key-up is sent for W; the loss of focus alone has to end the hold, so the next two
        // steps add nothing.
        session.Stage.Input.SetFocus(false);
        session.Step(2);

        Assert.Equal(["w", "w"], watcher.Seen);
        Assert.False(Input.Held(Key.W));
    }
}
