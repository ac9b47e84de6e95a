namespace Tolvaro.Desktop;

/// <summary>Starts the game in its window with the player's profile, sound and host, and runs it to the end.</summary>
public static class Launch
{
    /// <summary>Where an ordinary start begins: the entry scene, once it is in the catalogue, else the loading scene.</summary>
    const string EntryScene = "1.PlaneShow", LoadingScene = "5.Loading";

    const int Faulted = 3, Crashed = 70;

    /// <returns>The process's exit code.</returns>
    public static int Run(DesktopOptions options, TextWriter errors)
    {
        if (!DesktopStorage.TryOpen(options.Profile, out var storage, out string problem))
        {
            errors.WriteLine($"tolvaro: {problem}");
            return Faulted;
        }
        using (storage)
        {
            var log = storage.Log;
            GameWindow? window = null;
            Stage? stage = null;
            try
            {
                // The sound opens once the window stands, so that a missing display is reported before anything else.
                var audio = new LateAudio();
                var host = options.NoHost ? null : new LocalHost();
                var screen = options.Screen ?? new PixelSize(Screen.ReferenceWidth, Screen.ReferenceHeight);
                stage = new Stage(new StageSetup(Library.Catalogue)
                {
                    ScreenWidth = screen.Width,
                    ScreenHeight = screen.Height,
                    Seed = options.Seed ?? Environment.TickCount,
                    Preferences = storage.Preferences,
                    Audio = audio,
                    Host = host,
                    Log = log.Write,
                    WallClock = () => DateTime.Now,
                    SaveScreenshot = name => window is { } shown ? storage.Screenshots.Save(shown.CapturePng(), name) : null,
                });
                // The first page's sky takes longest to paint; it is painted while the window opens.
                if (options.Scene == null && Assets.Load<Texture>(SkyAndSea.MorningSky) is { } sky) TextureCache.PaintAhead(sky);
                HostOverlay.Show(stage, host, storage.Profile);
                // What the profile says later, such as a save that failed, is a toast too.
                if (host != null) storage.Profile.Told += host.Say;
                var unsaved = UnsavedQuit.Prepare(stage, storage.Profile);
                var retry = new SaveRetry(storage.Profile, storage.Preferences);

                // The first scene is built, and its first frame run, while the window opens: the window touches none of
                // the stage until it runs, and nothing else touches the stage until then.
                string first = options.Scene ?? (Library.Catalogue.SceneRecipe(EntryScene) != null ? EntryScene : LoadingScene);
                var opening = Task.Run(() =>
                {
                    stage.Open(first);
                    stage.Step();
                });
                var size = options.Window ?? DefaultWindow(screen);
                try
                {
                    window = new GameWindow(stage, size.Width, size.Height, options.Fullscreen);
                }
                finally
                {
                    // A window that does not open is reported only once the stage is left alone again.
                    ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
                }
                opening.GetAwaiter().GetResult();
                using var sound = SdlAudio.Open(log.Write);
                audio.Inner = sound;

                // Ctrl+C and a stop signal close the window the ordinary way, so the game saves first.
                using var signals = new ExitSignals(() => stage.Preferences().Save(), window.Stepping);
                var steady = System.Diagnostics.Stopwatch.StartNew();
                // A signal ends the game whatever the disk says; the player at the window is asked first.
                window.MayEnd = () => signals.Requested || unsaved.MayEnd();
                window.Run(() =>
                {
                    if (signals.Requested) window.RequestClose();
                    lock (window.Stepping) retry.Step(steady.Elapsed.TotalSeconds, remind: !unsaved.Asking);
                    return true;
                });
                return 0;
            }
            catch (DesktopFault fault)
            {
                errors.WriteLine($"tolvaro: {fault.Message}");
                return Faulted;
            }
            catch (Exception failure)
            {
                log.Write(LogLevel.Error, failure.ToString());
                try
                {
                    stage?.Leave();
                }
                catch (Exception second)
                {
                    log.Write(LogLevel.Error, "Saving on the way out failed too: " + second);
                }
                errors.WriteLine($"tolvaro: stopped by an unexpected error; the details are in {log.Path}");
                return Crashed;
            }
            finally
            {
                window?.Dispose();
                stage?.Dispose();
            }
        }
    }

    /// <summary>The game's screen at a size that suits a desktop: 1280 pixels across in its own proportions.</summary>
    static PixelSize DefaultWindow(PixelSize screen) => new(1280, (int)MathF.Round(1280f * screen.Height / screen.Width));

    static Preferences Preferences(this Stage stage) => stage.Setup.Preferences;
}
