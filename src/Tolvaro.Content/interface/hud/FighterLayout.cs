namespace Tolvaro.Content;

/// <summary>
/// Where the fighter HUD's parts stand, in reference pixels of the 800 x 480 screen. The outside views share one
/// layout; the cockpit puts the read-outs, the boost and the rocket key on its panel under the canopy.
/// </summary>
static class FighterLayout
{
    // Along the top: the clocks at the left, the view, screenshot and pause buttons at the right as in the airliner.
    public static readonly Rect Timing = new(16, 424, 176, 40), Timing02 = new(16, 376, 176, 88);
    public static readonly Vector2 ClockTop = new(104, 444), ClockUnder = new(104, 400);

    // Under the single clock: what the ring course's clock asks of the boost.
    public static readonly Rect BoostHint = new(24, 396, 280, 24);

    // The speed dial and its figures at the bottom left of the middle, the radar at the bottom right of it.
    public static readonly Rect Speed = new(216, 16, 112, 112), SpeedFigures = new(336, 40, 88, 28), SpeedUnit = new(336, 24, 88, 16);
    public static readonly Rect Radar = new(472, 16, 112, 112);

    // The boost key at the bottom right, and the rocket key beside it in fighting mode.
    public static readonly Rect Boost = new(696, 30, 88, 88), BoostWords = new(680, 6, 120, 16), Rocket = new(600, 32, 72, 72);

    // Steering: the joystick's ring, or the tilt keys at a desk, at the bottom left.
    public static readonly Rect StickRing = new(40, 32, 128, 128), Keys = new(24, 56, 104, 68), KeysWords = new(16, 32, 120, 16);

    // The take-off: a bar along the deck's run, with its lift-off mark, and the words that say what to do.
    public static readonly Rect TakeOffBar = new(200, 152, 400, 24), TakeOffWords = new(200, 184, 400, 24);
    public const float LiftOffAt = 0.72f;

    /// <summary>Where a ring's grade appears, and how high it drifts before it goes.</summary>
    public static readonly Vector2 Grade = new(400, 300);
    public static readonly Vector2 GradeSize = new(192, 48);
    public const float GradeTop = 0.8f;

    public static readonly Vector2 Reticle = new(400, 240);

    // The cockpit: read-outs, boost and rocket key on the panel; the radar on its middle.
    public static readonly Rect CockpitClocks = new(200, 72, 136, 60), CockpitSpeedPanel = new(200, 12, 136, 52);
    public static readonly Rect CockpitSpeed = new(200, 36, 136, 28), CockpitSpeedUnit = new(200, 18, 136, 16);
    public static readonly Vector2 CockpitClock = new(268, 102), CockpitClockUnder = new(268, 88), CockpitClockTop = new(268, 116);
    public static readonly Rect CockpitRadar = new(344, 16, 112, 112), CockpitBoost = new(560, 40, 72, 72), CockpitRocket = new(472, 40, 72, 72);
}
