using Tolvaro.Content.Aircraft;
using Tolvaro.Tests.Game.Frontend;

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

/// <summary>
/// The hangar's view, its close-up and the garage, which turn the plane a full circle: in the hangar's view every plane
/// stands under the top bar, in the close-up nearer than in the hangar's view and whole in the frame, and in the garage it fills the room between the panels.
/// </summary>
public class HangarCloseUpTests
{
    [Theory]
    [MemberData(nameof(HangarShowroomTests.Planes), MemberType = typeof(HangarShowroomTests))]
    public void Every_plane_stands_large_and_whole_as_the_close_up_turns_it(string name, bool airliner)
    {
        using var game = Owning(name, airliner);
        if (!airliner) game.SwitchKind();
        game.Session.Wait(0.5f);
        var camera = game.Rig.planeshowCamera!.Get<Camera>();
        var plane = airliner ? game.Manager.uicontroller!.planeManager!.currentPassengerPlane! : game.Manager.uicontroller!.planeManager!.currentBattlePlane!;
        var standard = Outline(camera, plane);
        // The hangar's own view keeps it under the top bar, which covers the tenth of the screen above.
        Assert.True(standard.Top < 0.9f && standard.Bottom > 0.02f, $"{name} in the hangar's view: {standard}");

        game.TapHangar();
        game.Session.Wait(1);
        Assert.True(game.Rig.isShowCurrent);
        float last = game.Rig.Object.Angles.Y, turned = 0;
        while (turned < 360)
        {
            var seen = Outline(camera, plane);
            string at = $"{name} turned {turned:F0}°: {seen}";
            // Whole, with a margin at every edge.
            Assert.True(seen.Left > 0.02f && seen.Right < 0.98f && seen.Bottom > 0.02f && seen.Top < 0.98f, at);
            // Nearer than the hangar's view, by its width or, seen nose on, its height.
            Assert.True(seen.Width > MathF.Max(0.78f, standard.Width + 0.06f) || seen.Height > 0.7f, $"{at}; hangar's view {standard}");
            game.Session.Wait(0.5f);
            float now = game.Rig.Object.Angles.Y;
            (turned, last) = (turned + (now - last + 360) % 360, now);
        }

        // Dragged to the bottom and the top of the rig's height band, it still stands whole.
        foreach (var (from, to, end) in new[] { (110f, 400f, game.Rig.minPosy), (400f, 110f, game.Rig.maxPosy) })
        {
            for (int drag = 0; drag < 8 && MathF.Abs(game.Rig.Object.Position.Y - end) > 0.1f; drag++) game.Session.Drag(new(600, from), new(600, to), frames: 12);
            Assert.Equal(end, game.Rig.Object.Position.Y, 0.1f);
            game.Session.Wait(0.5f);
            var seen = Outline(camera, plane);
            Assert.True(seen.Left > 0.02f && seen.Right < 0.98f && seen.Bottom > 0.02f && seen.Top < 0.98f, $"{name} at {game.Rig.Object.Position.Y:F1} m: {seen}");
        }
        Assert.True(game.Rig.isShowCurrent);
    }

    [Theory]
    [MemberData(nameof(HangarShowroomTests.Planes), MemberType = typeof(HangarShowroomTests))]
    public void In_the_garage_every_plane_fills_the_room_between_the_panels_as_it_turns(string name, bool airliner)
    {
        using var game = Owning(name, airliner);
        game.Click(UIPlaneShow.instance!.hanger);
        if (!airliner) game.Click(UIMyPlane.instance!.toBattlePlane);
        game.Session.Wait(3);
        var camera = game.Rig.planeshowCamera!.Get<Camera>();
        var plane = airliner ? game.Manager.uicontroller!.planeManager!.currentPassengerPlane! : game.Manager.uicontroller!.planeManager!.currentBattlePlane!;
        var room = GarageWindows.Room;
        var (left, right, bottom, top) = (room.X / Screen.ReferenceWidth, room.Right / Screen.ReferenceWidth, room.Y / Screen.ReferenceHeight, room.Top / Screen.ReferenceHeight);
        for (float waited = 0; waited < 26; waited += 0.5f)
        {
            var seen = Outline(camera, plane);
            string at = $"{name} after {waited:F1} s: {seen} fov {camera.FieldOfView:F0} wanted {game.Rig.garageFieldOfView:F0} at {Vector3.Distance(camera.Object.Position, plane.Position):F1} m";
            Assert.True(seen.Left > left && seen.Right < right && seen.Bottom > bottom && seen.Top < top, at);
            Assert.True(seen.Width > 0.7f * (right - left) || seen.Height > 0.65f * (top - bottom), at);
            game.Session.Wait(0.5f);
        }
    }

    static FrontEnd Owning(string name, bool airliner)
    {
        var names = airliner ? AirportAndPlaneData.PassengerplaneName : AirportAndPlaneData.BattlePlaneName;
        int id = Array.IndexOf(names, name) + 1;
        var game = new FrontEnd(new Dictionary<string, object>
        {
            [airliner ? GameData.PASSENGER_PLANE_ID : GameData.BATTLE_PLANE_ID] = id,
            [airliner ? $"ispassenger{id}Buy" : $"isbattlePlane{id}Buy"] = 1,
        });
        game.ToHangar();
        return game;
    }

    readonly record struct Seen(float Left, float Right, float Bottom, float Top)
    {
        public float Width => Right - Left;
        public float Height => Top - Bottom;
        public override string ToString() => FormattableString.Invariant($"x {Left:F2}..{Right:F2}, y {Bottom:F2}..{Top:F2}");
    }

    /// <summary>The plane's outline in fractions of the picture, from every point of its meshes.</summary>
    static Seen Outline(Camera camera, SceneObject plane)
    {
        var seen = new Seen(float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        foreach (var model in plane.AllInTree<Model>())
            foreach (var vertex in model.Mesh!.Geometry.Vertices)
            {
                var at = camera.ToScreen(model.Object.ToWorld(vertex.Position));
                Assert.True(at.Z > camera.Near, $"{plane.Name} reaches behind the camera's near plane");
                var (x, y) = (at.X / Screen.Width, at.Y / Screen.Height);
                seen = new(MathF.Min(seen.Left, x), MathF.Max(seen.Right, x), MathF.Min(seen.Bottom, y), MathF.Max(seen.Top, y));
            }
        return seen;
    }
}
