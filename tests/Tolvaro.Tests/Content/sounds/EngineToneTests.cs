namespace Tolvaro.Tests.Content.sounds;

/// <summary>The engine loops in real flights with the game's own content, flown with the mouse and keys only.</summary>
public sealed class EngineToneTests
{
    /// <summary>Steps the flight, noting the engine's pace and volume on every frame.</summary>
    sealed class Trace(Session session, SoundSource engine, SoundSource? takeOff = null)
    {
        public readonly List<(float Pace, float Volume, bool Playing)> Frames = [];
        readonly List<float> takeOffTimes = [];

        public void Watch() => session.AfterFrame = () =>
        {
            Frames.Add((engine.Pace, engine.Volume, engine.IsPlaying));
            takeOffTimes.Add(takeOff is { IsPlaying: true } ? takeOff.Time : -1);
        };

        /// <summary>How often the take-off sound, while it was heard, started again from its beginning instead of going on.</summary>
        public int TakeOffRestarts() => Enumerable.Range(1, takeOffTimes.Count - 1).Count(at => takeOffTimes[at - 1] >= 0 && takeOffTimes[at] >= 0 && takeOffTimes[at] <= takeOffTimes[at - 1]);

        /// <summary>The largest change of pace from one frame to the next while the loop played on.</summary>
        public float Steepest() => Enumerable.Range(1, Frames.Count - 1)
            .Where(at => Frames[at].Playing && Frames[at - 1].Playing)
            .Select(at => MathF.Abs(Frames[at].Pace - Frames[at - 1].Pace)).DefaultIfEmpty(0).Max();
    }

    [Fact]
    public void The_airliner_s_engines_wind_up_with_the_throttle_take_over_from_the_take_off_on_its_note_and_wind_down_with_it()
    {
        using var session = LineFlight.Prepare(1);
        session.Open(LineFlight.Scene);
        var engine = AudioController.instance!.audioSources[(int)AudioType.PassengerPlaneEngine]!;
        var takeOff = AudioController.instance.audioSources[(int)AudioType.PassengerFlyUp]!;
        var trace = new Trace(session, engine, takeOff);
        trace.Watch();
        Assert.True(session.WaitUntil(() => engine.IsPlaying, 5));
        session.Wait(1);
        var idle = (engine.Pace, engine.Volume);

        session.Throttle(1);
        session.Wait(3);
        var rolling = (engine.Pace, engine.Volume);
        session.TakeOff(height: 150);
        Assert.True(session.WaitUntil(() => !takeOff.IsPlaying && engine.IsPlaying, 10));
        var handedOver = engine.Pace;
        session.Wait(3);
        var climbing = (engine.Pace, engine.Volume);
        session.Throttle(0.3f);
        session.Wait(4);
        var eased = (engine.Pace, engine.Volume);

        Assert.InRange(idle.Pace, 0.78f, 0.84f);
        Assert.True(rolling.Pace > idle.Pace + 0.1f && rolling.Volume > idle.Volume * 1.3f, $"{rolling} against {idle} at idle");
        Assert.InRange(handedOver, 0.98f, 1.001f);
        // The take-off is heard through once, from the rotation on, not begun again on every frame until the wheels leave.
        Assert.Equal(0, trace.TakeOffRestarts());
        Assert.True(climbing.Pace > 0.98f);
        Assert.True(eased.Pace < climbing.Pace - 0.08f && eased.Volume < climbing.Volume * 0.85f, $"{eased} against {climbing} at full throttle");
        // The spools glide: no frame moves the pace by more than a small part of its range.
        Assert.True(trace.Steepest() < 0.01f, $"the pace jumped {trace.Steepest():0.000} in a frame");
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_fighter_s_engine_rises_with_its_speed_and_the_afterburner_and_falls_back_as_it_slows()
    {
        using var session = LineFlight.Prepare(9);
        session.Open(Loading.BattleLevelName);
        var engine = AudioController.instance!.audioSources[(int)AudioType.BattleEngine]!;
        var trace = new Trace(session, engine);
        trace.Watch();
        Assert.True(new FighterPilot(session).Launch());
        Assert.True(engine.IsPlaying);
        var launched = engine.Pace;

        var plane = FighterPilot.Plane;
        Assert.True(session.WaitUntil(() => plane.fly_speed <= plane.minFlyspeed, 30));
        session.Wait(1);
        var slowest = (engine.Pace, engine.Volume);
        session.Hold(1.5f, Key.Space);
        var boosted = (engine.Pace, engine.Volume);
        session.Wait(1);
        var after = (engine.Pace, engine.Volume);

        Assert.InRange(slowest.Pace, 0.82f, 0.87f);
        Assert.True(boosted.Pace > slowest.Pace + 0.08f && boosted.Volume > slowest.Volume * 1.3f, $"{boosted} against {slowest} at the slowest");
        Assert.True(after.Pace < boosted.Pace, "the afterburner's push stayed after the boost was let go");
        Assert.True(trace.Steepest() < 0.01f, $"the pace jumped {trace.Steepest():0.000} in a frame");
        Assert.Empty(session.Errors);
    }
}
