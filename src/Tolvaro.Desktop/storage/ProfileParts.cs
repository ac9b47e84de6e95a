namespace Tolvaro.Desktop;

/// <summary>What a profile key keeps, in the words a player would use, for telling which part of a profile was reset.</summary>
public static class ProfileParts
{
    // The first rule whose word the key holds names it; the order puts the narrower words first.
    static readonly (string Word, string Part)[] Rules =
    [
        ("money", "money"),
        ("gold", "gold"),
        ("bonus", "the daily reward"),
        ("sale", "the sale"),
        ("offerend", "the sale"),
        ("today", "today's missions"),
        ("daily", "today's missions"),
        ("currentdate", "today's missions"),
        ("experence", "your level"),
        ("player_level", "your level"),
        ("autolanding", "the automatic landing"),
        ("Level", "the planes' levels"),
        ("upgradenum", "the planes' levels"),
        ("Buy", "the planes you own"),
        ("Durability", "the planes' repairs"),
        ("maintain", "the planes' repairs"),
        ("PlaneId", "the chosen planes"),
        ("energy", "energy"),
        ("startcounttime", "energy"),
        ("leaveTime", "energy"),
        ("turtorial", "the tutorial"),
        ("hastutorial", "the tutorial"),
        ("isGravity", "the settings"),
        ("isMusic", "the settings"),
        ("isSound", "the settings"),
        ("isNotification", "the settings"),
        ("notice", "the reminders"),
    ];

    public static string Of(string key)
    {
        foreach (var (word, part) in Rules)
            if (key.Contains(word, StringComparison.OrdinalIgnoreCase)) return part;
        return "your records";
    }

    /// <summary>The parts that the keys keep, each once, in the order met, joined as a sentence lists them.</summary>
    public static string List(IEnumerable<string> keys)
    {
        var parts = keys.Select(Of).Distinct().ToList();
        return parts.Count switch
        {
            0 => "",
            1 => parts[0],
            _ => string.Join(", ", parts[..^1]) + " and " + parts[^1],
        };
    }
}
