using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Places;

/// <summary>The hangar draws each plane at a size of its own; it must still stand on the floor its reflection meets.</summary>
public class HangarShowroomTests
{
    public static TheoryData<string, bool> Planes()
    {
        var planes = new TheoryData<string, bool>();
        foreach (var plane in Fleet.Airliners) planes.Add(plane.Name, true);
        foreach (var plane in Fleet.Fighters) planes.Add(plane.Name, false);
        return planes;
    }

    [Theory]
    [MemberData(nameof(Planes))]
    public void Every_plane_on_show_stands_on_its_tyres_at_the_floor(string name, bool airliner)
    {
        var shown = Library.Catalogue.TemplateRecipe(Fleet.HangarFolder + name)!();
        var (body, wheel) = (shown.Child("body")!, shown.Child("wheel")!);
        Assert.Equal(body.LocalScale, wheel.LocalScale);
        Assert.Equal(body.LocalPosition, wheel.LocalPosition);

        // The airliner's floor lies a stance below its origin; a fighter's parts are raised so that its tyres meet its origin.
        var gear = wheel.Get<Model>().Mesh!.Geometry.Vertices;
        float lowest = wheel.LocalPosition.Y + wheel.LocalScale.Y * gear.Min(vertex => vertex.Position.Y);
        float floor = airliner ? -Stance.Airliner : 0;
        Assert.InRange(lowest, floor - 0.15f, floor + 0.15f);
        Assert.InRange(wheel.LocalScale.X, 0.4f, 2.5f);
    }
}
