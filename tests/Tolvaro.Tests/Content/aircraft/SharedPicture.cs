using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Content.Aircraft;

/// <summary>
/// One hidden picture that a class of picture tests draws all its views into. Opening and closing the video for each
/// of many views now and then fails to open it again, so the class keeps it open.
/// </summary>
public sealed class SharedPicture : IDisposable
{
    public const int Width = 960, Height = 640;

    public OffscreenView Offscreen { get; } = Open();

    static OffscreenView Open()
    {
        _ = Display.Name;
        return new OffscreenView(Width, Height);
    }

    public void Dispose() => Offscreen.Dispose();
}
