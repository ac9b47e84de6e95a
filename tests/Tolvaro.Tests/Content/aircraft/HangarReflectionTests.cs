using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>
/// The hangar shows each plane over an upside-down copy of itself for its reflection in the glossy floor. The plane
/// must stand on the floor and its copy hang wholly under it, meeting it at the tyres, or the copy's gear and belly
/// poke up through the plane on show.
/// </summary>
public sealed class HangarReflectionTests
{
    public static TheoryData<string, bool> Planes()
    {
        var planes = new TheoryData<string, bool>();
        foreach (var plane in Fleet.Airliners) planes.Add(plane.Name, true);
        foreach (var plane in Fleet.Fighters) planes.Add(plane.Name, false);
        return planes;
    }

    [Theory, MemberData(nameof(Planes))]
    public void The_plane_stands_on_the_floor_over_its_reflection(string name, bool airliner)
    {
        var names = airliner ? AirportAndPlaneData.PassengerplaneName : AirportAndPlaneData.BattlePlaneName;
        int id = Array.IndexOf(names, name) + 1;
        using var session = new Session(new() { Profile = new Dictionary<string, object> { [airliner ? GameData.PASSENGER_PLANE_ID : GameData.BATTLE_PLANE_ID] = id } });
        session.Open(PlaneShowScene.Name);
        session.Step(2);
        var manager = session.Stage.Scene.Objects.Select(part => part.Find<UIPlaneManager>()).First(found => found != null)!;
        var (shown, reflection) = airliner
            ? (manager.currentPassengerPlane!, manager.currentPassengerPlane_down!)
            : (manager.currentBattlePlane!, manager.currentBattlePlane_down!);
        float floor = airliner ? HomePlaces.AirlinerFloor : HomePlaces.FighterFloor;

        const float tolerance = 0.05f; // m
        var (low, _) = Heights(shown);
        var (_, high) = Heights(reflection);
        Assert.Equal(floor, low, tolerance);
        Assert.Equal(floor, high, tolerance);
    }

    /// <summary>The lowest and highest points of an object's body and gear, in the world.</summary>
    static (float Low, float High) Heights(SceneObject plane)
    {
        var heights = new[] { "body", "wheel" }.Select(part => plane.Child(part)!)
            .SelectMany(part => part.Get<Model>().Mesh!.Geometry.Vertices.Select(vertex => part.ToWorld(vertex.Position).Y)).ToList();
        return (heights.Min(), heights.Max());
    }
}
