/*
 * Checks the ribbons that Trail draws behind a fighter's wings: their grid layout, how their rows
 * follow the wing, when they show, and the kink. Each test builds a Wings, which opens a small
 * scene, sets the fighter as BattlePlane.instance and calls Trail.Loader. The test then sets the
 * fighter's speed or place, steps the session and reads the trail's arrays and ribbon objects. The
 * fighter, the step time and the end of the flight are statics, so a Wings has to be disposed
 * before the next one is built.
 */
using Tolvaro.Tests.Game.data;

namespace Tolvaro.Tests.World;

public class TrailTests
{
    /// <summary>A fighter with wing points, held still, and its two ribbons; the test moves it and sets its speed.</summary>
    sealed class Wings : IDisposable
    {
        public readonly Session Session;
        public readonly Trail Trail;
        public readonly BattlePlane Plane;

        public Wings(int points = 3, int rows = 4, bool withPoints = true)
        {
            var catalogue = DataFixture.Catalogue(_ => { });
            // These are filled by the scene's recipe, so they can be read only after Session.Open
            // has run it.
            BattlePlane? plane = null;
            Trail? trail = null;
            catalogue.AddScene("wings", () =>
            {
                var body = new SceneObject("fighter", plane = new BattlePlane { Enabled = false });
                if (withPoints)
                    for (int k = 0; k < points; k++)
                    {
                        // Right points are numbered from 1 and left ones from 6, so three a side
                        // give 1 to 3 and 6 to 8. A sixth point on the right would take the first
                        // left one's name.
                        body.AddChild(new SceneObject(Trail.PointName + (k + 1)) { LocalPosition = new(5 + k, 0, 0) });
                        body.AddChild(new SceneObject(Trail.PointName + (k + 6)) { LocalPosition = new(-5 - k, 0, 0) });
                    }
                var right = new SceneObject("right", new Model(null, new Material()), new TrailUV());
                var left = new SceneObject("left", new Model(null, new Material()), new TrailUV());
                // The show speed of 100 lies between the 50 and 150 that the tests fly at.
                var ribbons = new SceneObject("trail", trail = new Trail { m = points, n = rows, trailMesh = right, trailMeshLeft = left, trailShowSpeed = 100, timeInterval = 0.5f, upDownDistance = 2 });
                return [new SceneObject("camera", new Camera { IsMain = true }), body, ribbons, right, left];
            });
            Session = new Session(new SessionOptions { WithHost = false, Catalogue = catalogue, Profile = new Dictionary<string, object>() });
            Session.Boot();
            GameManager.gameOver = false;
            Session.Open("wings");
            (Plane, Trail) = (plane!, trail!);
            BattlePlane.instance = Plane;
            Trail.Loader();
        }

        /// <summary>
        /// Needs wing points: without them the model has no mesh and this throws.
        /// </summary>
        public Geometry Right => Trail.trailMesh!.Get<Model>().Mesh!.Geometry;

        public void Dispose()
        {
            Session.Dispose();
            // The flight's statics outlive the scene; the next test starts without this one's fighter and step.
            (BattlePlane.instance, GameManager.deltaTime, GameManager.gameOver) = (null, 0, false);
        }
    }

