namespace Tolvaro.Content;

/// <summary>Puts the game's sounds and sound sets in the catalogue. Nothing is synthesised until a sound is first played.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Each sound at "sounds/" and its name; the three sets at their template paths, with the given sound controller on each.
    /// <paramref name="flyingPropeller"/> is asked each time the airliner's set is made: whether the airliner about to fly is driven by a propeller.
    /// </summary>
    public static void Register(Catalogue catalogue, Func<SoundSource?[], Component>? controller = null, Func<bool>? flyingPropeller = null)
    {
        foreach (var entry in SoundBook.All) catalogue.AddResource(entry.Path, entry.ToSound);
        foreach (var path in SoundSets.Contents.Keys)
            catalogue.AddTemplate(path, () => SoundSets.Build(path, controller, path == SoundSets.Airliner && flyingPropeller?.Invoke() == true));
    }
}
