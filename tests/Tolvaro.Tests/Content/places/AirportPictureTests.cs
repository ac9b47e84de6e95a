using Tolvaro.Content.Airports;
using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Content;

/// <summary>
/// Each airport seen from its runway's start, from six kilometres out on the approach at 400 m and from eight at 500 m, as a pilot sees them.
/// The pictures are left beside the tests; the checks are that the runway is where the pilot looks and the sky above it,
/// and that its lights read from the approach.
/// </summary>
public sealed class AirportPictureTests
{
    const int Width = 800, Height = 480;

    public static TheoryData<int> Ids() => [.. AirportSites.All.Select(site => site.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_runway_lies_ahead_from_its_start_and_from_the_approach(int id)
    {
        var site = AirportSites.ById(id);
        _ = Display.Name;
        using var session = new Session(new() { Catalogue = AirportScene.Catalogue() }).Open(AirportScene.Name(site));
        using var view = new OffscreenView(Width, Height);
        var start = AirportAndPlaneData.planeInitPosOnAirport[id - 1];

        AirportScene.Look(session, start + Vector3.UnitY * 2, AirportScene.OnRunway(site, RunwayFrame.Length / 2, 0, 0));
        var fromStart = Keep(view.Render(session.Stage), $"airport-{site.Name}-start");
        AssertAsphalt(fromStart.Average(230, 440, 60, 30), "under the nose at the start");
        AssertSky(fromStart.Average(300, 20, 200, 20));

        const float Out = 6000, Up = 400;
        AirportScene.Look(session, AirportScene.OnRunway(site, -RunwayFrame.Length / 2 - Out, 0, Up), AirportScene.OnRunway(site, -RunwayFrame.Length / 2 + 300, 0, 0));
        var approach = Keep(view.Render(session.Stage), $"airport-{site.Name}-approach");
        AssertAsphalt(approach.Average(396, 236, 8, 8), "where the approach points");
        AssertSky(approach.Average(300, 10, 200, 15));
        AssertLit(session, site);

        // From eight kilometres out at 500 m the runway stands out from the land beside it.
        AirportScene.Look(session, AirportScene.OnRunway(site, -RunwayFrame.Length / 2 - 8000, 0, 500), AirportScene.OnRunway(site, -RunwayFrame.Length / 2 + 700, 0, 0));
        var far = Keep(view.Render(session.Stage), $"airport-{site.Name}-far");
        var strip = far.Average(398, 238, 4, 4);
        AssertAsphalt(strip, "where the runway lies from 8 km");
        float beside = MathF.Min(Difference(strip, far.Average(370, 236, 6, 8)), Difference(strip, far.Average(424, 236, 6, 8)));
        Assert.True(beside > 0.06f, $"the runway {strip} against the land beside it differs by {beside}");

        // And the town with its landmark, as seen turning in over the runway.
        var town = AirportScene.OnRunway(site, site.Town.X, site.Town.Y, 0);
        AirportScene.Look(session, AirportScene.OnRunway(site, -800, -site.Town.Y * 0.4f, 700), town);
        Keep(view.Render(session.Stage), $"airport-{site.Name}-town");
    }

    [Fact]
    public void At_evening_the_runway_lights_show_the_way_in()
    {
        var site = AirportSites.ById(8);
        _ = Display.Name;
        using var session = new Session(new() { Catalogue = AirportScene.Catalogue() }).Open(AirportScene.Name(site) + " at evening");
        using var view = new OffscreenView(Width, Height);
        AirportScene.Look(session, AirportScene.OnRunway(site, -RunwayFrame.Length / 2 - 3000, 0, 160), AirportScene.OnRunway(site, -RunwayFrame.Length / 2 + 300, 0, 0));
        var picture = Keep(view.Render(session.Stage), $"airport-{site.Name}-evening");
        int bright = picture.Count(300, 200, 200, 120, pixel => pixel.Brightness() > 0.85f);
        Assert.True(bright > 40, $"{bright} bright pixels of lights where the runway lies");
    }

    /// <summary>
    /// From the same place in the world's own pixels, as the software renderer draws them in a window, the runway's edges and
    /// the row of lights that leads in to it shine out of the land. Dots one world pixel across light some 20 to 45 pixels of
    /// the window along the approach and 35 to 50 along the runway.
    /// </summary>
    static void AssertLit(Session session, AirportSite site)
    {
        using var world = new OffscreenView(1280, 768, asTheWindowDraws: true);
        var picture = world.Render(session.Stage);
        const float End = RunwayFrame.Length / 2;
        int approach = Lit(picture, AirportScene.OnRunway(site, -End - 880, 0, 0), AirportScene.OnRunway(site, -End - 60, 0, 0), 30);
        int edges = Lit(picture, AirportScene.OnRunway(site, -End, 0, 0), AirportScene.OnRunway(site, End, 0, 0), 40);
        Assert.True(approach > 50, $"{site.Name}: {approach} lit pixels along the approach");
        Assert.True(edges > 100, $"{site.Name}: {edges} lit pixels along the runway");
    }

    /// <summary>The pixels that shine white in the upright box of the picture from one point to another, widened by some pixels each side.</summary>
    static int Lit(Bitmap picture, Vector3 from, Vector3 to, int wide)
    {
        Vector2 At(Vector3 point)
        {
            var screen = Camera.Main!.ToScreen(point);
            return new(screen.X / Screen.Width * picture.Width, picture.Height - screen.Y / Screen.Height * picture.Height);
        }
        var (a, b) = (At(from), At(to));
        int left = (int)(MathF.Min(a.X, b.X) - wide), top = (int)MathF.Min(a.Y, b.Y), right = (int)(MathF.Max(a.X, b.X) + wide), bottom = (int)MathF.Max(a.Y, b.Y) + 1;
        return picture.Count(left, top, right - left, bottom - top, pixel => pixel.Brightness() > 0.85f && MathF.Abs(pixel.R - pixel.B) < 0.15f);
    }

    static void AssertAsphalt(Colour colour, string where) =>
        Assert.True(colour.Brightness() is > 0.15f and < 0.75f && MathF.Abs(colour.R - colour.B) < 0.12f, $"asphalt grey {where}: {colour}");

    static float Difference(Colour a, Colour b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    static void AssertSky(Colour colour) => Assert.True(colour.B > colour.R, $"sky above: {colour}");

    static Bitmap Keep(Bitmap picture, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), FrameCapture.Png(picture));
        return picture;
    }
}
