namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>
/// Each jet airliner flown in the real airliner scene and seen through the four views the view button cycles: the chase and
/// side views show it large, and the ahead and cockpit views look past it. The pictures are left for a person to judge.
/// </summary>
public sealed class JetlinerFlightViewTests(JetPictures pictures) : IClassFixture<JetPictures>
{
    [Theory, MemberData(nameof(JetlinerTests.Names), MemberType = typeof(JetlinerTests))]
    public void The_views_show_the_jet_and_never_look_through_it(string name)
    {
        int id = Array.IndexOf(AirportAndPlaneData.PassengerplaneName, name) + 1;
        using var session = LineFlight.Prepare(0, plane: id);
        session.Open(LineFlight.Scene);
        session.Step(3);
        session.Wait(1);
        JetPictures.Save($"jetview-{name}-runway", pictures.Render(session.Stage));
        Climb(session, 250);

        var models = PassengerPlane.instance!.Object.AllInTree<Model>().Where(model => model.Enabled).ToList();
        var hud = GameManager.instance!.uiCtrl!.uiplayPassenger!;
        for (int view = 1; view <= 4; view++)
        {
            if (view > 1) session.Click(hud.changeVisionBt!);
            session.Wait(1.5f);
            Assert.Equal(view, GameManager.instance.mainCamera!.switchVision);

            var picture = pictures.Render(session.Stage);
            JetPictures.Save($"jetview-{name}-{view}", picture);
            models.ForEach(model => model.Enabled = false);
            var without = pictures.Render(session.Stage);
            models.ForEach(model => model.Enabled = true);

            // Ahead and in the cockpit nothing of the plane stands in the middle of the view; outside it is seen large.
            float whole = JetPictures.Changed(picture, without).Share, middle = JetPictures.Changed(picture, without, 0.2f, 0.8f).Share;
            if (view is 2 or 4) Assert.True(middle < 0.005f, $"view {view}: the plane covers {middle:P1} of the middle of the view");
            else Assert.True(whole > 0.01f && whole < 0.6f, $"view {view}: the plane covers {whole:P1} of the view");
        }
        Assert.Empty(session.Errors);
    }

    /// <summary>Full throttle with the rod, then the nose held up with S until the airliner is this high above its runway.</summary>
    static void Climb(Session session, float height)
    {
        var rod = GameManager.instance!.speedBt!;
        var grip = rod.Object.Get<Picture>().Area.Centre;
        session.Drag(grip, grip with { Y = (rod.originPos.Y + rod.maxLength) * Screen.Height });
        var plane = PassengerPlane.instance!;
        float ground = plane.Object.Position.Y;
        session.Stage.Input.SetKey(Key.S, true);
        Assert.True(session.WaitUntil(() => plane.Object.Position.Y > ground + height, 60), "the airliner did not climb");
        session.Stage.Input.SetKey(Key.S, false);
        session.Wait(1.5f);
    }
}
