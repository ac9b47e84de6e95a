namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>
/// Each jet airliner on show in the real hangar, as a player who owns it sees it, and in the close-up that a click on it
/// opens, where the camera stands back and turns about it: both show all of it. The pictures are left for a person to judge.
/// </summary>
public sealed class JetlinerHangarTests(JetPictures pictures) : IClassFixture<JetPictures>
{
    [Theory, MemberData(nameof(JetlinerTests.Names), MemberType = typeof(JetlinerTests))]
    public void The_hangar_shows_the_jet_whole_and_close(string name)
    {
        int id = Array.IndexOf(AirportAndPlaneData.PassengerplaneName, name) + 1;
        using var session = new Session(new() { Profile = Owning(id) });
        session.Open(PlaneShowScene.Name);
        session.Step(2);
        session.Click(UIHomePage.instance!.play!);
        session.Wait(3);

        var manager = session.Stage.Scene.Objects.SelectMany(root => root.AllInTree<UIPlaneManager>()).Single();
        var shown = manager.currentPassengerPlane!;
        Assert.Equal(name, shown.Name);
        foreach (var view in new[] { "hangar", "closeup" })
        {
            if (view == "closeup")
            {
                session.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
                session.Wait(2);
            }
            var picture = pictures.Render(session.Stage);
            JetPictures.Save($"jethangar-{name}-{view}", picture);

            var models = shown.AllInTree<Model>().ToList();
            models.ForEach(model => model.Enabled = false);
            var without = pictures.Render(session.Stage);
            models.ForEach(model => model.Enabled = true);
            var (share, edge) = JetPictures.Changed(picture, without);
            Assert.True(share > 0.02f, $"{view}: the jet covers only {share:P1} of the picture");
            Assert.True(edge == 0, $"{view}: the jet is cut off by the picture's edge ({edge} pixels)");
        }
        Assert.Empty(session.Errors);
    }

    /// <summary>A player of some standing who owns the plane and has it chosen, past the welcome days and the sale.</summary>
    static Dictionary<string, object> Owning(int id)
    {
        var profile = new Dictionary<string, object>(Enumerable.Range(1, 19).Select(step => KeyValuePair.Create($"haspassturtorial{step}", (object)1)))
        {
            ["player_level"] = 6,
            ["habuysale"] = 1,
            ["host.bonusdate"] = DateOnly.FromDateTime(new SessionOptions().Start).DayNumber,
            [GameData.PASSENGER_PLANE_ID] = id,
            [$"ispassenger{id}Buy"] = 1,
        };
        return profile;
    }
}
