using Tolvaro.Lab;

namespace Tolvaro.Tests.Content;

/// <summary>The fighter's side view, ahead and to the left once it is the player's: every fighter stands large and whole in it.</summary>
public sealed class FighterSideViewTests
{
    /// <summary>The fighter's first landing off the deck, a task in which the side view is not given over to the cockpit.</summary>
    const int DeckToAirportLine = 10;

    public static TheoryData<int> Fighters() => [.. Enumerable.Range(1, Fighter.Fighters)];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void In_the_side_view_every_fighter_stands_large_and_whole(int id)
    {
        using var session = LineFlight.Prepare(DeckToAirportLine, fighter: new(id, 1));
        session.Open(Loading.BattleLevelName);
        session.Step(3);
        session.Stage.Input.MoveMouse(new(Screen.Width / 2f, Screen.Height * 0.55f));
        session.Stage.Input.SetMouseButton(true);
        Assert.True(session.WaitUntil(() => BattlePlane.instance is { isControlled: true }, 20), "the fighter was not handed over");
        session.Stage.Input.SetMouseButton(false);
        var hud = GameManager.instance!.uiCtrl!.uiplayBattle!;
        session.Click(hud.changeVision!);
        session.Wait(0.5f);
        session.Click(hud.changeVision!);
        session.Wait(1);
        Assert.Equal(3, GameManager.instance.battleCamera!.switchVision);

        var camera = Camera.Main!;
        float left = 1, right = 0, bottom = 1, top = 0;
        // The fighter's own parts; its trails and flames are drawn in the world's space.
        var parts = BattlePlane.instance!.Object.AllInTree<Model>().Where(model => model.Enabled && model.Mesh != null && (model.Object.Name is "body" or "wheel" || model.Object.Name.StartsWith("propeller", StringComparison.Ordinal)));
        foreach (var model in parts)
            foreach (var vertex in model.Mesh!.Geometry.Vertices)
            {
                var at = camera.ToScreen(model.Object.ToWorld(vertex.Position));
                var (x, y) = (at.X / Screen.Width, at.Y / Screen.Height);
                (left, right, bottom, top) = (MathF.Min(left, x), MathF.Max(right, x), MathF.Min(bottom, y), MathF.Max(top, y));
            }
        string seen = FormattableString.Invariant($"{AirportAndPlaneData.BattlePlaneName[id - 1]} spans x {left:F2}..{right:F2}, y {bottom:F2}..{top:F2}");
        Assert.True(left > 0.02f && right < 0.98f && bottom > 0.02f && top < 0.98f, seen);
        Assert.True(right - left > 0.25f, seen);
    }
}
