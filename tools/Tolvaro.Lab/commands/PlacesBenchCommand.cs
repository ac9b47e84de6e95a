using System.CommandLine;
using System.Diagnostics;
using Tolvaro.Content.Airports;

namespace Tolvaro.Lab;

/// <summary>
/// <c>bench-places</c>: how long each airport's flight takes to load, up to its first picture, and how long a picture takes over
/// the densest town, drawn as a window of the given size would draw it. One <c>name value</c> a line, in milliseconds.
/// </summary>
static class PlacesBenchCommand
{
    const int Warm = 10, Timed = 60; // pictures

    public static Command Create()
    {
        var size = new Option<string>("--size") { Description = "Pixels of each picture, WxH.", DefaultValueFactory = _ => "1280x768" };
        var command = new Command("bench-places", "Times each airport's flight load and the pictures over the densest town.") { size };
        command.SetAction(result => Run(result.GetValue(size)!));
        return command;
    }

    static int Run(string size)
    {
        if (!Sizes.TryParse(size, out int width, out int height))
        {
            Console.Error.WriteLine($"lab: --size takes WxH, not \"{size}\".");
            return 2;
        }
        using var view = new OffscreenView(width, height);
        double slowest = 0;
        foreach (var site in AirportSites.All)
        {
            using var session = new Session(new() { Profile = FlightShots.Veteran() });
            double load = Load(session, site, view);
            slowest = Math.Max(slowest, load);
            Console.WriteLine($"load.{site.Name.ToLowerInvariant()} {load:0}");
        }
        Console.WriteLine($"load.slowest {slowest:0}");

        var densest = Densest;
        Console.WriteLine($"town.densest {densest.Name.ToLowerInvariant()}");
        using (var session = new Session(new() { Profile = FlightShots.Veteran() }))
        {
            Load(session, densest, view);
            AirportShots.Town(session, densest);
            var (step, draw, fastest, worst) = Frames(session, view);
            Console.WriteLine($"town.triangles {TrianglesInView(session.Stage.Scene!)}");
            Console.WriteLine($"town.step.mean {step:0.0}");
            Console.WriteLine($"town.picture.median {draw:0.0}");
            Console.WriteLine($"town.picture.fastest {fastest:0.0}");
            Console.WriteLine($"town.frame.median {step + draw:0.0}");
            Console.WriteLine($"town.frame.worst {worst:0.0}");
            // What each part of the place costs: the pictures again with it hidden.
            var place = session.Stage.Scene!.Find(densest.Name)!;
            foreach (string part in (string[])["land", "city", "town", "woods", "roads", "airfield", "landmark", "shallows"])
            {
                if (place.Child(part) is not { } shown) continue;
                shown.Active = false;
                var (_, without, _, _) = Frames(session, view);
                int triangles = TrianglesInView(session.Stage.Scene!);
                shown.Active = true;
                Console.WriteLine($"town.picture.without.{part} {without:0.0} triangles {triangles}");
            }
        }
        return 0;
    }

    /// <summary>The airport with the most buildings in its town.</summary>
    public static AirportSite Densest => AirportSites.All.MaxBy(site => Town.Buildings(site, AirportTemplates.Grid(site)).Count)!;

    /// <summary>From the task choice to the first picture of the flight: the scene, the first frame, and the first drawing, which paints and uploads what the scene shows.</summary>
    public static double Load(Session session, AirportSite site, OffscreenView view)
    {
        session.Open(PlaneShowScene.Name);
        session.Step(2);
        view.Draw(session.Stage);
        int line = AirportShots.LineFrom(site.Id);
        TaskChoice.Airliner(line);
        var clock = Stopwatch.StartNew();
        session.Open(AirlinerScene.Name);
        session.Step(1);
        view.Draw(session.Stage);
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>The triangles that the main camera has in view and in range, as the renderer picks them.</summary>
    static int TrianglesInView(Scene scene)
    {
        var camera = Camera.Main!;
        int count = 0;
        foreach (var drawable in scene.Drawables)
        {
            if (drawable is not Model { IsLive: true, Mesh: { } mesh } model || model.Material.Shading == Shading.Sky) continue;
            var bounds = model.Bounds;
            if (model.Material.Facing != Facing.Fixed) bounds = new(bounds.Min - new Vector3(mesh.Geometry.CornerReach), bounds.Max + new Vector3(mesh.Geometry.CornerReach));
            float nearest = camera.DistanceTo(bounds);
            if (!camera.Sees(model.Object.Layer, bounds) || nearest < model.Range.From || nearest >= model.Range.To) continue;
            count += mesh.Geometry.Triangles.Sum(slot => Math.Min(slot.Length, mesh.Geometry.IndexLimit)) / 3;
        }
        return count;
    }

    /// <summary>
    /// Milliseconds of a game frame (mean) and of a picture (median, and fastest), and the slowest frame. The median and the
    /// fastest say more than a mean on a machine that other work shares.
    /// </summary>
    public static (double Step, double Draw, double Fastest, double Worst) Frames(Session session, OffscreenView view)
    {
        for (int k = 0; k < Warm; k++)
        {
            session.Step(1);
            view.Draw(session.Stage);
        }
        double step = 0, worst = 0;
        var draws = new double[Timed];
        var clock = new Stopwatch();
        for (int k = 0; k < Timed; k++)
        {
            clock.Restart();
            session.Step(1);
            double stepped = clock.Elapsed.TotalMilliseconds;
            view.Draw(session.Stage);
            double total = clock.Elapsed.TotalMilliseconds;
            step += stepped;
            draws[k] = total - stepped;
            worst = Math.Max(worst, total);
        }
        Array.Sort(draws);
        return (step / Timed, draws[Timed / 2], draws[0], worst);
    }
}
