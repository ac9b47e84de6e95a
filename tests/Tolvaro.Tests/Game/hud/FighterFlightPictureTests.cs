using Tolvaro.Tests.Content;
using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Game.hud;

/// <summary>The fighter's interface over its own scene, as the player sees it: on the deck, taking off by a click, and in each view.</summary>
public sealed class FighterFlightPictureTests
{
    /// <summary>A player past every lesson and the five take-off hints, so that nothing stops the flight.</summary>
    static Dictionary<string, object> Veteran => new(Enumerable.Range(1, 19).Select(step => KeyValuePair.Create($"haspassturtorial{step}", (object)1))) { ["hastutorial"] = 5 };

    [Fact]
    public void A_click_in_the_lift_off_zone_takes_off_and_the_HUD_is_drawn_in_every_view()
    {
        _ = Display.Name;
        using var session = new Session(new() { Profile = Veteran });
        session.Open(FighterScene.Name);
        using var view = new OffscreenView(1280, 768);
        session.Step(30);
        File.WriteAllBytes(Sheets.PathOf("fighter-hud-deck.png"), view.RenderPng(session.Stage));
        var fighter = BattlePlane.instance!;
        bool zone = session.WaitUntil(() => fighter.isWillFly, 20);
        Assert.True(zone, $"at {fighter.Object.Position}, speed {fighter.fly_speed}, auto {fighter.isAutoMove}, over {GameManager.gameOver}");
        session.Wait(0.4f);
        File.WriteAllBytes(Sheets.PathOf("fighter-hud-zone.png"), view.RenderPng(session.Stage));
        session.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.6f));
        var g = GameManager.instance!.uiCtrl!.uiplayBattle!.gesture!;
        Assert.True(fighter.isFlySuccess, $"zone {fighter.isWillFly} hit {g.isHit} enter {g.isEnter} live {g.IsLive} began {g.beganPos}");
        Assert.True(session.WaitUntil(() => fighter.isControlled, 30));
        var hud = GameManager.instance!.uiCtrl!.uiplayBattle!;
        session.Step();
        Assert.True(hud.active_mark);
        for (int v = 1; v <= 4; v++)
        {
            if (v > 1) session.Click(hud.changeVision!);
            session.Step(20);
            File.WriteAllBytes(Sheets.PathOf($"fighter-hud-view{v}.png"), view.RenderPng(session.Stage));
        }
        Assert.Equal(4, GameManager.instance.battleCamera!.switchVision);
    }
}
