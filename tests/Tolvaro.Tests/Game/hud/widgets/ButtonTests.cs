/*
 * Drives one on-screen button with scripted mouse and finger input and checks, frame by frame, its
 * held flag isEnter, its latched flag isClick, its tint and its scale. Make builds a Bench round a
 * button and returns both, and the test then disposes the bench. Strokes lists gestures by name
 * with the result expected from each device, and Path turns a name into points. Calls on
 * bench.Input only take effect at the next bench.Step, whereas bench.Touch and the stroke helpers
 * run frames themselves, so their results can be read at once.
 */
using Tolvaro.Tests.World;

namespace Tolvaro.Tests.Widgets;

public class ButtonTests
{
    // A 100 by 60 button in the middle of the 800 by 480 screen: x 350 to 450, y 210 to 270.
    static readonly Vector2 Centre = new(400, 240), Outside = new(400, 300), Edge = new(450, 270), JustOff = new(451, 270);

    /// <summary>
    /// The caller owns the bench and has to dispose it. The button is read from the same node that
    /// went into the scene, so input to the bench and checks on the button concern one object.
    /// </summary>
    static (Bench Bench, Button Button) Make(bool touch = false)
    {
        var node = Bench.ButtonAt(0.5f, 0.5f, Rect.Centred(100, 60));
        var bench = new Bench([node], touch: touch);
        return (bench, node.Get<Button>());
    }

    /// <summary>
    /// The devices differ only in the last row: leaving the button and coming back still clicks
    /// with the mouse but not with a finger.
    /// </summary>
    public static TheoryData<string, bool, bool> Strokes => new()
    {
        // name, mouse clicks, finger clicks
        { "press and release inside", true, true },
        { "release on the edge", true, true },
        { "press inside, release outside", false, false },
        { "press outside, slide on, release inside", false, false },
        { "press inside, out and back, release inside", true, false },
    };

