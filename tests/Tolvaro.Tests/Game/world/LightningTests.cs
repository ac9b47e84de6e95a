/*
 * Drives the lightning of a stormy forced landing frame by frame and checks its timing, place,
 * fading and thunder. Storm sets the static task data, makes the weather apply it and hands the
 * lightning its camera; FlashStarts then steps the bench and notes each change of isShow from
 * false to true. Waiting for a flash goes on while GameManager.deltaTime is zero, but fading needs
 * it to run. A bench in clear weather serves as the counterpart.
 */
namespace Tolvaro.Tests.World;

public class LightningTests
{
    const float Frame = 1 / 60f;

    static WorldBench Storm(bool veil = true)
    {
        var bench = new WorldBench();
        GameData.hasPassTurtorial[(int)TurtorialType.HintFlyUp] = true;
        TaskData.isPassengerTask = true;
        TaskData.passengerTask[TaskData.currentPassengerTask].taskID = (int)PlayingMethod.Method.PassengerForceLanding;
        // The veil has to go before the first step and before the weather is applied, so that the
        // weather finds none.
        if (!veil) bench.Fx.Object.Child(SkySeaWeather.CloudyEffectName)!.Destroy();
        bench.Step();
        bench.Weather.SetAirPlaneColor();
        bench.Lightning.planeCamera = Camera.Main!.Object;
        GameManager.deltaTime = Frame;
        return bench;
    }

    static SoundSource Thunder => AudioController.instance!.audioSources[(int)AudioType.Thunder]!;

    /// <summary>The real times at which flashes began, each checked for its thunder.</summary>
    static List<float> FlashStarts(WorldBench bench, float seconds)
    {
        List<float> starts = [];
        bool wasShowing = false;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            bench.Step();
            if (bench.Lightning.isShow && !wasShowing)
            {
                starts.Add(Clock.RealTime);
                Assert.True(Thunder.IsPlaying);
                // Silenced by hand, so that the check at the next flash proves a new thunder and
                // not the tail of this one.
                Thunder.Stop();
            }
            wasShowing = bench.Lightning.isShow;
        }
        return starts;
    }

    [Fact]
    public void Flashes_come_after_the_first_five_seconds_and_at_least_ten_seconds_apart()
    {
        using var bench = Storm();
        var starts = FlashStarts(bench, 60);
        // The first flash comes after 5 s and each gap is over 10 s, so a sixth can come after 55
        // s but a seventh only after 65 s: six is the most a minute can hold.
        Assert.InRange(starts.Count, 4, 6);
        Assert.True(starts[0] > 5, $"first flash at {starts[0]} s");
        for (int i = 1; i < starts.Count; i++) Assert.True(starts[i] - starts[i - 1] > 10, $"flashes at {starts[i - 1]} and {starts[i]} s");
    }

    [Fact]
    public void A_flash_stands_ahead_of_the_camera_on_the_sea_and_fades_as_the_veil_darkens()
    {
        using var bench = Storm();
        Camera.Main!.Object.Position = new(1000, 800, -2000);
        Camera.Main.Object.Angles = new(10, 90, 0);
        Assert.True(bench.Session.WaitUntil(() => bench.Lightning.isShow, 20));
        var bolt = bench.Lightning.Object;
        var material = bolt.Get<Model>().Material;
        var veil = bench.Weather.cloudyEffect!;

        Assert.Equal(0, bolt.Position.Y);
        Assert.Equal(90, bolt.Angles.Y, 0.01f);
        // The with applies to the camera's position alone, before the subtraction; as the bolt
        // stands at height 0, the difference is level. Heading 90 points along +x, so the distance
        // shows in X.
        var ahead = bolt.Position - Camera.Main.Object.Position with { Y = 0 };
        Assert.InRange(ahead.X, bench.Lightning.distanceToCamera * 0.99f, bench.Lightning.distanceToCamera * 1.12f);
        Assert.Contains(material.Texture, bench.Lightning.lightningTexture);
        Assert.True(material.Colour.A > 0.9f);

        float lastVeil = veil.Tint.A;
        while (bench.Lightning.isShow)
        {
            bench.Step();
            Assert.True(veil.Tint.A >= lastVeil);
            lastVeil = veil.Tint.A;
        }
        // Compared exactly: the fade must end on the minimum itself and not a little past it.
        Assert.Equal(bench.Lightning.lightningMinAlpha, material.Colour.A);
        Assert.Equal(Colour.Black.WithAlpha(bench.Lightning.cloudyMaskMaxAlpha).Rgba, veil.Tint.Rgba, new ColourComparer(0.01f));
    }

    [Fact]
    public void A_flash_started_while_time_stands_still_keeps_its_brightness_until_time_runs()
    {
        using var bench = Storm();
        GameManager.deltaTime = 0;
        Assert.True(bench.Session.WaitUntil(() => bench.Lightning.isShow, 20));
        float bright = bench.Lightning.Object.Get<Model>().Material.Colour.A;
        bench.Step(60);
        Assert.Equal(bright, bench.Lightning.Object.Get<Model>().Material.Colour.A);
        GameManager.deltaTime = Frame;
        Assert.True(bench.Session.WaitUntil(() => !bench.Lightning.isShow, 2));
    }

    [Fact]
    public void A_storm_without_the_veil_still_flashes()
    {
        using var bench = Storm(veil: false);
        Assert.Null(bench.Weather.cloudyEffect);
        Assert.NotEmpty(FlashStarts(bench, 20));
        // Flashes alone could hide a failure in each step, so the session's errors must be empty
        // too.
        Assert.Empty(bench.Session.Errors);
    }

    [Fact]
    public void Clear_weather_never_flashes()
    {
        using var bench = new WorldBench();
        bench.Weather.SetAirPlaneColor();
        GameManager.deltaTime = Frame;
        Assert.Empty(FlashStarts(bench, 40));
        Assert.False(bench.World.Lightning.IsLive);
    }

    /// <summary>
    /// Compares colours with a margin for each component. The hash is constant because two values
    /// that count as equal must share one, and no finer hash could promise that with a margin.
    /// </summary>
    sealed class ColourComparer(float within) : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Abs(a - b) is var d && d.X <= within && d.Y <= within && d.Z <= within && d.W <= within;
        public int GetHashCode(Vector4 value) => 0;
    }
}
