namespace Tolvaro.Content;

/// <summary>
/// The engine loops and the take-offs that lead into them. A loop's noise is closed by a cross-fade; its tones and swells repeat a whole number of times per turn, so they need none.
/// A take-off is the same engine pushed harder, and ends where the loop begins.
/// </summary>
static class Engines
{
    public const double LoopSeconds = 6; // every tone and swell below repeats a whole number of times in this
    const double Overlap = 0.4; // seconds of cross-fade that close the noise
    static readonly int WarmUp = Track.FramesOf(0.2); // lets the filters settle before the take begins

    public const double AirlinerTakeOffSeconds = 6, FighterTakeOffSeconds = 5, PropellerTakeOffSeconds = 6;
    const float PistonGain = 0.5f; // against the air that the propeller moves

    public static Track Airliner() => Looped(Fan(), AirlinerTones, AirlinerSway);

    public static Track Fighter() => Looped(Jet(), FighterTones, FighterSway);

    /// <summary>A light plane: the piston engine over a softer rush of air than the jets'.</summary>
    public static Track Propeller()
    {
        var take = Track.Of(LoopSeconds + Overlap);
        Air().Fill(take, _ => 1, AirlinerSway, WarmUp);
        var loop = Loop.Close(take, Track.FramesOf(LoopSeconds));
        PistonEngine.Fill(loop, _ => 1, PistonGain);
        return loop;
    }

    /// <summary>Full throttle for the roll and the climb, then back to cruise.</summary>
    public static Track PropellerTakeOff()
    {
        var take = Track.Of(PropellerTakeOffSeconds);
        Func<float, float> thrust = time => 1 + 0.3f * Rise(time, 0, 1.2f) * (1 - Rise(time, 4.0f, 5.4f));
        Air().Fill(take, thrust, AirlinerSway, WarmUp);
        PistonEngine.Fill(take, thrust, PistonGain);
        take.Taper(0.15, 0.04);
        return take;
    }

    /// <summary>The engines run up to take-off power, hold it through the roll and lift-off, and ease back to the climb.</summary>
    public static Track AirlinerTakeOff()
    {
        var take = Track.Of(AirlinerTakeOffSeconds);
        Func<float, float> thrust = time => 1 + 0.5f * Rise(time, 0, 1.6f) * (1 - Rise(time, 4.0f, 5.4f));
        Fan().Fill(take, thrust, AirlinerSway, WarmUp);
        AirlinerTones(take, thrust);
        take.Taper(0.15, 0.04);
        return take;
    }

    /// <summary>The catapult's thump and hiss, full afterburner off the deck, then back to the climb.</summary>
    public static Track FighterTakeOff()
    {
        var take = Track.Of(FighterTakeOffSeconds);
        Func<float, float> thrust = time => 1 + 0.7f * Rise(time, 0.1f, 0.6f) * (1 - Rise(time, 3.2f, 4.5f));
        Jet().Fill(take, thrust, FighterSway, WarmUp);
        FighterTones(take, thrust);
        Instruments.Tom(0.9f, 52, 0)(take, 0);
        var steam = Track.Of(0.9);
        new Turbine(507, 400, 2500, 6000, 1.2f).Fill(steam, time => 1.3f * MathF.Exp(-time / 0.25f), _ => 1);
        take.Mix(steam, 0.6f);
        take.Taper(0.005, 0.04);
        return take;
    }

    static Turbine Fan() => new(401, 150, 800, 4200, 0.55f);

    static Turbine Jet() => new(501, 320, 1100, 5200, 0.8f);

    static Turbine Air() => new(451, 200, 700, 3500, 0.35f);

    static Track Looped(Turbine engine, Action<Track, Func<float, float>> tones, Func<float, float> sway)
    {
        var take = Track.Of(LoopSeconds + Overlap);
        engine.Fill(take, _ => 1, sway, WarmUp);
        var loop = Loop.Close(take, Track.FramesOf(LoopSeconds));
        tones(loop, _ => 1);
        return loop;
    }

    /// <summary>
    /// One steady tone of an engine: its frequency at cruise (a multiple of a sixth of a hertz, so that it fits the loop
    /// exactly), its level there, how steeply the level grows with thrust, how much of the pitch follows the spool, and
    /// where it stands in the field.
    /// </summary>
    readonly record struct Partial(double Hz, float Level, float Rise = 1, float Follow = 0.25f, float Pan = 0);