    /// <summary>
    /// The first point is the press and the last the release. The names must match the rows of
    /// Strokes exactly; an unknown one throws, so a renamed row fails loudly. Edge (450, 270) is
    /// the button's far corner and still counts, while JustOff is one pixel further right and does
    /// not.
    /// </summary>
    static Vector2[] Path(string name) => name switch
    {
        "press and release inside" => [Centre, Centre + new Vector2(3, 2)],
        "release on the edge" => [Centre, Edge],
        "press inside, release outside" => [Centre, JustOff],
        "press outside, slide on, release inside" => [Outside, Centre],
        "press inside, out and back, release inside" => [Centre, Outside, Centre],
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void A_click_is_a_press_and_a_release_on_the_button(string stroke, bool mouseClicks, bool fingerClicks)
    {
        // Each device gets a fresh bench, because a click stays latched and would carry over from
        // the mouse pass into the finger pass.
        foreach (bool touch in new[] { false, true })
        {
            var (bench, button) = Make(touch);
            using (bench)
            {
                if (touch) bench.Stroke(Path(stroke));
                else bench.MouseStroke(Path(stroke));
                // The latch lets the click be read after the whole stroke has run. The hold must
                // be gone after every stroke, including those released outside.
                Assert.Equal(touch ? fingerClicks : mouseClicks, button.isClick);
                Assert.False(button.isEnter);
            }
        }
    }

    /// <summary>
    /// Losing the focus has to end the hold by itself: the test never sends a release for either
    /// device.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_held_when_the_game_loses_focus_is_let_go_unclicked(bool touch)
    {
        var (bench, button) = Make(touch);
        using var _ = bench;
        if (touch) bench.Input.Touch(0, Centre, FingerPhase.Began);
        else
        {
            bench.Input.MoveMouse(Centre);
            bench.Input.SetMouseButton(true);
        }
        bench.Step(2);
        // Proves that the hold had begun; without it the two checks at the end would pass on a
        // button that saw no press.
        Assert.True(button.isEnter);

        // The focus comes back before the checks, so they also show that returning neither resumes
        // the old hold nor turns it into a click.
        bench.Input.SetFocus(false);
        bench.Step(2);
        bench.Input.SetFocus(true);
        bench.Step(2);
        Assert.False(button.isClick);
        Assert.False(button.isEnter);
    }

    /// <summary>
    /// Press and release are both queued before any frame runs. The button must still see them one
    /// after the other: the first frame shows the hold, the second the click.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quick_click_whose_press_and_release_come_together_is_seen_and_stays_latched(bool touch)
    {
        var (bench, button) = Make(touch);
        using var _ = bench;
        if (touch)
        {
            bench.Input.Touch(0, Centre, FingerPhase.Began);
            bench.Input.Touch(0, Centre, FingerPhase.Ended);
        }
        else
        {
            bench.Input.MoveMouse(Centre);
            bench.Input.SetMouseButton(true);
            bench.Input.SetMouseButton(false);
        }
        bench.Step();
        Assert.True(button.isEnter);
        bench.Step();
        Assert.True(button.isClick);
        Assert.False(button.isEnter);

        // Nobody cleared it, so the same click is still there; the next press anywhere clears it.
        bench.Step(10);
        Assert.True(button.isClick);
        // bench.Touch runs its own frame, so only the mouse branch needs a Step. The press lands
        // outside the button, which shows that clearing the latch does not depend on hitting it.
        if (touch) bench.Touch(0, Outside, FingerPhase.Began);
        else
        {
            bench.Input.MoveMouse(Outside);
            bench.Input.SetMouseButton(true);
            bench.Step();
        }
        Assert.False(button.isClick);
    }

    [Fact]
    public void Buttons_answer_while_game_time_is_stopped()
    {
        // The pause window and the offers stop time and are worked by their buttons.
        var (bench, button) = Make();
        using var _ = bench;
        // Frames still run at scale zero, so this fails if the button ever comes to depend on game
        // time passing.
        Clock.Scale = 0;
        bench.Session.Click(button);
        Assert.True(button.isClick);
    }

    [Fact]
    public void Holding_darkens_the_button_and_letting_go_restores_its_look_and_scale()
    {
        var (bench, button) = Make();
        using var _ = bench;
        var picture = button.Object.Get<Picture>();
        button.Object.LocalScale = new(2, 2, 1); // an owner's animation, undone by the idle look
        bench.Input.MoveMouse(Centre);
        bench.Input.SetMouseButton(true);
        bench.Step();
        Assert.True(button.isEnter);
        // The tint changes in the very frame that registers the press, not in a later one.
        Assert.Equal(button.activedColor, picture.Tint);

        bench.Input.SetMouseButton(false);
        bench.Step();
        Assert.Equal(button.normalColor, picture.Tint);
        // The scale was set to 2, 2, 1 before the press, so reading one here means the idle look
        // wrote it back.
        Assert.Equal(Vector3.One, button.Object.LocalScale);
        // Pins the red value itself, since a comparison with normalColor alone would still pass if
        // that colour were changed.
        Assert.Equal(0.502f, picture.Tint.R, 3);
    }

    /// <summary>
    /// The switch withholds only the tint: the press still sets isEnter, so the button goes on
    /// working.
    /// </summary>
    [Fact]
    public void A_button_that_may_not_change_colour_keeps_its_idle_look_while_held()
    {
        var (bench, button) = Make();
        using var _ = bench;
        button.canChangeColor = false;
        bench.Input.MoveMouse(Centre);
        bench.Input.SetMouseButton(true);
        bench.Step();
        Assert.True(button.isEnter);
        Assert.Equal(button.normalColor, button.Object.Get<Picture>().Tint);
    }

    /// <summary>
    /// The order matters: the button is held first, then locked, and the release comes while it is
    /// locked. That leaves a stale hold for the unlock to resolve.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_button_is_frozen_as_it_was_until_unlocked_and_then_lets_go_of_a_hold_released_meanwhile(bool touch)
    {
        var (bench, button) = Make(touch);
        using var _ = bench;
        var picture = button.Object.Get<Picture>();
        void Stroke()
        {
            if (touch) bench.Stroke(Centre, Centre);
            else bench.MouseStroke(Centre, Centre);
        }
        if (touch) bench.Touch(0, Centre, FingerPhase.Began);
        else
        {
            bench.Input.MoveMouse(Centre);
            bench.Input.SetMouseButton(true);
            bench.Step();
        }
        button.isAccepetInput = false;
        // The finger's release runs a frame at once, while the mouse's waits for the Step below;
        // both reach the button while it is locked.
        if (touch) bench.Touch(0, Centre, FingerPhase.Ended);
        else bench.Input.SetMouseButton(false);
        bench.Step(3);
        // The pointer is already up, yet flag and tint stay as they were when the lock came on.
        Assert.True(button.isEnter);
        Assert.False(button.isClick);
        Assert.Equal(button.activedColor, picture.Tint);

        // A complete press and release on the locked button must leave no click behind, neither
        // now nor after the unlock.
        Stroke();
        Assert.False(button.isClick);

        button.isAccepetInput = true;
        // One unlocked frame is enough to notice that the pointer is up. The hold is dropped
        // without a click, because its release happened during the lock.
        bench.Step();
        Assert.False(button.isEnter);
        Assert.False(button.isClick);
        Assert.Equal(button.normalColor, picture.Tint);
        // An ordinary stroke clicks again, so the lock leaves no lasting effect.
        Stroke();
        Assert.True(button.isClick);
    }

    [Fact]
    public void With_two_fingers_the_one_on_the_button_counts_and_with_three_none_does()
    {
        var (bench, button) = Make(touch: true);
        using var _ = bench;
        // The first finger rests at (100, 100), well off the button, and stays down to the end, so
        // the later presses make two and then three fingers.
        bench.Touch(0, new(100, 100), FingerPhase.Began);
        bench.Touch(1, Centre, FingerPhase.Began);
        Assert.True(button.isEnter);

        // Sliding off while the other finger is elsewhere touches the button no more, so it stays held.
        bench.Touch(1, Outside, FingerPhase.Moved);
        Assert.True(button.isEnter);
        bench.Touch(1, Centre, FingerPhase.Moved);
        bench.Touch(1, Centre, FingerPhase.Ended);
        Assert.True(button.isClick);

        // Cleared by hand, since a click still latched from the two-finger part would spoil the
        // last check.
        button.isClick = false;
        // Finger 1 comes down elsewhere, so finger 2 is the third on the glass, and its press and
        // release on the button count for nothing.
        bench.Touch(1, new(700, 100), FingerPhase.Began);
        bench.Touch(2, Centre, FingerPhase.Began);
        bench.Touch(2, Centre, FingerPhase.Ended);
        Assert.False(button.isEnter);
        Assert.False(button.isClick);
    }

    [Fact]
    public void The_press_plays_the_button_sound_only_inside()
    {
        var sounds = new SoundSet();
        var node = Bench.ButtonAt(0.5f, 0.5f, Rect.Centred(100, 60));
        using var bench = new Bench([sounds.Build(AudioType.Button_Press), node]);
        var click = AudioController.instance!.audioSources[(int)AudioType.Button_Press]!;

        // The outside stroke comes first: after a press inside, a sound still playing could be
        // mistaken for one caused by the outside press.
        bench.MouseStroke(Outside, Outside);
        Assert.False(click.IsPlaying);
        bench.Input.MoveMouse(Centre);
        bench.Input.SetMouseButton(true);
        bench.Step();
        // Checked before any release, so the sound belongs to the press and not to the finished
        // click.
        Assert.True(click.IsPlaying);
    }

    [Fact]
    public void The_lock_of_a_screen_reaches_hidden_buttons_and_skips_destroyed_ones()
    {
        var hidden = Bench.ButtonAt(0.2f, 0.2f, Rect.Centred(40, 40));
        // Hidden before the buttons are collected, so the count of three below proves that Collect
        // also finds inactive ones.
        hidden.Active = false;
        var gone = Bench.ButtonAt(0.8f, 0.8f, Rect.Centred(40, 40));
        var screen = new SceneObject("Screen").With(Bench.ButtonAt(0.5f, 0.5f, Rect.Centred(100, 60)), hidden, gone);
        using var bench = new Bench([screen]);

        var allBts = ButtonGroup.Collect(screen);
        Assert.Equal(3, allBts.Count);
        // Destroyed after collecting, so the list still holds a dead button when SetAccepting
        // walks over it.
        gone.Destroy();
        bench.Step();
        ButtonGroup.SetAccepting(allBts, false);
        Assert.All(allBts.Where(button => button.Exists()), button => Assert.False(button.isAccepetInput));
        // The flag keeps its old value, which shows that the destroyed button was passed over and
        // not written to.
        Assert.True(gone.Get<Button>().isAccepetInput);

        // Entry 0 is the button in the middle of the screen, the first child given to the screen.
        // The same stroke fails under the lock and clicks after it.
        bench.MouseStroke(Centre, Centre);
        Assert.False(allBts[0].isClick);
        ButtonGroup.SetAccepting(allBts, true);
        bench.MouseStroke(Centre, Centre);
        Assert.True(allBts[0].isClick);
    }
}
