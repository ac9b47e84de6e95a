/*
 * Loads the effect pictures and templates by their paths and checks what they paint and which
 * emitters they carry. Each test opens its own session before it touches Assets, and the picture
 * tests read the painted pixels through Alpha. Several end by asserting that the session's error
 * list is empty, so a fault recorded there fails the test even if nothing was thrown.
 */
namespace Tolvaro.Tests.Content.Effects;

using Paths = Tolvaro.Content.Effects;

public sealed class EffectContentTests
{
    /// <summary>
    /// Gives 0 to 1 from the fourth byte of a pixel. An x beyond the width reads the next row
    /// instead of failing, so callers must stay in range.
    /// </summary>
    static float Alpha(Bitmap picture, int x, int y) => picture.Pixels[(y * picture.Width + x) * 4 + 3] / 255f;

    [Theory]
    [InlineData(Paths.FirePicture)]
    [InlineData(Paths.SmokePicture)]
    [InlineData(Paths.CloudPicture)]
    [InlineData(Paths.VapourPicture)]
    [InlineData(Paths.FirePicture + Paths.SmallDeviceSuffix)]
    [InlineData(Paths.CloudPicture + Paths.SmallDeviceSuffix)]
    public void Puffs_fade_to_nothing_before_their_edges(string path)
    {
        using var session = new Session();
        var picture = Assets.Load<Texture>(path)!.Paint(Vector2.One);
        // The width serves for rows as well, so these pictures must be square.
        int size = picture.Width;
        float rim = 0;
        for (int i = 0; i < size; i++)
            rim = new[] { Alpha(picture, i, 0), Alpha(picture, i, size - 1), Alpha(picture, 0, i), Alpha(picture, size - 1, i), rim }.Max();
        // Alpha up to 5 of 255 passes as nothing; rim holds the greatest value found on all four
        // sides.
        Assert.True(rim < 0.02f, $"{path} shows its edge: {rim}");
        Assert.True(Alpha(picture, size / 2, size / 2) > 0.3f, $"{path} is empty in the middle");
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Each_bolt_strikes_from_the_top_to_the_sea_and_no_two_are_alike()
    {
        using var session = new Session();
        var bolts = Paths.LightningPictures.Select(path => Assets.Load<Texture>(path)!.Paint(Vector2.One)).ToArray();
        // A bright pixel is needed near the top, half-way down and near the bottom; the path
        // between those rows is not checked.
        foreach (var bolt in bolts)
            foreach (int row in new[] { 2, bolt.Height / 2, bolt.Height - 3 })
                Assert.Contains(Enumerable.Range(0, bolt.Width), x => Alpha(bolt, x, row) > 0.8f);
        // Equal pixels give equal hashes, so three distinct ones need three different pictures.
        Assert.Equal(3, bolts.Select(bolt => Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(bolt.Pixels))).Distinct().Count());
    }

    [Fact]
    public void Speed_lines_join_themselves_round_the_view()
    {
        using var session = new Session();
        var lines = Assets.Load<Texture>(Paths.SpeedLinePicture)!;
        Assert.True(lines.Repeats);
        var picture = lines.Paint(Vector2.One);
        // The first and last columns become neighbours when the picture repeats, so a large step
        // between them would show as a line.
        float seam = Enumerable.Range(0, picture.Height).Max(y => MathF.Abs(Alpha(picture, 0, y) - Alpha(picture, picture.Width - 1, y)));
        Assert.True(seam < 0.25f, $"seam {seam}");
        // A blank picture would pass the seam check; this one makes sure that something is
        // painted.
        Assert.Contains(Enumerable.Range(0, picture.Width * picture.Height), pixel => picture.Pixels[pixel * 4 + 3] > 150);
    }

    [Theory]
    [InlineData(Paths.Manager, 800)]
    [InlineData(Paths.SmallManager, 798)]
    public void Both_effect_sets_hold_every_system_and_the_cloudy_veil(string template, int screenWidth)
    {
        using var session = new Session(new SessionOptions { ScreenWidth = screenWidth });
        // Runs after the session has set the screen width and before the template is made; keep
        // that order. The widths 800 and 798 give the two cases.
        GameData.readIsGoodDevice();
        var fx = Assets.Create(template)!.Get<FXManager>();
        Emitter[] systems = [fx.particleExplode!, fx.particleSmoke!, fx.particleCloud!, fx.particleBattleSmokeWhenFighting!, fx.particleExplodeOnRocket!];
        // Fails if two of the fields were given the same emitter.
        Assert.Equal(5, systems.Distinct().Count());
        Assert.Equal(3, fx.cloudHeight.Length);
        Assert.True(fx.cloudHeight.Max() < 2000 && fx.cloudHeight.Min() > 0);
        Assert.True(fx.probability.Sum() < 1);
        Assert.NotNull(fx.Object.Child(SkySeaWeather.CloudyEffectName)!.Find<Picture>()!.Texture);

        foreach (var system in systems) system.Play();
        session.Step();
        int made = fx.Object.AllInTree<Emitter>().Sum(system => system.Count);
        // The total after one step covers all emitters under the manager: at least one particle,
        // and at most 200 for the wide screen or 60 for the small one.
        Assert.InRange(made, 1, screenWidth > 798 ? 200 : 60);
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Every_world_template_is_made_without_a_fault()
    {
        using var session = new Session();
        foreach (var template in new[] { Paths.WaterSprayTemplate, Paths.SpeedLineTemplate, Paths.SeaTemplate, Paths.SmallSeaTemplate, Paths.SkyTemplate, Paths.FogTemplate, Paths.LightningTemplate })
            Assert.NotNull(Assets.Create(template));
        session.Step();
        Assert.Empty(session.Errors);
    }
}
