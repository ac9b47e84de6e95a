using Tolvaro.Content.Airports;
using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content;

/// <summary>
/// The runways fit the flight code: each starts the airliner standing on it with room to lift off, is found by the shadow
/// ray, names itself as the gear expects, carries the landing target, and has nothing solid over it or on its approaches.
/// </summary>
public sealed class AirportRunwayTests
{
    const float LiftOff = 720, Margin = 600; // m: the roll to lift-off speed, and room beyond it
    const float GlideSlope = 3; // degrees of a normal approach
    const float ApproachLength = 6000; // m

    static readonly int GroundMask = Layers.Mask(Layers.Ground);

    public static TheoryData<int> Ids() => [.. AirportSites.All.Select(site => site.Id)];

    static Session Open(AirportSite site) => new Session(new() { Catalogue = AirportScene.Catalogue() }).Open(AirportScene.Name(site));

    static RayHit? Down(Vector3 from, float length = 2000) => Rays.Cast(from, -Vector3.UnitY, length, GroundMask);

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_start_pose_stands_the_airliner_on_its_runway_with_room_ahead(int id)
    {
        var site = AirportSites.ById(id);
        using var session = Open(site);
        var start = AirportAndPlaneData.planeInitPosOnAirport[id - 1];
        var runway = site.Runway;
        var own = start - site.Position;

        Assert.InRange(MathF.Abs(runway.Across(own.X, own.Z)), 0, 0.5f);
        float ahead = RunwayFrame.Length / 2 - runway.Along(own.X, own.Z);
        Assert.True(ahead >= LiftOff + Margin, $"{ahead:F0} m of runway ahead");
        Assert.True(RunwayFrame.Length - ahead >= 200, "the start is well inside the runway");

        // The shadow ray from above the plane meets the runway, by its name and tag, right under the tyres.
        var hit = Down(start + Vector3.UnitY * 10);
        Assert.NotNull(hit);
        Assert.Equal(site.RunwayName, hit.Value.Object.Name);
        Assert.Equal(RunwayNames.RunWay, hit.Value.Object.Tag);
        Assert.Equal(Layers.Ground, hit.Value.Object.Layer);
        Assert.Equal(start.Y - Stance.Airliner, hit.Value.Point.Y, 0.01f);
        Assert.Equal(id - 1, RunwayNames.IndexOf(hit.Value.Object.Name));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_landing_target_lies_on_the_runway_surface(int id)
    {
        var site = AirportSites.ById(id);
        using var session = Open(site);
        var target = AirportAndPlaneData.targetPos[id - 1];
        var hit = Down(target with { Y = 2000 }, 3000);
        Assert.NotNull(hit);
        Assert.Equal(site.RunwayName, hit.Value.Object.Name);
        Assert.Equal(site.Runway.Surface, hit.Value.Point.Y, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void No_ground_reaches_the_surface_under_the_runway_and_its_verges(int id)
    {
        var site = AirportSites.ById(id);
        var grid = AirportTemplates.Grid(site);
        var runway = site.Runway;
        float highest = float.MinValue;
        const float Beyond = RunwayObject.VergeWidth - 0.5f;
        for (float along = -RunwayFrame.Length / 2 - Beyond; along <= RunwayFrame.Length / 2 + Beyond; along += 10)
            for (float across = -RunwayFrame.Width / 2 - Beyond; across <= RunwayFrame.Width / 2 + Beyond; across += 7.5f)
            {
                var at = runway.At(along, across, 0);
                highest = MathF.Max(highest, grid.Solid(at.X, at.Z));
            }
        // A wheel that sinks in at 80 m/s goes 1.33 m into the runway in one frame; the ground must lie deeper than that.
        Assert.True(highest <= runway.Surface - 1.34f, $"the ground reaches {highest:F2} under a runway at {runway.Surface:F2}");
        Assert.True(grid.Ground > 0.5f, "the level ground about the runway stands out of the sea");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Both_approaches_are_clear_below_the_glide_path(int id)
    {
        var site = AirportSites.ById(id);
        using var session = Open(site);
        float slope = MathF.Tan(float.DegreesToRadians(GlideSlope));
        foreach (float end in (float[])[-1, 1])
            for (float out_ = 200; out_ <= ApproachLength; out_ += 50)
                foreach (float across in (float[])[-120, 0, 120])
                {
                    float glide = out_ * slope;
                    var above = AirportScene.OnRunway(site, end * (RunwayFrame.Length / 2 + out_), across, glide);
                    var hit = Rays.Cast(above, -Vector3.UnitY, glide + 2000, ~0);
                    if (hit is not { } found) continue;
                    // Anything met must lie below the glide path by at least the height at which a plane begins to sink.
                    float under = above.Y - found.Point.Y;
                    Assert.True(under >= glide * 0.5f, $"{found.Object.Name} stands {under:F0} m under the glide path {out_:F0} m out at end {end}");
                }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_shadow_ray_finds_the_land_beside_the_runway(int id)
    {
        var site = AirportSites.ById(id);
        using var session = Open(site);
        var beside = AirportScene.OnRunway(site, 0, RunwayFrame.Width / 2 + 200, 500);
        var hit = Down(beside);
        Assert.NotNull(hit);
        Assert.Equal("ground", hit.Value.Object.Name);
        Assert.Equal(AirportTemplates.Grid(site).Ground, hit.Value.Point.Y, 0.05f);
    }
}
