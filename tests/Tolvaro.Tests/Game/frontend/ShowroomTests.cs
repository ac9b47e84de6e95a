/*
 * Checks the limits of the hangar rig's drags and the top bar's levelling, each in a fresh game
 * taken to the hangar. The swipe test sets the rig's movement itself, the close-up test drags with
 * the mouse, and the level test starts from a prepared profile.
 */
namespace Tolvaro.Tests.Game.Frontend;

/// <summary>The hangar rig's rules that a drag decides: the swipe threshold and the close-up's height band; and the top bar's levels.</summary>
public sealed class ShowroomTests
{
    [Theory]
    [InlineData(-5, false)]
    [InlineData(-5.5f, true)]
    [InlineData(8, false)]
    public void Only_a_drag_faster_than_five_pixels_a_frame_toward_the_fighter_switches(float dragX, bool switches)
    {
        using var game = new FrontEnd();
        game.ToHangar();
        // Set directly so that the limit is met exactly: -5 does not switch, -5.5 does, and 8
        // points away from the fighter.
        game.Rig.deltaMove = new(dragX, 0);
        game.Session.Step();
        Assert.Equal(switches, game.Rig.isChangePlane);
    }

    [Fact]
    public void The_close_up_stays_within_its_height_band_however_long_the_drag()
    {
        using var game = new FrontEnd();
        game.ToHangar();
        game.TapHangar();
        game.Session.Drag(new(400, 200), new(400, 400), frames: 120);
        Assert.InRange(game.Rig.Object.Position.Y, game.Rig.minPosy, game.Rig.maxPosy);
        game.Session.Drag(new(400, 380), new(400, 110), frames: 120);
        Assert.InRange(game.Rig.Object.Position.Y, game.Rig.minPosy, game.Rig.maxPosy);
        // Neither drag may count as the tap that leaves the close-up.
        Assert.True(game.Rig.isShowCurrent);
    }

    [Fact]
    public void The_top_bar_rolls_surplus_experience_over_into_levels()
    {
        int need5 = 0, need6 = 0;
        using (var probe = new FrontEnd()) (need5, need6) = (PlayerLevel.GetLevelUpExp(5), PlayerLevel.GetLevelUpExp(6));
        // Level 5 uses up need5 and level 6 need6, so the player ends at level 7 with the 10 left
        // over.
        using var game = new FrontEnd(new Dictionary<string, object> { ["player_level"] = 5, ["experence"] = need5 + need6 + 10 });
        game.ToHangar();
        Assert.Equal(7, GameData.player_level);
        Assert.Equal(10, GameData.exp);
        Assert.Equal("7", UIPlanShowPublic.instance!.playerLevel!.Text);
        Assert.Equal(7, game.Session.Saved["player_level"]);
    }
}
