namespace Tolvaro.Game;

/// <summary>The fighter's wings: any touch but a ring, a goal, a mark, a start object or its own parts is a crash; a runway too.</summary>
public sealed class BattlePlaneWingCollider : Behaviour, IContactListener
{
    public void OnContactBegin(SceneObject other)
    {
        if (BattlePlane.instance is { } plane && !FighterTags.IsHarmless(other)) plane.OnPlaneDestroy();
    }

    public void OnContactEnd(SceneObject other) { }
}
