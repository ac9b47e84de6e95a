namespace Tolvaro.Lab;

/// <summary>Plays each shot's session up to its moment and draws it into a hidden picture of a fixed size, as the game's window of that size draws it.</summary>
sealed class ShotCamera(int width, int height) : IDisposable
{
    readonly OffscreenView view = new(width, height, asTheWindowDraws: true);

    public byte[] Take(Shot shot)
    {
        using var session = shot.Start?.Invoke() ?? new Session(shot.Chosen?.Invoke() ?? shot.Options);
        shot.Arrange(session);
        if (session.Errors.FirstOrDefault() is { } error) throw new InvalidOperationException(error);
        return view.RenderPng(session.Stage);
    }

    public void Dispose() => view.Dispose();
}
