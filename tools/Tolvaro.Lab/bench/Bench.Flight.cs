using System.Diagnostics;

namespace Tolvaro.Lab;

static partial class Bench
{
    /// <summary>Steps of steady flight timed, after the plane has settled.</summary>
    const int StepsTimed = 1200;

    /// <summary>Flights before memory is first weighed: the first few fill caches that are kept on purpose.</summary>
    const int SettlingFlights = 10;

    static Session NewSession() => new(new SessionOptions { Profile = FlightShots.Veteran() });

    /// <summary>The slowest flight scene, from asking for it to its first picture: the airliner's at each airport, and the fighter's.</summary>
    static double LoadMs(OffscreenView view)
    {
        (double Ms, string Which) slowest = (0, "");
        foreach (var site in Content.Airports.AirportSites.All)
        {
            using var session = NewSession();
            double ms = PlacesBenchCommand.Load(session, site, view);
            if (ms > slowest.Ms) slowest = (ms, $"{AirlinerScene.Name} at {site.Name}");
        }
        using (var session = NewSession())
        {
            FlightShots.Choose(session, line: 8, airliner: false);
            double ms = Milliseconds(() =>
            {
                session.Open(FighterScene.Name);
                view.Draw(session.Stage);
            });
            if (ms > slowest.Ms) slowest = (ms, FighterScene.Name);
        }
        Console.Error.WriteLine($"# slowest load: {slowest.Which}");
        return slowest.Ms;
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
    /// Flies short flights in one game, airliners from each airport in turn and fighters between them, each back to the
    /// home page, and gives how much the managed heap and the objects held on the GPU grew between the tenth flight and
    /// the last, and the most memory the process held.
    /// </summary>
    public static (double Memory, double GpuObjects, double PeakMb) Flights(int flights)
    {
        using var view = new OffscreenView(Width, Height);
        using var session = NewSession();
        var sites = Content.Airports.AirportSites.All;
        long heap = 0;
        int gpu = 0;
        for (int flight = 1; flight <= flights; flight++)
        {
            bool airliner = flight % 2 == 1;
            int line = airliner ? AirportShots.LineFrom(sites[flight / 2 % sites.Length].Id) : 8;
            FlightShots.Choose(session, line, airliner);
            session.Open(airliner ? AirlinerScene.Name : FighterScene.Name);
            session.Wait(2);
            view.Draw(session.Stage);
            session.Open(PlaneShowScene.Name);
            session.Step(2);
            view.Draw(session.Stage);
            if (flight == Math.Min(SettlingFlights, flights)) (heap, gpu) = Weigh(view);
        }
        var (heapAfter, gpuAfter) = Weigh(view);
        Console.Error.WriteLine($"# after {flights} flights: heap {heapAfter / 1048576.0:F1} MB, GPU objects {gpuAfter}");
        return ((heapAfter - heap) / 1048576.0, gpuAfter - gpu, Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
    }

    static (long Heap, int Gpu) Weigh(OffscreenView view)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var (textures, meshes) = view.Renderer.Resident;
        return (GC.GetTotalMemory(forceFullCollection: true), textures + meshes);
    }
}
