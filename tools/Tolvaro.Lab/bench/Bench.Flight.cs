using System.Diagnostics;

namespace Tolvaro.Lab;

static partial class Bench
{
    /// <summary>Steps of steady flight timed, after the plane has settled.</summary>
    const int StepsTimed = 1200;

    /// <summary>Flights before memory is first weighed: the first few fill caches that are kept on purpose.</summary>
    const int SettlingFlights = 10;

    /// <summary>Game seconds of each flight, from its first frame, before the pilot goes back to the hangar.</summary>
    const float FlightSeconds = 60;

    /// <summary>Frames stepped for each picture drawn in the lab's window: enough pictures that all a flight shows is drawn.</summary>
    const int FramesPerPicture = 20;

    static Session NewSession() => new(new SessionOptions { Profile = Settled(new SessionOptions().Start) });

    /// <summary>Every flight scene, the airliner's from each airport and the fighter's, by name and how to choose it.</summary>
    static IEnumerable<(string Name, string Scene, Action Choose)> FlightScenes() =>
    [
        .. Content.Airports.AirportSites.All.Select(site =>
            ($"{AirlinerScene.Name} at {site.Name}", AirlinerScene.Name, (Action)(() => TaskChoice.Airliner(AirportShots.LineFrom(site.Id))))),
        (FighterScene.Name, FighterScene.Name, () => TaskChoice.Fighter(8)),
    ];

    /// <summary>
    /// From asking for a flight scene to its first picture presented in the lab's window: the scene, its first frame and the
    /// drawing that paints and uploads what it shows. The first flight of the game is cold; then every flight scene is
    /// loaded once and again from the hangar, and the slowest second load is the warm figure.
    /// </summary>
    static (double Cold, double Warm) Loads()
    {
        using var session = NewSession();
        Hangar(session);
        using var window = new GameWindow(session.Stage, Width, Height);
        double Load(string scene, Action choose)
        {
            Hangar(session);
            window.Show();
            choose();
            return Milliseconds(() =>
            {
                session.Open(scene);
                window.Show();
            });
        }
        var scenes = FlightScenes().ToList();
        double cold = 0;
        foreach (var (name, scene, choose) in scenes)
        {
            double ms = Load(scene, choose);
            if (cold == 0) cold = ms;
        }
        (double Ms, string Which) slowest = (0, "");
        foreach (var (name, scene, choose) in scenes)
        {
            double ms = Load(scene, choose);
            Console.Error.WriteLine($"#   load {name} {ms:F0} ms");
            if (ms > slowest.Ms) slowest = (ms, name);
        }
        Console.Error.WriteLine($"# slowest load: {slowest.Which}");
        return (cold, slowest.Ms);
    }

    /// <summary>One step of flight without drawing, in steady flight of each kind, and what it allocates; the worse of the two.</summary>
    static (double Microseconds, double Bytes) Steps()
    {
        using var airliner = NewSession();
        var a = TimeSteps(FlightShots.Climb(FlightShots.Airliner(airliner, line: 0), 250));
        using var fighter = NewSession();
        var f = TimeSteps(FlightShots.Launch(FlightShots.Fighter(fighter, line: 8)));
        Console.Error.WriteLine($"# step airliner {a.Microseconds:F1} us {a.Bytes:F0} B, fighter {f.Microseconds:F1} us {f.Bytes:F0} B");
        return (Math.Max(a.Microseconds, f.Microseconds), Math.Max(a.Bytes, f.Bytes));
    }

    static (double Microseconds, double Bytes) TimeSteps(Session session)
    {
        session.Step(120);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        session.Step(StepsTimed);
        double us = Stopwatch.GetElapsedTime(start).TotalMicroseconds / StepsTimed;
        return (us, (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)StepsTimed);
    }

