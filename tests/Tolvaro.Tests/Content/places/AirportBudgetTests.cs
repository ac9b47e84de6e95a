/*
 * Counts the triangles drawn for each airport from three viewpoints and holds each count between a
 * floor and a ceiling. The test opens the airport's morning scene and moves the camera with
 * AirportScene.Look, which also steps the session. InView then reads the global Camera.Main and
 * Scene.Current, so a session must be open and the camera placed before it is called.
 */
using Tolvaro.Content.Airports;

namespace Tolvaro.Tests.Content;

/// <summary>Each airport keeps within the software renderer's budget of triangles in view, from the runway and from the approach.</summary>
public sealed class AirportBudgetTests
{
    const int Budget = 40_000;

    public static TheoryData<int> Ids() => [.. AirportSites.All.Select(site => site.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Triangles_in_view_stay_within_budget(int id)
    {
        var site = AirportSites.ById(id);
        using var session = new Session(new() { Catalogue = AirportScene.Catalogue() }).Open(AirportScene.Name(site));
        // Ids start at 1 and this table at 0, so id 1 reads entry 0.
        var start = AirportAndPlaneData.planeInitPosOnAirport[id - 1];
        (Vector3 From, Vector3 At)[] views =
        [
            (start + Vector3.UnitY * 2, AirportScene.OnRunway(site, RunwayFrame.Length / 2, 0, 0)),
            (AirportScene.OnRunway(site, -RunwayFrame.Length / 2 - 6000, 0, 400), AirportScene.OnRunway(site, -RunwayFrame.Length / 2, 0, 0)),
            (AirportScene.OnRunway(site, 0, 0, 1500), AirportScene.OnRunway(site, site.Town.X, site.Town.Y, 0)),
        ];
        foreach (var (from, at) in views)
        {
            AirportScene.Look(session, from, at);
            int triangles = InView(site.Name);
            Assert.True(triangles <= Budget, $"{triangles} triangles in view from {from}");
            // Without this floor, a camera that missed the airport would pass the budget with no
            // triangles.
            Assert.True(triangles > 1000, "the airport is in view");
        }
    }

    /// <summary>Triangles of the airport's models that the camera sees and whose near or far form is the one drawn.</summary>
    static int InView(string airport)
    {
        var camera = Camera.Main!;
        int triangles = 0;
        foreach (var model in Scene.Current.Objects.Single(o => o.Name == airport).AllInTree<Model>())
        {
            if (!model.IsInView || model.Mesh == null) continue;
            float distance = camera.DistanceTo(model.Bounds);
            // The range is half open: at exactly a form's To it is skipped, so two forms that
            // share a bound are not both counted there.
            if (distance < model.Range.From || distance >= model.Range.To) continue;
            // Three indices make a triangle: slots of 300 and 60 give 120.
            triangles += model.Mesh.Geometry.Triangles.Sum(slot => slot.Length) / 3;
        }
        return triangles;
    }
}
