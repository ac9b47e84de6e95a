namespace Tolvaro.Game;

/// <summary>The wings' trigger: anything but the airliner's own body and the goals is a crash.</summary>
public sealed class WingCollider : Behaviour, IContactListener
{
    public void OnContactBegin(SceneObject other)
    {
        if (other.Tag != RunwayNames.Body && !RunwayNames.IsGoal(other.Tag)) PassengerPlane.instance?.OnPlaneDestroy();
    }
}
