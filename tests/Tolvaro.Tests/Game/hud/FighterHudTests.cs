/*
 * Checks what the fighter's HUD shows and does in flight: ring grades, clock, boost, speed needle,
 * views, steering choice and rocket key. The tests build a FighterBench for one playing method,
 * most call TakeOff, then they set state by hand, run frames with Step or Wait, and read the HUD's
 * parts. The clock values, GameManager.gameOver and Clock.Scale are static, so they are shared by
 * the game code and the tests, and a test that changes the scale puts it back to 1 before it goes
 * on.
 */
using Mode = Tolvaro.Game.PlayingMethod.Method;

namespace Tolvaro.Tests.Game.hud;

public class FighterHudTests
{
    /// <summary>
    /// Against the clock a perfect ring takes one second off, great and good leave it, a bad one
    /// adds two and a miss adds four. The rows at 0.0101 and 0.01 stand on either side of the line
    /// between bad and miss. In the last row a perfect ring at one second takes nothing off.
    /// </summary>
    [Theory]
    [InlineData(0.9f, UIPlayBattle.Grade.Perfect, 10, 9)]
    [InlineData(0.45f, UIPlayBattle.Grade.Great, 10, 10)]
    [InlineData(0.33f, UIPlayBattle.Grade.Good, 10, 10)]
    [InlineData(0.0101f, UIPlayBattle.Grade.Bad, 10, 12)]
    [InlineData(0.01f, UIPlayBattle.Grade.Miss, 10, 14)]
    [InlineData(1f, UIPlayBattle.Grade.Perfect, 1, 1)]
    public void A_ring_is_graded_by_its_score_and_moves_the_flight_clock(float score, UIPlayBattle.Grade grade, float before, float after)
    {
        using var bench = new FighterBench(Mode.BattlePassRing);
        bench.TakeOff();
        // With the clock stopped, only the ring can move the passed time; otherwise the frame's
        // own length would exceed the tolerance of 1e-4.
        bench.Hub.StopCountTime();
        UITimeCount.hasPassedTime = before;
        bench.PassRing(score);
        bench.Step();
        Assert.Equal(grade, UIPlayBattle.GradeOf(score));
        Assert.Equal(after, UITimeCount.hasPassedTime, 1e-4f);
        var label = bench.Hud.passringResult!;
        Assert.True(label.Object.IsLive);
        // The pass flag has to be down again once the frame that graded the ring is over.
        Assert.False(RingController.ispassring);
        // Assert.Same compares references, so the label must carry the HUD's own texture for that
        // grade and not merely one like it.
        var expected = grade switch { UIPlayBattle.Grade.Perfect => bench.Hud.perfect, UIPlayBattle.Grade.Great => bench.Hud.great, UIPlayBattle.Grade.Good => bench.Hud.good, UIPlayBattle.Grade.Bad => bench.Hud.bad, _ => bench.Hud.miss };
        Assert.Same(expected, label.Texture);
        // The grade drifts up between rings and goes at its height.
        Assert.True(bench.Session.WaitUntil(() => !label.Object.Active, 10));
        Assert.True(label.Object.LocalPosition.Y >= bench.Hud.maxPosy);
    }

    [Fact]
    public void A_perfect_ring_after_the_end_takes_nothing_off()
    {
        using var bench = new FighterBench(Mode.BattlePassRing);
        bench.TakeOff();
        bench.Hub.StopCountTime();
        UITimeCount.hasPassedTime = 30;
        // A score of 0.95 is a perfect one and would turn 30 into 29 in a running flight, so an
        // unchanged 30 shows that the end of the game blocks the bonus.
        GameManager.gameOver = true;
        bench.PassRing(0.95f);
        bench.Step();
        Assert.Equal(30, UITimeCount.hasPassedTime);
    }