    [Fact]
    public void Each_ribbon_is_a_grid_of_points_by_rows_with_two_triangles_a_cell()
    {
        using var wings = new Wings(points: 3, rows: 4);
        var trail = wings.Trail;
        // 3 points by 4 rows.
        Assert.Equal(12, trail.vertex.Length);
        // 2 by 3 cells, each of two triangles with three indices: 6 * 6 = 36.
        Assert.Equal(36, trail.meshPointIndex.Count);
        // The first cell has corners 0 and 1 in row 0, and 3 and 4 in row 1; its triangles share
        // the diagonal from 0 to 4.
        Assert.Equal([0, 1, 4, 4, 3, 0], trail.meshPointIndex.Take(6));
        Assert.Equal(12, wings.Right.Vertices.Length);
        // The left ribbon's texture is the right one's mirrored across its width.
        Assert.Equal(new Vector2(1 / 3f, 0), trail.uvs[3]);
        // Index 3 is the first point of row 1, one of three row steps along the ribbon.
        Assert.Equal(new Vector2(1 / 3f, 1), trail.uvsLeft[3]);
        // Index 9 starts the last row, so before any step even the oldest row lies on the wing.
        Assert.Equal(trail.pointOnWing[0]!.Position, trail.vertex[9]);
        Assert.Equal(trail.pointOnWingLeft[0]!.Position, trail.vertexLeft[9]);
        Assert.NotEqual(trail.vertex[9], trail.vertexLeft[9]);
    }

    [Fact]
    public void The_ribbons_carry_the_wing_tips_path_show_above_their_speed_and_go_when_the_flight_ends()
    {
        using var wings = new Wings(points: 3, rows: 4);
        var (trail, plane) = (wings.Trail, wings.Plane);
        plane.fly_speed = 50;
        wings.Session.Step();
        Assert.False(trail.trailMesh!.IsLive || trail.trailMeshLeft!.IsLive);

        plane.fly_speed = 150;
        wings.Session.Step();
        Assert.True(trail.trailMesh.IsLive && trail.trailMeshLeft.IsLive);
        // The fighter stops at 10, 20 and 30, one step at each, so the two newest rows end up 10
        // apart.
        for (int z = 1; z <= 3; z++)
        {
            plane.Object.Position = new(0, 0, z * 10);
            wings.Session.Step();
        }
        // Row 0 is where the tip is now, each older row where it was a frame before.
        var tip = trail.pointOnWing[0]!;
        Assert.Equal(tip.Position, trail.vertex[0]);
        Assert.Equal(tip.Position - new Vector3(0, 0, 10), trail.vertex[3]);
        // The mesh on show must hold the new rows too, not just the trail's own array.
        Assert.Equal(wings.Right.Vertices[3].Position, trail.vertex[3]);

        // Falling below the speed hides them while their rows go on following the wing.
        plane.fly_speed = 50;
        wings.Session.Step();
        plane.Object.Position = new(0, 0, 40);
        wings.Session.Step();
        Assert.False(trail.trailMesh.IsLive);
        Assert.Equal(tip.Position, trail.vertex[0]);

        // The speed is above the limit again, so only the end of the flight can hide the ribbons.
        plane.fly_speed = 150;
        GameManager.gameOver = true;
        wings.Session.Step(2);
        Assert.False(trail.trailMesh.IsLive || trail.trailMeshLeft.IsLive);
    }

    [Fact]
    public void A_kink_lifts_the_third_row_along_the_fighters_up()
    {
        using var wings = new Wings(points: 2, rows: 5);
        wings.Plane.fly_speed = 150;
        var trail = wings.Trail;
        // The flag is raised by hand and DeQueue called directly, so the test need not wait for
        // the interval; DeQueue lowers the flag again.
        trail.isUp = true;
        trail.DeQueue();
        Assert.False(trail.isUp);
        // A row starts at row * points, so row 2 starts at index 4. The wing points lie at height
        // 0, which leaves just the upDownDistance of 2.
        Assert.Equal(2, trail.vertex[2 * 2].Y);
        Assert.Equal(2, trail.vertexLeft[2 * 2 + 1].Y);
        Assert.Equal(0, trail.vertex[1 * 2].Y);
    }

    [Fact]
    public void A_fighter_without_wing_points_has_no_ribbons()
    {
        using var wings = new Wings(withPoints: false);
        // Fast enough to show ribbons, so the missing mesh is due to the missing points.
        wings.Plane.fly_speed = 150;
        wings.Session.Step(3);
        Assert.Null(wings.Trail.trailMesh!.Get<Model>().Mesh);
        Assert.Empty(wings.Trail.meshPointIndex);
    }
}
