using System.Globalization;

namespace Tolvaro.Runtime;

/// <summary>
/// The saved keys and their int, float and string values. A value stored as another type reads as what it plainly says
/// (a whole number written as text or with a point, a number asked for as text), so that a hand-edited profile loses
/// nothing that can be kept; anything else reads as the default.
/// </summary>
/// <param name="write">Stores every value for good and tells whether it could.</param>
public sealed class Preferences(IReadOnlyDictionary<string, object>? stored = null, Func<IReadOnlyDictionary<string, object>, bool>? write = null)
{
    readonly Dictionary<string, object> values = stored == null ? [] : new(stored);
    bool changed;

    public IReadOnlyDictionary<string, object> Values => values;

    public int ReadInt(string key, int fallback = 0) => values.GetValueOrDefault(key) switch
    {
        int value => value,
        float value when value == MathF.Round(value) && value is >= int.MinValue and <= int.MaxValue => (int)value,
        string text when int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) => value,
        _ => fallback,
    };

    public float ReadFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float value when float.IsFinite(value) => value,
        int whole => whole, // A float without a fraction comes back from a file as an int.
        string text when float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) => value,
        _ => fallback,
    };

    public string ReadString(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        string text => text,
        int value => value.ToString(CultureInfo.InvariantCulture),
        _ => fallback,
    };

    public void Write(string key, int value) => Put(key, value);

    public void Write(string key, float value) => Put(key, value);

    public void Write(string key, string value) => Put(key, value);

    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Stores the values if any has changed. After a failure the next call tries again.</summary>
    public void Save()
    {
        if (changed) changed = write != null && !write(values);
    }

    void Put<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        changed = true;
    }
}
