using Tolvaro.Lab;

namespace Tolvaro.Tests.Game.mission;

/// <summary>
/// The chase view on a final approach, flown by the lab's pilot: the runway the airliner comes down to shows above its fin,
/// within the picture, and the whole plane stands inside its sides and clear of the instruments along the bottom.
/// </summary>
public sealed class ApproachViewTests
{
    /// <summary>The shuttle between two airports, and how far short of the touch-down point the view is judged, metres.</summary>
    const int ShuttleLine = 1;
    const float Out = 2500;

    sealed class Final : Exception;

    [Theory]
    [InlineData(7)] // the large twinjet
    [InlineData(10)] // the double-decker, with the tallest fin
    public void On_the_final_approach_the_runway_shows_over_the_fin_and_the_plane_over_the_instruments(int plane)
    {
        using var session = LineFlight.Prepare(ShuttleLine, plane: plane);
        session.Open(LineFlight.Scene);
        var runway = FlyToFinal(session);
        var camera = Camera.Main!;
        Assert.Equal(1, GameManager.instance!.mainCamera!.switchVision);

        var scale = Screen.PerReferencePixel;
        var threshold = camera.ToScreen(runway.Centre - runway.Direction * (runway.Length / 2));
        Assert.True(threshold.Z > 0 && threshold.Y < Screen.Height - 8 * scale.Y, $"the runway's near end is at {threshold}, not in the picture");
        float dialsTop = new[] { HudLayout.Speed, HudLayout.Bank, HudLayout.Fuel, HudLayout.Radar }.Max(dial => dial.Top) * scale.Y;
        float dialsLeft = HudLayout.Speed.X * scale.X, dialsRight = HudLayout.Radar.Right * scale.X;

        foreach (var model in PassengerPlane.instance!.Object.AllInTree<Model>().Where(model => model.Enabled && model.Mesh != null))
            foreach (var vertex in model.Mesh!.Geometry.Vertices)
            {
                var at = camera.ToScreen(model.Object.ToWorld(vertex.Position));
                Assert.True(at.X > 0.03f * Screen.Width && at.X < 0.97f * Screen.Width, $"the plane at {at} reaches the picture's side");
                if (MathF.Abs(at.X - threshold.X) < 4 * scale.X)
                    Assert.True(at.Y < threshold.Y, $"the plane at {at} stands over the runway's near end at {threshold}");
                if (at.X > dialsLeft && at.X < dialsRight)
                    Assert.True(at.Y > dialsTop, $"the plane at {at} is behind the instruments, whose tops are at {dialsTop}");
            }
    }

    /// <summary>Lets the pilot fly the shuttle until the airliner is in line with its runway, low and a little way out.</summary>
    static Approach FlyToFinal(Session session)
    {
        var runway = Approach.Find(SceneLoader.airportsId[^1] - 1, Vector3.Zero)!.Value;
        session.AfterFrame = () =>
        {
            var at = PassengerPlane.instance!.Object.Position;
            runway = Approach.Find(runway.Airport, at)!.Value;
            float toGo = -runway.Along(at);
            if (toGo is > 0 and < Out && MathF.Abs(runway.Across(at)) < 30 && at.Y - runway.Surface < 400) throw new Final();
        };
        try
        {
            new AirlinerPilot(session).FlyTask();
        }
        catch (Final)
        {
            session.AfterFrame = null;
            return runway;
        }
        throw new Xunit.Sdk.XunitException("The flight ended before its final approach.");
    }
}
