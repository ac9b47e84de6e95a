using System.Globalization;

namespace Tolvaro.Game;

/// <summary>
/// A packaged table: lines split at line feeds and fields at commas, both counted from 0, empty lines kept.
/// It is split once; a missing line or field, or a number that does not read, is logged with the file and line and reads as 0.
/// </summary>
public sealed class TextTable
{
    readonly string[][] rows;

    /// <summary>Each fault is told once, however often a screen asks for the field.</summary>
    readonly HashSet<(int Line, int Field)> told = [];

    public TextTable(string name, string? text)
    {
        Name = name;
        Text = text;
        rows = text == null ? [] : [.. text.Split('\n').Select(line => line.Split(','))];
    }

    /// <summary>The path it was loaded from, for the log.</summary>
    public string Name { get; }

    public string? Text { get; }

    public int LineCount => rows.Length;

    /// <summary>A table not yet loaded.</summary>
    public static TextTable Unloaded(string name) => new(name, null);

    /// <summary>Loads a packaged text; a missing one is logged by the loader and gives an empty table.</summary>
    public static TextTable Load(string path) => new(path, Assets.Load<string>(path));

    public bool Has(int line, int field) => line >= 0 && line < rows.Length && field >= 0 && field < rows[line].Length;

    public string Field(int line, int field)
    {
        if (Has(line, field)) return rows[line][field];
        bool loaded = Text != null;
        if (told.Add(loaded ? (line, field) : (-1, -1)))
            Log.Error(loaded ? $"{Name} line {line}: there is no field {field}." : $"\"{Name}\" was asked for before it was loaded.");
        return "";
    }

    /// <summary>A whole number; <paramref name="emptyIsZero"/> lets an empty field stand for 0.</summary>
    public int Whole(int line, int field, bool emptyIsZero = false) => Whole(line, field, Field(line, field), emptyIsZero);

    public int Whole(int line, int field, string text, bool emptyIsZero = false)
    {
        if (emptyIsZero && text.Length == 0) return 0;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return value;
        Bad(line, field, text, "a whole number");
        return 0;
    }

    public float Decimal(int line, int field)
    {
        string text = Field(line, field);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)) return value;
        Bad(line, field, text, "a decimal number");
        return 0;
    }

    /// <summary>Whole numbers joined by <paramref name="separator"/>, as in "3-5-7".</summary>
    public int[] Wholes(int line, int field, char separator)
    {
        string[] parts = Field(line, field).Split(separator);
        var values = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++) values[i] = Whole(line, field, parts[i]);
        return values;
    }

    void Bad(int line, int field, string text, string kind)
    {
        if (Has(line, field) && told.Add((line, field))) Log.Error($"{Name} line {line}: field {field} \"{text.Trim()}\" is not {kind}.");
    }
}
