/*
 * Opens the home scene at two screen widths to check the sea's height, movement and colours, and a
 * small scene of its own to check the shine. The sea is reached through the static
 * SceneManagerOnPlaneShow.instance, so the scene must be open first.
 */
using Tolvaro.Tests.Game.Frontend;

namespace Tolvaro.Tests.Game.World;

/// <summary>The home set's decor by device class, and the shine that others lay on a surface.</summary>
public sealed class HomeDecorTests
{
    [Theory]
    [InlineData(800, 0, true)]
    [InlineData(798, -403.5f, false)]
    public void The_home_sea_is_made_for_the_device(int width, float height, bool moves)
    {
        using var session = new Session(new SessionOptions { ScreenWidth = width, ScreenHeight = 480 }).Open(FrontEnd.Scene);
        var control = SceneManagerOnPlaneShow.instance!.home!.AllInTree<SeaControl>().Single();
        var sea = control.sea!;
        Assert.Equal(height, sea.Position.Y);
        var material = sea.Get<Model>().Material;
        var before = material.TextureOffset;
        session.Wait(2);
        Assert.Equal(moves, material.TextureOffset != before);
        // Only a good device's sea takes the home page's colours.
        Assert.Equal(moves, material.GetColour(Material.WaterBase) == sea.Get<SeaMoveOnHome>().baseColor);
    }

    /// <summary>
    /// The rows fit a scale of 0.8 - 0.007 × height: 9 gives 0.737 and 100 gives 0.1. The lift is a
    /// third of the height at 9 but a flat 5 at 10 and at 100, so 9 and 10 guard the jump.
    /// </summary>
    [Theory]
    [InlineData(9, 2.997f, 0.737f)]
    [InlineData(10, 5, 0.73f)]
    [InlineData(100, 5, 0.1f)]
    [InlineData(0, 0, 0.8f)]
    public void A_shine_is_lifted_and_sized_by_the_height_it_is_seen_from(float height, float lift, float scale)
    {
        var shine = new PanelShine();
        var material = new Material();
        var catalogue = new Catalogue();
        // The shine starts inactive, so only appear can make it active below.
        catalogue.AddScene("shine", () => [new SceneObject("shine", new Model(null, material), shine) { Active = false }]);
        using var session = new Session(new SessionOptions { Catalogue = catalogue }).Open("shine");

        shine.appear(1, 2, 3, 0, 1, 0, height);
        Assert.True(shine.Object.Active);
        Assert.Equal(2 + lift, shine.Object.Position.Y, 3);
        Assert.Equal(scale, shine.mat!.GetNumber(PanelShine.ScaleName), 4);
        shine.disappear();
        Assert.False(shine.Object.Active);
    }
}