    /// <summary>
    /// Flies flights in one game in a real window, airliners from each airport in turn and fighters between them: each takes
    /// off with the mouse and keys, flies a minute and goes back to the hangar through the pause window. Gives how much the
    /// managed heap and the objects held on the GPU grew between the tenth flight and the last, and the most memory the
    /// process held.
    /// </summary>
    public static (double Memory, double GpuObjects, double PeakMb) Flights(int flights)
    {
        using var session = NewSession();
        Hangar(session);
        using var window = new GameWindow(session.Stage, Width, Height);
        long frames = 0;
        session.AfterFrame = () =>
        {
            if (++frames % FramesPerPicture == 0) window.Show();
        };
        var sites = Content.Airports.AirportSites.All;
        long heap = 0;
        int gpu = 0;
        for (int flight = 1; flight <= flights; flight++)
        {
            bool airliner = flight % 2 == 1;
            var site = sites[flight / 2 % sites.Length];
            if (airliner) TaskChoice.Airliner(AirportShots.LineFrom(site.Id));
            else TaskChoice.Fighter(8);
            long start = session.Frames;
            session.Open(airliner ? AirlinerScene.Name : FighterScene.Name);
            session.Step(3);
            string flown = airliner ? TakeOffAndClimb(session) : Launched(session);
            float left = FlightSeconds - (session.Frames - start) * Stage.FrameLength;
            if (left > 0) session.Wait(left);
            string end = UIComplete.instance is { hasShow: true } ? "ended" : $"flying at {(airliner ? PassengerPlane.instance?.Object.Position.Y : BattlePlane.instance?.Object.Position.Y):F0} m";
            bool home = BackToHangar(session);
            Console.Error.WriteLine($"#   flight {flight}: {(airliner ? $"airliner from {site.Name}" : "fighter")}, {flown}, after a minute {end}{(home ? "" : "; left by opening the hangar")}");
            if (flight == Math.Min(SettlingFlights, flights)) (heap, gpu) = Weigh(window.Renderer);
        }
        var (heapAfter, gpuAfter) = Weigh(window.Renderer);
        Console.Error.WriteLine($"# after {flights} flights: heap {heapAfter / 1048576.0:F1} MB, GPU objects {gpuAfter}");
        return ((heapAfter - heap) / 1048576.0, gpuAfter - gpu, Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
    }

    /// <summary>Full throttle and the nose held up until 150 m over the runway, then a gentle climb held with W and S.</summary>
    static string TakeOffAndClimb(Session session)
    {
        try
        {
            session.TakeOff(150);
        }
        catch (InvalidOperationException)
        {
            return "no lift-off";
        }
        session.HoldPitch(5, 15);
        return $"up to {PassengerPlane.instance?.Object.Position.Y:F0} m";
    }

    static string Launched(Session session)
    {
        FlightShots.Launch(session);
        return BattlePlane.instance is { isControlled: true } plane ? $"launched, at {plane.Object.Position.Y:F0} m" : "not launched";
    }

    /// <summary>The result window's button when the flight has ended, else Escape and the pause window's menu button.</summary>
    static bool BackToHangar(Session session)
    {
        if (UIComplete.instance is { hasShow: true, complete: { Object.IsLive: true } complete }) session.Click(complete);
        else
        {
            session.Press(Key.Back);
            session.Wait(0.5f);
            if (UIPause.instance?.menuBt is { Object.IsLive: true } menu) session.Click(menu);
        }
        bool back = session.WaitUntil(() => InHangar || UIHomePage.instance?.play is { Object.IsLive: true }, 30);
        if (back && !InHangar) session.Click(UIHomePage.instance!.play!);
        if (back && session.WaitUntil(() => InHangar, 10)) return true;
        Hangar(session);
        return false;
    }

    static bool InHangar => UIPlaneShow.instance?.task is { Object.IsLive: true };

    static (long Heap, int Gpu) Weigh(Renderer renderer)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var (textures, meshes) = renderer.Resident;
        return (GC.GetTotalMemory(forceFullCollection: true), textures + meshes);
    }
}
