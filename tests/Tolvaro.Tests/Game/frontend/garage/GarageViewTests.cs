/*
 * Checks on screen coordinates that the shown plane fits between the garage's two panels. It
 * projects the vertices of the plane's live models through the main camera and compares their
 * leftmost and rightmost points with the panels' inner edges.
 */
namespace Tolvaro.Tests.Game.Frontend;

/// <summary>The garage leaves the plane it shows in view: the plane stands in the room between its two panels.</summary>
public sealed class GarageViewTests
{
    [Theory]
    [InlineData("airliner")]
    [InlineData("fighter")]
    public void The_plane_stands_between_the_panels(string kind)
    {
        using var game = new FrontEnd();
        var garage = Garage.Open(game);
        if (kind == "fighter") game.Click(garage.toBattlePlane);
        // The fighter gets longer because the switch of kinds sets the camera moving.
        game.Session.Wait(kind == "fighter" ? 3 : 1);

        var camera = Camera.Main!;
        var scale = Screen.PerReferencePixel;
        float from = GarageWindows.Figures.Right * scale.X, to = GarageWindows.Actions.X * scale.X, low = GarageWindows.Figures.Y * scale.Y;
        // The bounds start inverted, so if no vertex counts, left stays above right and the first
        // assertion reports that no plane is drawn.
        float left = float.MaxValue, right = float.MinValue;
        var planes = game.Session.Stage.Scene.Objects.First(node => node.Name == "Planes").Get<UIPlaneManager>();
        var shown = kind == "fighter" ? planes.currentBattlePlane! : planes.currentPassengerPlane!;
        foreach (var model in shown.AllInTree<Model>().Where(model => model.IsLive && model.Mesh != null))
            foreach (var vertex in model.Mesh!.Geometry.Vertices)
            {
                var at = camera.ToScreen(model.Object.ToWorld(vertex.Position));
                if (at.Z > 0 && at.Y > low) (left, right) = (MathF.Min(left, at.X), MathF.Max(right, at.X));
            }
        Assert.True(left < right, "no plane is drawn");
        Assert.True(left >= from && right <= to, $"the {kind} spans {left:0} to {right:0}, the room between the panels {from:0} to {to:0}");
    }
}