    /// <summary>
    /// Both engines' fans, the blade-passing whine and its octave, the two a fraction of a hertz apart so they beat slowly,
    /// each a little to its own side; the shaft's buzz at the fan's tips, which only take-off power brings out; the thin
    /// whistle of the turbines behind; and the low hum of the spools.
    /// </summary>
    static readonly Partial[] AirlinerPartials =
    [
        new(1152, 0.03f, 1.6f, 0.35f, -0.35f), new(1152.5, 0.027f, 1.6f, 0.35f, 0.35f),
        new(2304, 0.011f, 2, 0.35f, -0.35f), new(2305, 0.01f, 2, 0.35f, 0.35f),
        new(528, 0.005f, 4, 0.35f), new(576, 0.006f, 4, 0.35f), new(624, 0.005f, 4, 0.35f), new(672, 0.004f, 4, 0.35f),
        new(4998, 0.0045f, 2.5f, 0.3f, -0.2f), new(5002.5, 0.004f, 2.5f, 0.3f, 0.2f),
        new(110, 0.05f), new(110.5, 0.04f), new(220, 0.02f),
    ];

    /// <summary>
    /// A smaller, faster fan, whose whine sits higher and comes in strongly with thrust; the compressor's thin whistle over
    /// it; the turbine's scream, which the afterburner's push makes plain; and the low hum of the engine.
    /// </summary>
    static readonly Partial[] FighterPartials =
    [
        new(1650, 0.032f, 2, 0.4f, -0.15f), new(1650.5, 0.028f, 2, 0.4f, 0.15f), new(3300, 0.012f, 2.5f, 0.4f),
        new(3200, 0.011f, 2, 0.3f, -0.1f), new(3200.5, 0.009f, 2, 0.3f, 0.1f),
        new(6600, 0.005f, 3, 0.35f),
        new(75, 0.06f), new(150, 0.025f),
    ];

    static void AirlinerTones(Track into, Func<float, float> thrust) => Tones(into, thrust, AirlinerPartials);

    static void FighterTones(Track into, Func<float, float> thrust) => Tones(into, thrust, FighterPartials);

    /// <summary>
    /// Adds the tones as thrust runs over time in seconds: at 1, the cruise, each sounds at its own frequency and level; above
    /// it the spools wind up, so the pitch climbs and the level grows. Every phase runs on unbroken, so no change of thrust clicks.
    /// </summary>
    static void Tones(Track into, Func<float, float> thrust, Partial[] partials)
    {
        var phases = new double[partials.Length];
        var sides = partials.Select(partial => (Left: MathF.Cos((partial.Pan + 1) * MathF.PI / 4) * MathF.Sqrt(2), Right: MathF.Sin((partial.Pan + 1) * MathF.PI / 4) * MathF.Sqrt(2))).ToArray();
        for (int i = 0; i < into.Frames; i++)
        {
            float push = thrust(i / (float)Track.Rate), left = 0, right = 0;
            for (int p = 0; p < partials.Length; p++)
            {
                var partial = partials[p];
                float sample = partial.Level * MathF.Pow(push, partial.Rise) * MathF.Sin(2 * MathF.PI * (float)phases[p]);
                (left, right) = (left + sample * sides[p].Left, right + sample * sides[p].Right);
                phases[p] = (phases[p] + partial.Hz * (1 - partial.Follow + partial.Follow * push) / Track.Rate) % 1;
            }
            into.Left[i] += left;
            into.Right[i] += right;
        }
    }

    // Swells of a third and a half of a hertz: two and three times a loop.
    static float AirlinerSway(float time) => 1 + 0.07f * MathF.Sin(2 * MathF.PI * time / 3) + 0.04f * MathF.Sin(2 * MathF.PI * time / 2 + 1);

    static float FighterSway(float time) => 1 + 0.06f * MathF.Sin(2 * MathF.PI * time / 2) + 0.04f * MathF.Sin(2 * MathF.PI * time + 2);

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, smooth between.</summary>
    static float Rise(float time, float from, float to)
    {
        float share = Math.Clamp((time - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
