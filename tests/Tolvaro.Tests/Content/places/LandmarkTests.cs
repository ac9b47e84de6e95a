using Tolvaro.Content.Airports;
using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Content;

/// <summary>Every place has something to know it by from the air, standing on its own land and solid where it is drawn.</summary>
public sealed class LandmarkTests
{
    [Fact]
    public void Each_place_has_a_landmark_on_its_land_and_no_two_cities_share_one()
    {
        foreach (var site in AirportSites.All)
        {
            var grid = AirportTemplates.Grid(site);
            var found = Landmarks.Find(site, grid);
            Assert.True(found.HasValue, $"{site.Name} has no landmark");
            var landmark = found.Value;
            // Shore landmarks stand at the water's edge; the rest on dry ground. None floats above it.
            float ground = grid.Height(landmark.Base.X, landmark.Base.Z);
            Assert.True(ground > -1, $"{site.Name}'s {landmark.Kind} stands in the sea ({ground:0.0} m)");
            Assert.True(landmark.Base.Y <= MathF.Max(0, ground) + 0.01f, $"{site.Name}'s {landmark.Kind} floats over its ground");

            var solid = Assert.Single(Landmarks.Solids(landmark));
            Assert.True(solid.Bounds.Max.Y > landmark.Base.Y + 20, $"{site.Name}'s {landmark.Kind} has no solid to speak of");
        }
        var cities = AirportSites.All.Where(site => site.Form != Landform.Island).Select(Landmarks.KindOf).ToList();
        Assert.Equal(cities.Count, cities.Distinct().Count());
    }

    [Fact]
    public void Each_landmark_is_in_view_beside_the_nose_from_the_start_pose_with_no_ground_in_the_way()
    {
        const float HalfView = 30; // degrees each side of the heading that the chase camera shows clear of the plane
        foreach (var site in AirportSites.All)
        {
            var grid = AirportTemplates.Grid(site);
            var landmark = Landmarks.Find(site, grid)!.Value;
            var runway = site.Runway;
            var eye = runway.Start + Vector3.UnitY * 4;
            float top = Assert.Single(Landmarks.Solids(landmark)).Bounds.Max.Y;
            // Its upper half, at least, stands clear of the ground between, against the sky or the land beyond.
            var aim = landmark.Base with { Y = (landmark.Base.Y + top) / 2 };
            var towards = aim - eye;
            float bearing = float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(towards, runway.Right), Vector3.Dot(towards, runway.Forward)));
            Assert.InRange(MathF.Abs(bearing), 10, HalfView);
            for (float t = 0.02f; t < 0.97f; t += 0.01f)
            {
                var seen = Vector3.Lerp(eye, aim, t);
                Assert.True(grid.Height(seen.X, seen.Z) < seen.Y, $"{site.Name}'s {landmark.Kind} is hidden by the ground {t * towards.Length():0} m out");
            }
            Assert.True(top - eye.Y > 60, $"{site.Name}'s {landmark.Kind} stands only {top - eye.Y:0} m over the runway");
        }
    }

    [Fact]
    public void Each_landmarks_solid_holds_what_is_drawn_and_little_more()
    {
        List<string> faults = [];
        foreach (var kind in Enum.GetValues<Landmark>())
        {
            var placed = new Landmarks.Placed(kind, Vector3.Zero, 0);
            var builder = new MeshBuilder();
            Landmarks.Build(builder, placed);
            // Only what stands above the ground counts: feet and skirts may reach into it.
            var drawn = builder.ToGeometry().Vertices.Where(v => v.Position.Y >= 0).Aggregate(Box.Empty, (box, v) => box.With(v.Position));
            var solid = Assert.Single(Landmarks.Solids(placed)).Bounds;
            (float From, float To, float SolidFrom, float SolidTo, string Axis)[] spans =
            [
                (drawn.Min.X, drawn.Max.X, solid.Min.X, solid.Max.X, "x"),
                (drawn.Min.Z, drawn.Max.Z, solid.Min.Z, solid.Max.Z, "z"),
                (0, drawn.Max.Y, 0, solid.Max.Y, "height"),
            ];
            foreach (var (from, to, solidFrom, solidTo, axis) in spans)
            {
                if (from < solidFrom - 2 || to > solidTo + 2) faults.Add($"{kind} is drawn over {from:0}..{to:0} m in {axis}, outside its solid's {solidFrom:0}..{solidTo:0}");
                float slack = (solidTo - solidFrom) - (to - from);
                if (slack > 0.15f * (to - from) + 10) faults.Add($"{kind}'s solid reaches {slack:0} m past what is drawn in {axis}: {solidFrom:0}..{solidTo:0} round {from:0}..{to:0}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Eight kilometres out on the approach at 500 m, as the airliner's chase camera frames it, in the world's own pixels as
    /// the software renderer draws them: in every weather the landmark stands out from what lies behind it over enough rows
    /// and columns to show its outline, not as a speck. Its pixels are those that change when it is taken away.
    /// </summary>
    [Theory]
    [MemberData(nameof(AirportPictureTests.Ids), MemberType = typeof(AirportPictureTests))]
    public void Each_landmark_stands_out_from_eight_kilometres_in_every_weather(int id)
    {
        var site = AirportSites.ById(id);
        _ = Display.Name;
        List<string> faults = [];
        foreach (string weather in AirportScene.Weathers)
        {
            using var session = new Session(new() { Catalogue = AirportScene.Catalogue() }).Open(AirportScene.Name(site) + weather);
            using var view = new OffscreenView(576, 346, asTheWindowDraws: true);
            Camera.Main!.FieldOfView = 46;
            AirportScene.Look(session, AirportScene.OnRunway(site, -RunwayFrame.Length / 2 - 8000, 0, 500), AirportScene.OnRunway(site, 0, 0, 400));
            var with = view.Render(session.Stage);
            session.Stage.Scene.Objects.Single(o => o.Name == "landmark").Active = false;
            var without = view.Render(session.Stage);

            int seen = 0, top = int.MaxValue, bottom = -1, left = int.MaxValue, right = -1;
            for (int y = 0; y < with.Height; y++)
                for (int x = 0; x < with.Width; x++)
                {
                    Colour a = with.At(x, y), b = without.At(x, y);
                    if (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.15f) continue;
                    seen++;
                    (top, bottom, left, right) = (Math.Min(top, y), Math.Max(bottom, y), Math.Min(left, x), Math.Max(right, x));
                }
            int rows = bottom - top + 1, columns = right - left + 1;
            if (seen < 30 || rows < 9 || columns < 4) faults.Add($"{site.Name}{weather}: {seen} pixels over {rows} rows and {columns} columns");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
