using Tolvaro.Lab;

namespace Tolvaro.Tests.Content;

/// <summary>
/// The chase view of every airliner on its runway and in its climb: the plane stands whole in the picture, its wing tips a
/// margin inside the edges, and a plane that fits the scene's distances is not drawn back from.
/// </summary>
public sealed class AirlinerChaseTests
{
    public static TheoryData<int> Planes() => [.. Enumerable.Range(1, AirportAndPlaneData.PassengerplaneName.Length)];

    [Theory]
    [MemberData(nameof(Planes))]
    public void From_behind_every_airliner_stands_whole_in_the_picture(int plane)
    {
        using var session = LineFlight.Prepare(0, plane: plane);
        session.Open(LineFlight.Scene);
        session.Step(3);
        session.Wait(6);
        var chase = GameManager.instance!.mainCamera!;
        string name = AirportAndPlaneData.PassengerplaneName[plane - 1];
        // Whole, and clear of the throttle rod at the right, whose glass would lie over a wing tip.
        var rod = GameManager.instance.speedBt!;
        var gripArea = rod.Object.Get<Picture>().Area;
        float clear = gripArea.X / Screen.Width - 0.01f;
        var (left, right) = Across();
        Assert.True(left > 0.03f && right < clear, $"{name} on its runway spans {left:F2} to {right:F2} of the width; the rod starts at {clear:F2}");
        // Drawn back only as far as a wide plane needs.
        Assert.True(chase.minDistance == 34 || right - left > 0.62f, $"{name} is followed from {chase.minDistance:F0} m and spans only {right - left:P0}");

        var grip = gripArea.Centre;
        session.Drag(grip, grip with { Y = (rod.originPos.Y + rod.maxLength) * Screen.Height });
        var flying = PassengerPlane.instance!.Object;
        float ground = flying.Position.Y;
        session.Stage.Input.SetKey(Key.S, true);
        Assert.True(session.WaitUntil(() => flying.Position.Y > ground + 150, 60), $"{name} did not climb");
        session.Stage.Input.SetKey(Key.S, false);
        (left, right) = Across();
        Assert.True(left > 0.03f && right < clear, $"{name} in its climb spans {left:F2} to {right:F2} of the width; the rod starts at {clear:F2}");
    }

    /// <summary>The airliner's left and right edges in the main camera's picture, as fractions of its width.</summary>
    static (float Left, float Right) Across()
    {
        var camera = Camera.Main!;
        float left = float.MaxValue, right = float.MinValue;
        foreach (var model in PassengerPlane.instance!.Object.AllInTree<Model>().Where(model => model.Enabled && model.Mesh != null))
            foreach (var vertex in model.Mesh!.Geometry.Vertices)
            {
                float x = camera.ToScreen(model.Object.ToWorld(vertex.Position)).X / Screen.Width;
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
        return (left, right);
    }
}
