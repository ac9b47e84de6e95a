using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Tolvaro.Desktop;

/// <summary>The profile as a file: one flat JSON object whose values are whole numbers, fractions and texts.</summary>
public static class ProfileJson
{
    static readonly JsonWriterOptions Layout = new() { Indented = true };

    // A player who edits the file by hand may leave a comment or a trailing comma; neither harms it.
    static readonly JsonDocumentOptions Leniency = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Keys in order, so that the same values always make the same bytes. A float keeps a point, so it comes back a float.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Layout))
        {
            json.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                switch (values[key])
                {
                    case int whole:
                        json.WriteNumber(key, whole);
                        break;
                    case float fraction when float.IsFinite(fraction):
                        json.WritePropertyName(key);
                        json.WriteRawValue(FloatText(fraction));
                        break;
                    case string text:
                        json.WriteString(key, text);
                        break;
                        // An endless or undefined float reads back as its default anyway, and JSON has no word for it.
                }
            }
            json.WriteEndObject();
        }
        bytes.WriteByte((byte)'\n');
        return bytes.ToArray();
    }

    /// <summary>Reads a profile; false, with the reason, for anything but a flat object, or for a value that cannot be kept.</summary>
    public static bool TryRead(ReadOnlySpan<byte> file, [NotNullWhen(true)] out Dictionary<string, object>? values, out string reason)
    {
        if (!TryRead(file, out values, out var unreadable, out reason)) return false;
        if (unreadable.Count == 0) return true;
        (values, reason) = (null, $"the value of \"{unreadable[0]}\" is neither a number that fits nor a text");
        return false;
    }

    /// <summary>
    /// Reads a profile; false, with the reason, for anything but a flat object of keys. A key whose value is neither a number
    /// that fits nor a text (a flag, nothing, a list, an object, a number too big) is left out and named in
    /// <paramref name="unreadable"/>, so that one odd value costs that value alone.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> file, [NotNullWhen(true)] out Dictionary<string, object>? values, out List<string> unreadable, out string reason)
    {
        (values, unreadable) = (null, []);
        JsonDocument document;
        try
        {
            if (file.StartsWith("\uFEFF"u8)) file = file[3..];
            document = JsonDocument.Parse(file.ToArray(), Leniency);
        }
        catch (JsonException problem)
        {
            reason = file.Length == 0 ? "it is empty" : $"it is not readable JSON ({problem.Message})";
            return false;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                reason = "it does not hold one object of keys";
                return false;
            }
            var read = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (Value(property.Value) is { } value)
                {
                    read[property.Name] = value;
                    unreadable.Remove(property.Name); // a key given twice keeps its last value, as a reader of the file expects
                }
                else
                {
                    read.Remove(property.Name);
                    if (!unreadable.Contains(property.Name)) unreadable.Add(property.Name);
                }
            }
            values = read;
        }
        reason = "";
        return true;
    }

    static object? Value(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String) return element.GetString();
        if (element.ValueKind != JsonValueKind.Number) return null;
        var text = element.GetRawText();
        if (text.AsSpan().IndexOfAny(".eE") < 0) return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) ? whole : null;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) && float.IsFinite(fraction) ? fraction : null;
    }

    static string FloatText(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny(".E") < 0 ? text + ".0" : text;
    }
}
