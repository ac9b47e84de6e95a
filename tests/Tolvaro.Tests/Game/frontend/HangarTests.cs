/*
 * Plays the hangar through FrontEnd's clicks, taps and drags and checks what the rig, the overlay
 * and the top bar show after each. Each test opens its own game and goes to the hangar first,
 * where the airliner stands, so a fighter case has to switch kind before it looks at anything. The
 * layout test instead writes planes and levels straight into GameData and has the overlay show
 * them, then measures the parts with the helpers of KitLayoutTests.
 */
using Tolvaro.Tests.Content;

namespace Tolvaro.Tests.Game.Frontend;

/// <summary>The hangar as a player goes round it: both planes, the arrows, the close-up and the way back.</summary>
public sealed class HangarTests
{
    [Fact]
    public void Home_to_hangar_to_both_planes_and_the_close_up_and_back()
    {
        using var game = new FrontEnd();
        game.ToHangar();

        var overlay = UIPlaneShow.instance!;
        Assert.True(overlay.isShow && UIPlanShowPublic.instance!.IsLive);
        Assert.False(UIHomePage.instance.Exists());
        Assert.False(SceneManagerOnPlaneShow.instance!.home.Exists());
        Assert.Equal(game.Rig.passengerOriginPos, game.Rig.Object.Position);
        // The airliner stands: the arrows lead to the fighter, and its three figures show.
        Assert.True(overlay.rightBt!.IsLive && overlay.rightBt2!.IsLive);
        Assert.False(overlay.leftBt!.Object.Active || overlay.leftBt2!.Object.Active);
        Assert.True(overlay.oilValue!.IsLive);
        Assert.EndsWith("km/h", overlay.speedValue!.Text);

        game.SwitchKind();
        Assert.False(PlaneShowCamera.isPassengerPlane);
        Assert.InRange(MathF.Abs(game.Rig.Object.Position.X - game.Rig.battleOriginPos.X), 0, 0.1f);
        Assert.True(overlay.leftBt.IsLive && overlay.leftBt2.IsLive);
        Assert.False(overlay.rightBt.Object.Active || overlay.rightBt2.Object.Active);
        Assert.False(overlay.oilValue.IsLive);
        // The speed is turned from metres per second into km/h and the cast drops the fraction, so
        // 250.5 m/s would read 901km/h, not 902.
        string fighterSpeed = ((int)(PlaneData.GetBattleMaxSpeed(1, 1) * 3.6f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "km/h";
        Assert.Equal(fighterSpeed, overlay.speedValue.Text);

        // A tap in the middle opens the close-up, which hides the overlay and the bar; a tap there leaves it.
        game.TapHangar();
        Assert.True(game.Rig.isShowCurrent);
        game.Session.Step();
        Assert.False(overlay.Object.Active || UIPlanShowPublic.instance.Object.Active);
        // No key or mouse is used during the second that follows, so a changed angle means that
        // the close-up turns by itself.
        var before = game.Rig.Object.Angles.Y;
        game.Session.Wait(1);
        Assert.NotEqual(before, game.Rig.Object.Angles.Y);
        game.TapHangar();
        Assert.False(game.Rig.isShowCurrent);
        Assert.True(overlay.isShow && overlay.Object.Active);

        game.SwitchKind();
        Assert.True(PlaneShowCamera.isPassengerPlane);
        Assert.InRange(MathF.Abs(game.Rig.Object.Position.X - game.Rig.passengerOriginPos.X), 0, 0.01f);

        game.Click(overlay.back);
        Assert.Equal(GameState.State.HomePage, GameState.state);
        Assert.True(UIHomePage.instance.Exists());
        // Going home removes the overlay and the bar altogether, while the close-up above only
        // made their objects inactive.
        Assert.False(UIPlaneShow.instance.Exists() || UIPlanShowPublic.instance.Exists());
        Assert.True(SceneManagerOnPlaneShow.instance.home.Exists());
        Assert.False(SceneManagerOnPlaneShow.instance.hanger.Exists());
        Assert.Empty(game.Session.Errors);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0.9f, false)]
    public void Only_a_tap_in_the_middle_band_opens_the_close_up(float height, bool opens)
    {
        using var game = new FrontEnd();
        game.ToHangar();
        // A tenth, half and nine tenths of the height show that the band lies around the middle
        // and stops short of both ends; they do not pin down its edges.
        game.Session.Click(new Vector2(Screen.Width * 0.5f, Screen.Height * height));
        Assert.Equal(opens, game.Rig.isShowCurrent);
    }

    [Fact]
    public void A_swipe_to_the_left_switches_to_the_fighter_and_the_task_button_waits_for_it()
    {
        using var game = new FrontEnd();
        game.ToHangar();
        var overlay = UIPlaneShow.instance!;
        // 400 pixels in 8 frames is about 50 a frame to the left, far beyond the threshold of five
        // that ShowroomTests checks.
        game.Session.Drag(new(600, 240), new(200, 240), frames: 8);
        Assert.True(game.Rig.isChangePlane);
        // During the switch the overlay already shows the fighter, and the task button does nothing.
        Assert.False(overlay.oilValue!.IsLive);
        // This click must come before the wait below, while isChangePlane still holds. Click fails
        // on a button that is not live, so a false stateDetect cannot come from a hidden one.
        game.Click(overlay.task);
        Assert.False(game.Controller.stateDetect);
        Assert.True(game.Session.WaitUntil(() => !game.Rig.isChangePlane, 10));
        Assert.False(PlaneShowCamera.isPassengerPlane);
    }

    /// <summary>
    /// 800x480 and 1280x768 share the 5:3 shape at two scales, and 1024x768 adds the narrower 4:3.
    /// </summary>
    [Theory]
    [InlineData(true, 800, 480)]
    [InlineData(false, 800, 480)]
    [InlineData(true, 1280, 768)]
    [InlineData(false, 1024, 768)]
    public void Every_planes_figures_stand_apart_within_their_panel(bool airliner, int width, int height)
    {
        using var game = new FrontEnd(new SessionOptions { ScreenWidth = width, ScreenHeight = height });
        game.ToHangar();
        if (!airliner) game.SwitchKind();
        var overlay = UIPlaneShow.instance!;
        for (int id = 1; id <= 12; id++)
            foreach (int level in (int[])[1, 10])
            {
                if (airliner)
                {
                    GameData.currentPassengerPlane = id;
                    GameData.setPassengerPlaneLevelId(id, level);
                }
                else
                {
                    GameData.currentBattlePlane = id;
                    GameData.setBattlePlaneLevelId(id, level);
                }
                // The plane and level were changed in GameData directly, so the overlay has to
                // show itself again before its parts are measured.
                overlay.Show();

                var panel = KitLayoutTests.InReference(overlay.background!.Area);
                // In the filter, "or Picture" belongs to the type pattern, so the overlap test
                // applies to labels and pictures alike. The background is left out because it
                // would collide with every part on it. A part that is only partly on the panel is
                // still collected, and then fails the check that it lies within.
                var parts = overlay.Object.AllInTree<Overlay>()
                    .Where(part => part.IsShown && part != overlay.background && part.Object.Name is not ("Bar" or "Fill") && part is Label { Text.Length: > 0 } or Picture && KitLayoutTests.Overlap(Box(part), panel))
                    .Select(part => (Name: part is Label label ? label.Text : part.Object.Name, Box: Box(part)))
                    .ToList();
                // A part that has left the panel entirely is not collected, so without this count
                // it would go unnoticed.
                Assert.Equal(airliner ? 9 : 6, parts.Count);
                foreach (var (name, box) in parts)
                    Assert.True(KitLayoutTests.Within(box, panel, slack: 0.5f), $"\"{name}\" of plane {id} at level {level} leaves the panel.");
                // Starting j at i + 1 compares each pair once and no part with itself: 36 pairs
                // for nine parts, 15 for six.
                for (int i = 0; i < parts.Count; i++)
                    for (int j = i + 1; j < parts.Count; j++)
                        Assert.False(KitLayoutTests.Overlap(parts[i].Box, parts[j].Box), $"\"{parts[i].Name}\" runs into \"{parts[j].Name}\" for plane {id} at level {level}.");
                // Fitting the panel is not enough: the size that Lay returns for these two labels
                // must not fall below Kit.LeastText.
                foreach (var label in new[] { overlay.speedValue!, overlay.durabilityValue! }) Assert.True(label.Lay([]) >= Kit.LeastText);
            }
    }

    [Theory]
    [InlineData(true, 10, 1)]
    [InlineData(true, 9, 0.9f)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 5, 0.5f)]
    public void The_durability_figure_is_the_planes_rating_and_its_bar_what_is_left_of_it(bool airliner, int durability, float left)
    {
        // The durability goes into the profile before the game starts, under the key of plane 1 of
        // the kind under test. The text stays "10" whatever is stored, while a stored 9 leaves the
        // bar 0.9 of conditionWidth.
        using var game = new FrontEnd(new Dictionary<string, object> { [airliner ? "passengerPlane1Durability" : "battlePlane1Durability"] = durability });
        game.ToHangar();
        if (!airliner) game.SwitchKind();
        var overlay = UIPlaneShow.instance!;
        Assert.Equal("10", overlay.durabilityValue!.Text);
        Assert.Equal(left * overlay.conditionWidth, KitLayoutTests.InReference(overlay.condition!.Area).Width, 0.01f);
        // At durability 0 the bar has no width left, yet the object that holds it must stay on the
        // screen.
        Assert.True(overlay.condition.Object.Parent!.IsLive);
    }

    /// <summary>
    /// A label is measured by its text, a picture by its whole area. The cast holds because the
    /// filter checks the type before it calls this; another kind of overlay would throw.
    /// </summary>
    static Rect Box(Overlay part) => part is Label label ? KitLayoutTests.TextBox(label) : KitLayoutTests.InReference(((Picture)part).Area);
}
