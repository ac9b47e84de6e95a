namespace Tolvaro.Tests.Content;

/// <summary>The cockpit views: every gauge and key of the view stands on the panel, and the view ahead stays clear glass.</summary>
public sealed class CockpitPictureTests
{
    public static TheoryData<string> Cockpits() => ["airliner", "fighter"];

    [Theory]
    [MemberData(nameof(Cockpits))]
    public void The_gauges_stand_on_the_panel_and_the_view_ahead_is_glass(string family)
    {
        var (texture, panelTop, sight, parts) = family == "airliner"
            ? (CockpitPictures.Frame, CockpitPictures.PanelTop, Centred(HudLayout.Reticle, HudPictures.ReticleSize), new[] { HudLayout.CockpitBank, HudLayout.CockpitHeight, HudLayout.CockpitRadar, HudLayout.CockpitFuel, HudLayout.CockpitSpeed, HudLayout.CockpitReadOut, HudLayout.CockpitSlot })
            : (FighterPictures.Cockpit, FighterPictures.PanelTop, Centred(FighterLayout.Reticle, new(96, 96)), new[] { FighterLayout.CockpitClocks, FighterLayout.CockpitSpeedPanel, FighterLayout.CockpitRadar, FighterLayout.CockpitBoost, FighterLayout.CockpitRocket });
        var picture = texture.Paint(Vector2.One);
        Assert.Equal((Screen.ReferenceWidth, Screen.ReferenceHeight), (picture.Width, picture.Height));
        // Layout rectangles count up from the bottom of the screen; the picture's rows count down from its top.
        float Alpha(float x, float up) => picture.Pixels[((picture.Height - 1 - (int)up) * picture.Width + (int)x) * 4 + 3] / 255f;

        foreach (var part in parts)
            for (float x = part.X + 2; x < part.Right - 2; x += 4)
                for (float y = part.Y + 2; y < part.Top - 2; y += 4)
                    Assert.True(Alpha(x, y) > 0.9f, $"The {family}'s part at {part} stands on glass at ({x}, {y}).");

        // Above the panel and under the roof, most of the view is clear, and so is the sight at rest and either side of it:
        // what the plane flies toward is never behind a post.
        int clear = 0, all = 0;
        for (float x = 0; x < Screen.ReferenceWidth; x += 4)
            for (float y = panelTop + 24; y < Screen.ReferenceHeight - 64; y += 4, all++)
                if (Alpha(x, y) < 0.25f) clear++;
        Assert.True(clear > 0.7f * all, $"Only {clear} of {all} points of the {family}'s view ahead are glass.");
        for (float x = sight.X; x <= sight.Right; x += 4)
            for (float y = sight.Y; y <= sight.Top; y += 4)
                Assert.True(Alpha(x, y) < 0.25f, $"The {family}'s sight is hidden at ({x}, {y}).");
        foreach (float x in new[] { 320f, 480 }) Assert.True(Alpha(x, 240) < 0.25f, $"Beside the {family}'s sight, ({x}, 240) is hidden.");
    }

    static Rect Centred(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
}
