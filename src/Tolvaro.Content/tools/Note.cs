namespace Tolvaro.Content;

/// <summary>One note of a score: where it starts and how long it is held, in beats, and its key (60 is middle C).</summary>
public readonly record struct Note(double Beat, double Beats, int Key)
{
    public double Hz => Pitch(Key);

    /// <summary>Equal temperament about A above middle C at 440 Hz.</summary>
    public static double Pitch(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int KeyOf(string name)
    {
        int letter = "C D EF G A B".IndexOf(char.ToUpperInvariant(name[0]));
        if (letter < 0 || name.Length < 2) throw new FormatException($"\"{name}\" is not a note.");
        int at = 1, shift = 0;
        for (; at < name.Length && name[at] is '#' or 'b'; at++) shift += name[at] == '#' ? 1 : -1;
        int octave = int.Parse(name.AsSpan(at), System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + letter + shift;
    }
}
