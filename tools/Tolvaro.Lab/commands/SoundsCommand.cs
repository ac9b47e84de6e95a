/*
 * Exports the game's sounds as WAV files through SoundExport, printing each name it passes back.
 */
using System.CommandLine;

namespace Tolvaro.Lab;

/// <summary><c>sounds DIR</c>: one WAV for each sound of the game.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the sounds go." };
        var command = new Command("sounds", "Writes one 16-bit stereo WAV for each sound.") { folder };
        command.SetAction(result =>
        {
            int count = SoundExport.Write(result.GetRequiredValue(folder).FullName, name => Console.WriteLine(name));
            Console.WriteLine($"{count} sounds");
            // An export that wrote nothing counts as a failure, so a count of 0 exits 1.
            return count > 0 ? 0 : 1;
        });
        return command;
    }
}
