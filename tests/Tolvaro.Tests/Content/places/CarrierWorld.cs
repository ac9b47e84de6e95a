/*
 * Builds a catalogue holding one sea scene with the carrier, the fighter at its start pose, a
 * course of rings and three targets. Catalogue registers the templates and materials, then adds
 * the scene with Build as its delegate, so the chosen course number is captured there and its file
 * is read when Build runs. Build takes its ring poses from Course, which, like FirstNode, reads
 * the course's text table and leaves each coordinate line to Point.
 */
using Ship = Tolvaro.Content.Carrier.Carrier;
using System.Globalization;
using Tolvaro.Content.Aircraft;
using Tolvaro.Content.Rings;
using Tolvaro.Content.Targets;

namespace Tolvaro.Tests.Content;

/// <summary>The fighter's sea and sky with the carrier, the fighter waiting on its catapult, a ring course and sea targets.</summary>
static class CarrierWorld
{
    public const string Scene = "carrier at sea";
    public static readonly Vector3[] Targets = [new(-300, 0, 2600), new(500, 0, 3400), new(-900, 0, 4200)];

    public static Catalogue Catalogue(int course = 1)
    {
        var catalogue = new Catalogue();
        SkyAndSea.Register(catalogue);
        Fleet.Register(catalogue);
        global::Tolvaro.Content.Effects.Register(catalogue);
        RingTemplates.Register(catalogue);
        TargetTemplates.Register(catalogue);
        RocketTemplates.Register(catalogue);
        catalogue.AddScene(Scene, () => Build(course));
        return catalogue;
    }

    static SceneObject[] Build(int course)
    {
        // The fighter gets the carrier's own start pose, so moving that pose on the carrier moves
        // the fighter in this world too.
        var fighter = Assets.Create(Fleet.FighterFolder + TwinTailFighter.Model.Name)!;
        fighter.Position = Ship.StartPosition;
        fighter.Angles = Ship.StartAngles;
        List<SceneObject> objects =
        [
            new SceneObject("atmosphere", new Atmosphere { Sky = Assets.Load<Material>(SkyAndSea.FlightSky), Fog = Assets.Load<Material>(SkyAndSea.Fog) }),
            new SceneObject("camera", new Camera { IsMain = true, FieldOfView = 60, Near = 0.5f, Far = 120_000 }),
            new SceneObject("sky", new Model(SkyDome.Dome(), Assets.Load<Material>(SkyAndSea.FlightSky)!)),
            new SceneObject("sea", new Model(SkyDome.SeaPlane(), Assets.Load<Material>(SkyAndSea.Sea)!)),
            Ship.Make(),
            fighter,
            Assets.Create(global::Tolvaro.Content.Effects.Manager)!,
        ];
        var (positions, angles) = Course(course);
        for (int i = 0; i < positions.Length; i++)
        {
            // The last ring of the file is made from the final template: with 3 rings, indices 0
            // and 1 are plain and 2 is final. A course without rings skips the loop.
            var ring = Assets.Create(i == positions.Length - 1 ? RingTemplates.FinalRing : RingTemplates.Ring)!;
            ring.Position = positions[i];
            ring.Angles = angles[i];
            objects.Add(ring);
        }
        foreach (var at in Targets)
        {
            var target = Assets.Create(TargetTemplates.Target)!;
            target.Position = at;
            objects.Add(target);
        }
        return [.. objects];
    }

    /// <summary>The ring positions and angles of a course file, read as the course reads them.</summary>
    public static (Vector3[] Positions, Vector3[] Angles) Course(int course)
    {
        var lines = global::Tolvaro.Content.Tables.TextTables.Read($"gameData/Path{course}").Split('\n');
        int nodes = int.Parse(lines[0], CultureInfo.InvariantCulture);
        int rings = int.Parse(lines[nodes + 1], CultureInfo.InvariantCulture);
        var positions = Enumerable.Range(0, rings).Select(j => Point(lines[nodes + 2 + j])).ToArray();
        var angles = Enumerable.Range(0, rings).Select(j => Point(lines[nodes + 2 + rings + j])).ToArray();
        return (positions, angles);
    }

    public static Vector3 FirstNode(int course) => Point(global::Tolvaro.Content.Tables.TextTables.Read($"gameData/Path{course}").Split('\n')[1]);

    static Vector3 Point(string line)
    {
        // Only the text between the first bracket pair counts, so a label before it or a carriage
        // return after it does no harm. A line without an opening bracket throws, because the
        // second search would start at -1.
        int open = line.IndexOf('('), close = line.IndexOf(')', open);
        var parts = line[(open + 1)..close].Split(',');
        // The invariant culture keeps the point as decimal mark on machines whose own culture uses
        // a comma.
        return new(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture));
    }
}
