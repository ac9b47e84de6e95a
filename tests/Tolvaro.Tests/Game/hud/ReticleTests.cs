using Tolvaro.Tests.Game.flight;
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

/// <summary>The airliner's reticle fades while a runway or a landmark lies under it, so that it shows.</summary>
public class ReticleTests
{
    /// <summary>
    /// What lies below (a runway, known by its tag, or a landmark of the same size, by its name), where the eye stands and
    /// looks, in metres from the middle of that 3.6 km along +z, and whether the reticle gives way.
    /// </summary>
    public static TheoryData<string, string, Vector3, Vector3, bool> Views() => new()
    {
        { "runway", "six kilometres out on the approach", new(0, 400, -7800), new(0, 0, -1500), true },
        { "runway", "on the approach, looking wide of it", new(0, 400, -7800), new(1500, 0, -1500), false },
        { "runway", "from its end, along it", new(0, 10, -1800), new(0, 10, 0), true },
        { "runway", "from its end, up into the sky", new(0, 10, -1800), new(0, 2000, -1700), false },
        { "runway", "over its middle, straight down", new(0, 300, 0), new(0, 0, 1), true },
        { "landmark", "six kilometres off", new(0, 400, -7800), new(0, 0, -1500), true },
        { "landmark", "looking wide of it", new(0, 400, -7800), new(1500, 0, -1500), false },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_reticle_gives_way_while_a_place_lies_under_it(string place, string view, Vector3 from, Vector3 at, bool under)
    {
        using var session = Fly(line: 1);
        var picture = Hub.uireticle!.Object.Get<Picture>();
        Assert.Equal(Colour.Neutral, picture.Tint);
        GameManager.instance!.mainCamera!.Enabled = false;
        // A place that has been drawn, far below the airliner, so that the airliner's own runway hides nothing.
        var centre = FlightFixture.Plane.Object.Position + new Vector3(30_000, -2000, 0);
        var mesh = MeshBuilder.Lazy(builder => builder.Floor(Vector3.Zero, 150, 3600));
        _ = mesh.Geometry;
        var drawn = new SceneObject(place, new Model(mesh, new Material())) { LocalPosition = centre };
        if (place == "runway") drawn.Tag = RunwayNames.RunWay;
        Scene.Current.Add(drawn);
        var camera = Camera.Main!.Object;
        camera.PutAt(centre + from);
        camera.Angles = Turn.AnglesAlong(at - from);

        session.Wait(1);
        float shown = picture.Tint.A / Colour.Neutral.A;
        Assert.True(MathF.Abs(shown - (under ? GivesWay.Faded : 1)) < 0.01f, $"{place} {view}: {shown} of the reticle shows");
        Assert.Equal(Colour.Neutral with { A = 0 }, picture.Tint with { A = 0 });
    }
}
