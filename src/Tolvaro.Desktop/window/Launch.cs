using System.Runtime.InteropServices;

namespace Tolvaro.Desktop;

/// <summary>
/// Starts the game in its window and runs it to the end. The storage, the sound and the host plug in here:
/// until they do, preferences live in memory for the run, there is no sound, and a screenshot is not kept.
/// </summary>
public static class Launch
{
    /// <summary>Where the saved game and the log live.</summary>
    public static string ProfileFolder(LaunchOptions options) =>
        options.Profile ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Tolvaro");

    /// <param name="preferences">The saved game; the storage's store in place of this run's memory.</param>
    /// <param name="audio">The sound; none means silence.</param>
    /// <param name="host">The local host; ignored with --no-host.</param>
    /// <param name="keepScreenshot">Writes a screenshot's PNG bytes under the game's name for it and says where, or null if it could not.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(
        LaunchOptions options,
        TextWriter errors,
        Preferences? preferences = null,
        IAudioOutput? audio = null,
        IHost? host = null,
        Func<string, byte[], string?>? keepScreenshot = null)
    {
        using var log = new LogFile(ProfileFolder(options));
        GameWindow? window = null;
        Stage? stage = null;
        try
        {
            stage = new Stage(new StageSetup(Library.Catalogue)
            {
                ScreenWidth = options.Screen.Width,
                ScreenHeight = options.Screen.Height,
                Seed = options.Seed ?? Environment.TickCount,
                Preferences = preferences ?? new(),
                Audio = audio,
                Host = options.NoHost ? null : host,
                Log = log.Write,
                SaveScreenshot = name => window is { } shown && keepScreenshot != null ? keepScreenshot(name, shown.CapturePng()) : null,
            });
            window = new GameWindow(stage, options.Window.Width, options.Window.Height, options.Fullscreen);
            // Ctrl+C and a stop signal close the window the ordinary way, so the game saves first.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
            using var stop = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
            stage.Open(options.Scene);
            window.Run();
            return 0;

            void Close(PosixSignalContext signal)
            {
                signal.Cancel = true;
                window.RequestClose();
            }
        }
        catch (DesktopFault fault)
        {
            errors.WriteLine($"tolvaro: {fault.Message}");
            return 3;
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
            return 70;
        }
        finally
        {
            window?.Dispose();
            stage?.Dispose();
        }
    }
}
