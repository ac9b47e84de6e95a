namespace Tolvaro.Game;

/// <summary>The tags and names that the fighter's trigger volumes know, beside the runway names they share with the airliner.</summary>
public static class FighterTags
{
    public const string TurnMark = "TurnMark", FlyMark = "FlyMark", TargetRing = "TargetRing", Ring = "Ring", Start = "Start";

    /// <summary>An object of the fighter's own that its volumes may touch without harm.</summary>
    public const string Self = "self";

    /// <summary>What the gear and the wings may touch without a crash.</summary>
    public static bool IsHarmless(SceneObject other) =>
        other.Name == Self || other.Tag is Ring or TargetRing or RunwayNames.Goal or Start or FlyMark or TurnMark;
}
