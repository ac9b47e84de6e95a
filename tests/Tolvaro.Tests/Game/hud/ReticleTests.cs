using Tolvaro.Tests.Game.flight;
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

/// <summary>The airliner's reticle leaves its middle open and fades while a runway lies under it, so that the runway shows.</summary>
public class ReticleTests
{
    /// <summary>Where the eye stands and looks, in metres from the middle of a runway 3.6 km long along +z, and whether the reticle gives way.</summary>
    public static TheoryData<string, Vector3, Vector3, bool> Views() => new()
    {
        { "six kilometres out on the approach", new(0, 400, -7800), new(0, 0, -1500), true },
        { "on the approach, looking wide of it", new(0, 400, -7800), new(1500, 0, -1500), false },
        { "from the runway's end, along it", new(0, 10, -1800), new(0, 10, 0), true },
        { "from the runway's end, up into the sky", new(0, 10, -1800), new(0, 2000, -1700), false },
        { "over its middle, straight down", new(0, 300, 0), new(0, 0, 1), true },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_reticle_gives_way_while_a_runway_lies_under_it(string view, Vector3 from, Vector3 at, bool under)
    {
        using var session = Fly(line: 1);
        var picture = Hub.uireticle!.Object.Get<Picture>();
        Assert.Equal(Colour.Neutral, picture.Tint);
        GameManager.instance!.mainCamera!.Enabled = false;
        // A drawn runway far below the airliner, so that the airliner's own hides nothing.
        var centre = FlightFixture.Plane.Object.Position + new Vector3(30_000, -2000, 0);
        var mesh = MeshBuilder.Lazy(builder => builder.Floor(Vector3.Zero, 150, 3600));
        _ = mesh.Geometry;
        Scene.Current.Add(new SceneObject("drawn runway", new Model(mesh, new Material())) { Tag = RunwayNames.RunWay, LocalPosition = centre });
        var camera = Camera.Main!.Object;
        camera.PutAt(centre + from);
        camera.Angles = Turn.AnglesAlong(at - from);

        session.Wait(1);
        float shown = picture.Tint.A / Colour.Neutral.A;
        Assert.True(MathF.Abs(shown - (under ? GivesWay.Faded : 1)) < 0.01f, $"{view}: {shown} of the reticle shows");
        Assert.Equal(Colour.Neutral with { A = 0 }, picture.Tint with { A = 0 });
    }
}
