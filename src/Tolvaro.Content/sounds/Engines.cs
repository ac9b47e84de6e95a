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

    /// <summary>The two engines' fans and cores, a fraction of a hertz apart, so they beat slowly.</summary>
    static void AirlinerTones(Track into, Func<float, float> thrust)
    {
        Tones(into, thrust, [(1150, 0.012f), (1150.5, 0.01f), (2300, 0.004f), (110, 0.05f), (110.5, 0.04f), (220, 0.02f)]);
    }

    /// <summary>The turbine's thin whistle over the low hum of the engine.</summary>
    static void FighterTones(Track into, Func<float, float> thrust)
    {
        Tones(into, thrust, [(3200, 0.006f), (3200.5, 0.005f), (75, 0.06f), (150, 0.025f)]);
    }

    /// <summary>Frequencies are multiples of a sixth of a hertz, so each fits the loop exactly; they climb with thrust.</summary>
    static void Tones(Track into, Func<float, float> thrust, (double Hz, float Level)[] partials)
    {
        var phases = new double[partials.Length];
        for (int i = 0; i < into.Frames; i++)
        {
            float push = thrust(i / (float)Track.Rate), sum = 0;
            for (int p = 0; p < partials.Length; p++)
            {
                sum += partials[p].Level * MathF.Sin(2 * MathF.PI * (float)phases[p]) * push;
                phases[p] = (phases[p] + partials[p].Hz * (0.75 + 0.25 * push) / Track.Rate) % 1;
            }
            into.Left[i] += sum;
            into.Right[i] += sum;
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
