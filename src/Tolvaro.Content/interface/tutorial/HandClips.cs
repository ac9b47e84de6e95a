namespace Tolvaro.Content;

/// <summary>
/// The hand's five clips. The tap presses the hand toward its tip wherever it stands; the others carry it over the airliner's
/// controls as the hints name them: up the throttle lever, down over the stick, and onto the radar in either layout.
/// Points are reference pixels of the 800 x 480 screen.
/// </summary>
public static class HandClips
{
    // One glide: the hand fades in, travels, rests at the end and fades before it starts again, seconds.
    const float Fade = 0.2f, Travel = 1.1f, Rest = 0.4f;

    // A tap: the hand shrinks toward its tip and back, once a second.
    const float Pressed = 0.84f;

    public static ClipPlayer Make() => new(
        Tap(),
        Glide(TurtorialManager.handMoveUpAnimName, Throttle(HudLayout.ThrottleRest.Y), Throttle(HudLayout.ThrottleTop - 0.015f)),
        Glide(TurtorialManager.handMoveDownAnimName, new(120, 148), new(120, 66)),
        Nudge(TurtorialManager.radarAnimName, HudLayout.Radar.Centre + new Vector2(6, -22), HudLayout.Radar.Centre + new Vector2(2, -4)),
        Nudge(TurtorialManager.radarForthVisionAnimName, HudLayout.CockpitRadar.Centre + new Vector2(4, 22), HudLayout.CockpitRadar.Centre + new Vector2(0, 4)));

    /// <summary>The lever's grip at a height of the screen, in fractions.</summary>
    static Vector2 Throttle(float height) => new(HudLayout.ThrottleRest.X * Screen.ReferenceWidth, height * Screen.ReferenceHeight);

    static Clip Tap()
    {
        var size = new Curve((0, 1), (0.35f, 1), (0.5f, Pressed), (0.7f, 1), (1.1f, 1)) { Eases = true };
        return new(TurtorialManager.handClikAnimName, ClipWrap.Loop, (size, PressTo));
    }

    static void PressTo(SceneObject hand, float size) => hand.Get<Picture>().Inset = HandPicture.TapInset().Scaled(new(size));

    static Clip Glide(string name, Vector2 from, Vector2 to)
    {
        float end = Fade + Travel + Rest + Fade;
        var x = new Curve((0, from.X), (Fade, from.X), (Fade + Travel, to.X), (end, to.X)) { Eases = true };
        var y = new Curve((0, from.Y), (Fade, from.Y), (Fade + Travel, to.Y), (end, to.Y)) { Eases = true };
        var shown = new Curve((0, 0), (Fade, 1), (end - Fade, 1), (end, 0));
        return new(name, ClipWrap.Loop, (x, AcrossTo), (y, UpTo), (shown, ShownAs));
    }

    /// <summary>To and fro between two points, as a finger taps at something.</summary>
    static Clip Nudge(string name, Vector2 from, Vector2 to)
    {
        var x = new Curve((0, from.X), (0.45f, to.X)) { Eases = true };
        var y = new Curve((0, from.Y), (0.45f, to.Y)) { Eases = true };
        return new(name, ClipWrap.PingPong, (x, AcrossTo), (y, UpTo));
    }

    static void AcrossTo(SceneObject hand, float x) => hand.Position = hand.Position with { X = x / Screen.ReferenceWidth };

    static void UpTo(SceneObject hand, float y) => hand.Position = hand.Position with { Y = y / Screen.ReferenceHeight };

    // Tints are doubled: half alpha is the picture as painted.
    static void ShownAs(SceneObject hand, float shown) => hand.Get<Picture>().Tint = Colour.Neutral with { A = 0.5f * shown };
}
