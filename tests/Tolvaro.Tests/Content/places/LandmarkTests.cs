using Tolvaro.Content.Airports;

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
}