    [Fact]
    public void The_clock_counts_only_while_it_runs_and_the_player_flies_and_the_time_left_never_goes_below_zero()
    {
        using var bench = new FighterBench(Mode.BattleFlyingLand, maxTime: 60);
        // The clock is started while the fighter still stands on the deck, so a whole second
        // passes and none of it is counted.
        bench.Hub.StartCountTime();
        bench.Session.Wait(1);
        Assert.Equal(0, UITimeCount.hasPassedTime);

        bench.TakeOff();
        Assert.True(bench.Hub.uitimecount!.isRunning);
        bench.Session.Wait(2);
        Assert.InRange(UITimeCount.hasPassedTime, 1.95f, 2.05f);
        // Two separate halts are tried in turn: first the scale of time at zero with the clock
        // running, then the clock stopped with time running. Both must leave the passed time
        // exactly where it was.
        Clock.Scale = 0;
        float paused = UITimeCount.hasPassedTime;
        bench.Session.Wait(1);
        Assert.Equal(paused, UITimeCount.hasPassedTime);
        Clock.Scale = 1;
        bench.Hub.StopCountTime();
        bench.Session.Wait(1);
        Assert.Equal(paused, UITimeCount.hasPassedTime);

        // A bad ring at 10 s makes 12 s flown and 48 s left.
        UITimeCount.hasPassedTime = 10;
        bench.PassRing(0.2f);
        // The clock is still stopped here, so these five frames add nothing to the ring's two
        // seconds.
        bench.Step(5);
        Assert.Equal(48, UITimeLeft.timeLeft, 1e-3f);
        Assert.Equal("00:48:00", bench.Hud.timeLeft!.Text);

        // 60 - 75 would be -15, which has to show as zero.
        UITimeCount.hasPassedTime = 75;
        bench.Step();
        Assert.Equal(0, UITimeLeft.timeLeft);
        // Once the game is over the time left is no longer worked out: 20 s passed would give 40 s
        // left, yet it stays at the zero of the frame before.
        GameManager.gameOver = true;
        UITimeCount.hasPassedTime = 20;
        bench.Step();
        Assert.Equal(0, UITimeLeft.timeLeft);

        // A reset clears the passed time, gives back the full 60 s and leaves the clock standing
        // until it is started again.
        bench.Hub.ResetTime();
        Assert.Equal((0f, 60f, false), (UITimeCount.hasPassedTime, UITimeLeft.timeLeft, bench.Hub.uitimecount!.isRunning));
    }

    [Fact]
    public void A_new_flight_never_starts_with_the_time_an_earlier_one_left()
    {
        // The stale values go in before the bench is made, because building the flight is what
        // must replace them.
        UITimeLeft.timeLeft = 0;
        UITimeCount.hasPassedTime = 500;
        using var bench = new FighterBench(Mode.BattleFighting, maxTime: 90);
        Assert.Equal((90f, 0f), (UITimeLeft.timeLeft, UITimeCount.hasPassedTime));
        // In fighting, the timeCount label carries the count of targets, not a time.
        Assert.Equal("TASK:0/3", bench.Hud.timeCount!.Text);
    }

    [Fact]
    public void Holding_the_boost_asks_for_its_two_sounds_once_and_lights_the_afterburner_on_its_first_frame()
    {
        using var bench = new FighterBench(Mode.BattleFlyingLand);
        // The scene gets an AudioController of its own, whose two flags tell which boost sounds
        // have been asked for.
        var sound = bench.Session.Stage.Scene!.Add(new SceneObject("sound", new AudioController())).Get<AudioController>();
        bench.TakeOff();
        Assert.True(N2O.endAddSpeed);
        var boost = bench.Hud.speed_up!;
        var input = bench.Session.Stage.Input;
        input.MoveMouse(boost.Object.Get<Picture>().Area.Centre);
        // The button reads the mouse in its own frame step; the HUD may read the button before that, so a frame later.
        for (int hold = 0; hold < 2; hold++)
        {
            input.SetMouseButton(true);
            bench.Step();
            Assert.True(boost.isEnter);
            bench.Step();
            Assert.True(N2O.startAddSpeed && !N2O.endAddSpeed);
            // On this frame only the first sound has been asked for; the top-speed sound follows
            // within the next three frames.
            Assert.True(sound.hasPlayAddSpeed && !sound.isPlayMaxSpeed);
            Assert.True(bench.Hud.speed_up_back!.IsLive);
            bench.Step(3);
            Assert.True(sound.isPlayMaxSpeed);
            input.SetMouseButton(false);
            bench.Step(2);
            Assert.False(boost.isEnter);
            Assert.False(sound.hasPlayAddSpeed || sound.isPlayMaxSpeed);
            Assert.True(N2O.endAddSpeed && !N2O.startAddSpeed);
            Assert.False(bench.Hud.speed_up_back.Active);
        }
    }

