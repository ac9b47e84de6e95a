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

            var solid = Assert.Single(Landmarks.Solids(landmark, site.Runway.Heading));
            Assert.True(solid.Bounds.Max.Y > landmark.Base.Y + 20, $"{site.Name}'s {landmark.Kind} has no solid to speak of");
        }
        var cities = AirportSites.All.Where(site => site.Form != Landform.Island).Select(Landmarks.KindOf).ToList();
        Assert.Equal(cities.Count, cities.Distinct().Count());
    }
}
