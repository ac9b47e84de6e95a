using Tolvaro.Content.Places;
using Tolvaro.Lab;

namespace Tolvaro.Tests.Content;

/// <summary>The plane that circles the task globe for a task with no route: seen in the picture, never inside the globe.</summary>
public sealed class GlobeCirclingTests
{
    [Fact]
    public void In_every_pose_the_circling_plane_stays_outside_the_globe_and_whole_below_the_top_of_the_picture()
    {
        using var session = new Session();
        session.Open("2.TaskPreview");
        session.Wait(0.5f);
        var control = EarthAndPlaneControl.instance!;
        var (holder, plane) = (control.planeHolderWhenSpiral!, control.passengerPlane!);
        plane.Reparent(holder);
        var camera = Camera.Main!;
        var centre = control.earth!.Position;
        var models = plane.AllInTree<Model>().Where(model => model.Mesh != null).ToList();
        for (int pose = 0; pose < EarthAndPlaneControl.randomPosNum; pose++)
        {
            holder.LocalPosition = control.planeHolderPos[pose];
            plane.LocalPosition = control.planePos[pose];
            plane.LocalAngles = control.planeRotation[pose];
            for (int turn = 0; turn < 360; turn += 5)
            {
                holder.LocalAngles = control.planeHolderRotation[pose] with { Z = turn };
                var at = plane.Position;
                string where = FormattableString.Invariant($"pose {pose} at {turn} degrees, at {at}");
                Assert.True(Vector3.Distance(at, centre) > GlobeMap.Radius, $"{where} lies inside the globe");
                // Its wing tips too, which stand out farthest as it crosses the top of its round.
                float top = models.SelectMany(model => model.Mesh!.Geometry.Vertices.Select(vertex => camera.ToScreen(model.Object.ToWorld(vertex.Position)).Y)).Max();
                Assert.True(top < Screen.Height * 0.99f, $"{where} reaches past the top of the picture");
            }
        }
    }
}
