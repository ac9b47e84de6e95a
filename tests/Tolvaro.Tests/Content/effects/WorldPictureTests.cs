/*
 * Stages flights in a WorldBench, renders them offscreen and judges regions of the picture by
 * average colour or by counting pixels. Flight prepares a bench for a given weather, Keep saves a
 * picture and hands it back for checking, and Screen finds where a point of the world falls in it.
 * The game's settings and the main camera are static, so a bench must be set up before Screen is
 * used, and the settings must be written before the steps that read them.
 */
using Tolvaro.Tests.Desktop;
using Tolvaro.Tests.World;
using Look = Tolvaro.Game.SkySeaWeather.Look;

namespace Tolvaro.Tests.Content.Effects;

/// <summary>The weathers and effects as the chase view sees them, kept as pictures beside the tests.</summary>
public sealed class WorldPictureTests
{
    const int Width = 800, Height = 480;
    const string Airliner = "PlanePassenger/SR-22";
    static readonly Vector3 PlaneAt = new(0, 450, 0);

    /// <summary>
    /// Writes over an earlier picture of the same name, and returns its argument so that a render
    /// can be wrapped in the call.
    /// </summary>
    static Bitmap Keep(Bitmap picture, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), FrameCapture.Png(picture));
        return picture;
    }

    /// <summary>A flight in the given weather, the camera behind and above the airliner.</summary>
    static WorldBench Flight(Look look)
    {
        // Only Evening may need more than one seed. The loop has no upper limit: it ends when a
        // seed brings the wanted sky.
        for (int seed = 1; ; seed++)
        {
            var bench = new WorldBench(seed: seed, airlinerModel: Airliner);
            // The look is not set directly but steered by the game's state: Morning leaves the
            // first hint untaught, and Cloudy takes task 6 where the others take task 1.
            bool taught = look != Look.Morning;
            GameData.hasPassTurtorial[(int)TurtorialType.HintFlyUp] = taught;
            TaskData.isPassengerTask = true;
            TaskData.passengerTask[TaskData.currentPassengerTask].taskID = look == Look.Cloudy ? 6 : 1;
            bench.Plane.Object.Position = PlaneAt;
            Camera.Main!.Object.Position = PlaneAt + new Vector3(0, 7, -32);
            Camera.Main.Object.Angles = new(6, 0, 0);
            bench.Step();
            bench.Weather.SetAirPlaneColor();
            // Any look but Evening returns at once; Evening must be free of cloud and wear the
            // evening sky's texture. The caller owns the bench it gets and must dispose of it.
            if (look != Look.Evening || !bench.Weather.isCloudy && bench.World.Sky.Get<Model>().Material.Texture == Assets.Load<Texture>(SkySeaWeather.EveningSkyPath)) return bench;
            bench.Dispose();
        }
    }

    [Theory]
    [InlineData(Look.Morning)]
    [InlineData(Look.Evening)]
    [InlineData(Look.Cloudy)]
    public void Each_weather_has_its_own_sky_sea_and_light(Look look)
    {
        using var bench = Flight(look);
        if (look == Look.Cloudy)
        {
            // The bolt is shown before the step and the render, so that it is in the picture.
            bench.Lightning.planeCamera = Camera.Main!.Object;
            bench.Lightning.Show();
        }
        bench.Step();
        _ = Display.Name;
        using var view = new OffscreenView(Width, Height);
        var picture = Keep(view.Render(bench.Session.Stage), $"weather-{look.ToString().ToLowerInvariant()}");

        // Rows count from the top: the first 60 are sky, and the bottom left corner is sea, well
        // to the side of the plane.
        var sky = picture.Average(0, 0, Width, 60);
        var sea = picture.Average(0, Height - 60, 200, 60);
        switch (look)
        {
            case Look.Morning:
                Assert.True(sky.B > sky.R + 0.15f, $"sky {sky}");
                Assert.True(sea.B > sea.R && sea.Brightness() < sky.Brightness(), $"sea {sea}");
                break;
            case Look.Evening:
                var horizon = picture.Average(0, 170, Width, 40);
                Assert.True(horizon.R > horizon.B, $"horizon {horizon}");
                break;
            case Look.Cloudy:
                // Red and blue close together mean a grey sky, and the brightness limit a dull
                // one.
                Assert.True(MathF.Abs(sky.R - sky.B) < 0.12f && sky.Brightness() < 0.6f, $"sky {sky}");
                // The bolt stands out, far ahead.
                Assert.True(picture.Count(0, 0, Width, Height, pixel => pixel.Brightness() > 0.85f) > 150, "no bolt");
                break;
        }
        // The plane stands out against the sea beside it.
        var plane = Screen(PlaneAt);
        var body = picture.Average(plane.X - 10, plane.Y - 10, 20, 20);
        // Compares the 20 pixel square on the plane with one 300 pixels to its right on the same
        // rows; with the plane near column 400 that still lies inside the 800.
        Assert.False(body.IsNear(picture.Average(plane.X + 300, plane.Y - 10, 20, 20), 0.1f), $"plane {body}");
    }

    [Fact]
    public void A_crash_burns_and_smokes_while_clouds_stand_ahead()
    {
        using var bench = Flight(Look.Morning);
        var fx = bench.Fx;
        // To the left, below and 160 ahead of the plane, so the plane does not hide the fire.
        var crash = PlaneAt + new Vector3(-40, -20, 160);
        _ = Display.Name;
        using var view = new OffscreenView(Width, Height);
        // Each effect begins on a picture of its own, as in play, so each is first drawn after the one before.
        fx.play(FXManager.ParticleType.Cloud, PlaneAt + new Vector3(500, 250, 2600));
        bench.Step();
        view.Render(bench.Session.Stage);
        fx.play(FXManager.ParticleType.Smoke, crash);
        bench.Step();
        view.Render(bench.Session.Stage);
        fx.play(FXManager.ParticleType.Explode, crash);
        fx.play(FXManager.ParticleType.BattleSmokeWhenFighting, PlaneAt + new Vector3(14, 2, 30));
        // Gives the explosion time to spread before it is judged.
        bench.Session.Wait(0.3f);
        var burning = Keep(view.Render(bench.Session.Stage), "effect-explode");
        var fire = Screen(crash);
        // Red must lead blue by 0.3, which keeps grey smoke and white cloud out of the count; 500
        // of the square's 14,400 pixels are enough.
        Assert.True(burning.Count(fire.X - 60, fire.Y - 60, 120, 120, pixel => pixel.R > 0.6f && pixel.R > pixel.B + 0.3f) > 500, "no fire");

        bench.Session.Wait(4);
        var smoking = Keep(view.Render(bench.Session.Stage), "effect-smoke");
        // Looks 25 higher than the crash, where the smoke has risen by now.
        var plume = Screen(crash + new Vector3(0, 25, 0));
        Assert.True(smoking.Count(plume.X - 60, plume.Y - 60, 120, 120, pixel => pixel.Brightness() < 0.35f) > 500, "no smoke");
        var cloud = Screen(PlaneAt + new Vector3(500, 250, 2600));
        Assert.True(smoking.Count(cloud.X - 40, cloud.Y - 40, 80, 80, pixel => pixel.Brightness() > 0.75f) > 800, "no cloud");
    }

    [Fact]
    public void Speed_lines_stream_round_the_view_of_a_boosting_fighter()
    {
        var fighter = new TestFighter { fly_speed = 250 };
        using var bench = new WorldBench(airliner: false, fighter: fighter);
        FighterLink.isFlySuccess = () => true;
        // Set by hand, so the speed lines do not depend on how fast the test runs.
        GameManager.deltaTime = 1 / 60f;
        bench.Weather.SetAirPlaneColor();
        var lines = Assets.Create(Tolvaro.Content.Effects.SpeedLineTemplate)!;
        Camera.Main!.Object.Position = new(0, 300, 0);
        // As a child of the camera, the effect stays in front of the view wherever it moves.
        Camera.Main.Object.AddChild(lines);
        _ = Display.Name;
        using var view = new OffscreenView(Width, Height);
        bench.Step();
        // The calm picture must be taken before the boost begins, since it is the baseline for
        // Gain.
        var calm = view.Render(bench.Session.Stage);
        fighter.isAdd_speed = true;
        bench.Step(20);
        var streaming = Keep(view.Render(bench.Session.Stage), "effect-speedlines");

        Assert.True(lines.Get<SpeedLine>().isShow);
        // Streaks brighten the edges of the view and leave its middle clear.
        float Gain((int X, int Y, int W, int H) a) => streaming.Average(a.X, a.Y, a.W, a.H).Brightness() - calm.Average(a.X, a.Y, a.W, a.H).Brightness();
        // Gain subtracts the calm view, so the sky's own brightness drops out; 0.008 is about 2
        // steps of 255, averaged over the whole strip.
        Assert.True(Gain((0, 0, Width, 100)) > 0.008f, $"edge {Gain((0, 0, Width, 100))}");
        Assert.True(Gain((Width / 2 - 40, Height / 2 - 40, 80, 80)) < 0.01f, "middle");
    }

    /// <summary>
    /// ToScreen counts up from the bottom and picture rows count down from the top, so y is
    /// flipped: 300 becomes row 180. This holds only while the camera's screen is as large as the
    /// picture.
    /// </summary>
    static (int X, int Y) Screen(Vector3 point)
    {
        var at = Camera.Main!.ToScreen(point);
        return ((int)at.X, Height - (int)at.Y);
    }
}