    [Theory]
    [InlineData(50f)] // the least a fighter flies at
    [InlineData(160f)] // a boost's top on the first fighters: 576 km/h
    [InlineData(300f)]
    public void The_speed_needle_points_on_its_face_at_the_figure_the_read_out_gives(float speed)
    {
        using var bench = new FighterBench(Mode.BattleFlyingLand);
        bench.TakeOff();
        bench.Plane.showSpeed = speed;
        // The frames let the HUD take over the speed that was written straight into the plane.
        bench.Step(6);
        // Without the boost the fighter slows a little in those frames; the needle and the figures move together.
        float readOut = float.Parse(bench.Hud.speedValue!.Text, System.Globalization.CultureInfo.InvariantCulture);
        // The plane's speed times 3.6 is the read-out's km/h, so 160 gives 576. The read-out may
        // lie up to 6 below that, but not above it.
        Assert.InRange(speed * 3.6f - readOut, 0, 6);
        float needle = bench.Hub.uispeedfirst!.pointer!.LocalAngles.Z;
        // The needle is held against the read-out and not against the speed set above, because the
        // fighter has slowed since then.
        Assert.Equal(0, Mix.AngleBetween(Kit.NeedleAngle(DialScale.Airspeed, 225, readOut), needle), 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_view_button_cycles_the_four_views_and_the_side_view_has_no_controls_nor_their_pictures(bool tilt)
    {
        using var bench = new FighterBench(Mode.BattleFlyingLand, tilt: tilt);
        bench.TakeOff();
        var hud = bench.Hud;
        var seen = new List<int>();
        // The camera starts in view 1, so four clicks record 2, 3, 4 and then 1 again.
        for (int i = 0; i < 4; i++)
        {
            bench.Session.Click(hud.changeVision!);
            bench.Step();
            seen.Add(bench.Camera.switchVision);
            // View 3 is the side view, the one in which stick, tilt keys and boost must all be
            // gone.
            bool side = bench.Camera.switchVision == 3;
            if (!tilt) Assert.Equal(!side, hud.joyControlBt!.Enabled);
            Assert.Equal(!side && !tilt, hud.joy!.IsLive);
            Assert.Equal(!side && tilt, hud.gravityControlBt!.Object.IsLive);
            Assert.Equal(!side, hud.speed_up!.Object.IsLive);
            // View 4 is the cockpit, which shows its own panel in place of the outside speed
            // display.
            Assert.Equal(bench.Camera.switchVision == 4, hud.forthVision!.IsLive);
            Assert.Equal(bench.Camera.switchVision != 4, hud.speed!.IsLive);
        }
        Assert.Equal([2, 3, 4, 1], seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_deck_and_the_flight_show_only_the_chosen_steering(bool tilt)
    {
        using var bench = new FighterBench(Mode.BattlePassRing, tilt);
        var hud = bench.Hud;
        // On the deck the tilt control is already live when chosen, but the stick stays hidden
        // even when it is the chosen steering.
        Assert.True((tilt, false) == (hud.gravityControlBt!.Object.IsLive, hud.joy!.IsLive), "on the deck");
        bench.TakeOff();
        // Show is called after the lift-off, and only then is the stick expected to appear.
        hud.Show();
        bench.Step();
        Assert.True((tilt, !tilt) == (hud.gravityControlBt.Object.IsLive, hud.joy.IsLive), "in flight");
    }

    [Theory]
    [InlineData(Mode.BattleFlyingLand)]
    [InlineData(Mode.BattlePassRing)]
    [InlineData(Mode.BattleCollectMedal)]
    public void Outside_fighting_the_rocket_key_shows_only_in_the_cockpit_greyed_under_its_full_mask(Mode mode)
    {
        using var bench = new FighterBench(mode);
        bench.TakeOff();
        var (rocket, mask) = (bench.Hud.launchRocketBt!, bench.Hud.shootBtMask!);
        Assert.False(rocket.Object.IsLive);
        // One expression sets the camera's view and hands the same number to the HUD, so the two
        // cannot disagree.
        bench.Hud.SetVision(bench.Camera.switchVision = 4);
        bench.Step();
        Assert.True(rocket.Object.IsLive);
        Assert.False(rocket.isAccepetInput);
        Assert.Equal(mask.height, mask.Object.Get<Picture>().Inset.Height, 1e-3f);
        // Without this check a mask of zero height would pass the comparison above while covering
        // nothing.
        Assert.True(mask.height > 0);
        Assert.False(bench.Hud.reticle!.IsLive);
    }

    [Fact]
    public void In_fighting_a_rocket_rests_the_key_for_its_cool_down_while_the_mask_empties()
    {
        using var bench = new FighterBench(Mode.BattleFighting);
        bench.TakeOff();
        var (hud, rocket, mask) = (bench.Hud, bench.Hud.launchRocketBt!, bench.Hud.shootBtMask!);
        Assert.True(rocket.Object.IsLive && rocket.isAccepetInput && hud.reticle!.IsLive);
        var inset = mask.Object.Get<Picture>();
        Assert.Equal(0, inset.Inset.Height);

        // The rest lasts about two seconds: after one the mask is at half its height, and after a
        // further 1.1 it is empty and the key accepts input again.
        bench.Session.Click(rocket);
        Assert.True(hud.startActive);
        bench.Session.Wait(1);
        Assert.False(rocket.isAccepetInput);
        Assert.Equal(mask.height / 2, inset.Inset.Height, mask.height * 0.05f);
        // Stopped time holds the cool-down.
        Clock.Scale = 0;
        float held = inset.Inset.Height;
        bench.Session.Wait(1);
        Assert.Equal(held, inset.Inset.Height);
        Clock.Scale = 1;
        bench.Session.Wait(1.1f);
        Assert.Equal(0, inset.Inset.Height);
        Assert.True(rocket.isAccepetInput && !hud.startActive);

        // The end of the flight takes away the key and the reticle even though the rocket is
        // ready.
        GameManager.gameOver = true;
        bench.Step();
        Assert.False(rocket.Object.IsLive || hud.reticle.IsLive);
    }

    [Fact]
    public void A_mask_with_no_cool_down_stays_full()
    {
        using var bench = new FighterBench(Mode.BattleFighting);
        var mask = bench.Hud.shootBtMask!;
        // A rest of 0.005 s counts as none, so the inset is still at full height when it is read,
        // with no frame run in between.
        mask.activeTime = 0.005f;
        mask.hideMask();
        mask.activeRocket();
        Assert.Equal(mask.height, mask.Object.Get<Picture>().Inset.Height);
    }

    [Fact]
    public void A_touch_in_the_lift_off_zone_sends_the_fighter_off_unless_it_pressed_a_button()
    {
        using var bench = new FighterBench(Mode.BattlePassRing);
        var plane = bench.Plane;
        // The same point is touched before and after isWillFly is set, so the flag alone makes the
        // difference. The click on the view button between them shows that a touch taken by a
        // button does not launch.
        bench.Session.Click(new Vector2(400, 300));
        Assert.False(plane.isFlySuccess);
        plane.isWillFly = true;
        bench.Session.Click(bench.Hud.changeVision!);
        bench.Step();
        Assert.False(plane.isFlySuccess);
        bench.Session.Click(new Vector2(400, 300));
        Assert.True(plane.isFlySuccess);
    }

    [Fact]
    public void The_ring_course_steers_sideways_only()
    {
        using var bench = new FighterBench(Mode.BattlePassRing);
        bench.TakeOff();
        var tilt = bench.Hud.gravityControlBt!;
        // The tilt control is switched off so that its own frame step cannot overwrite the
        // directions set by hand on the next line.
        tilt.Enabled = false;
        (tilt.isUp, tilt.isLeft) = (true, true);
        var plane = bench.Plane;
        bench.Step();
        // Left arrives as -1 in X, while the up that was set as well is dropped and Y stays 0.
        Assert.Equal(new Vector2(-1, 0), plane.direct_control);
    }
}
