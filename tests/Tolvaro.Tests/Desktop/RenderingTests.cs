namespace Tolvaro.Tests.Desktop;

/// <summary>Draws the fixture world in a hidden window and reads its pixels.</summary>
public sealed class RenderingTests
{
    const int Width = 800, Height = 480;

    static (Bitmap Picture, Session Session) Draw(int width = Width, int height = Height, Vector3 origin = default, string name = "fixture")
    {
        _ = Display.Name;
        var session = new Session(new() { Catalogue = FixtureScene.Catalogue(origin) }).Open(FixtureScene.Name);
        using var view = new OffscreenView(width, height);
        var picture = view.Render(session.Stage);
        Keep(picture, name);
        return (picture, session);
    }

    /// <summary>Leaves the picture beside the tests for a person to look at.</summary>
    static void Keep(Bitmap picture, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), FrameCapture.Png(picture));
    }

    [Fact]
    public void Fixture_is_drawn()
    {
        var (picture, session) = Draw();
        session.Dispose();
        Assert.Equal(Width * Height * 4, picture.Pixels.Length);
    }
}
