namespace Tolvaro.Runtime;

/// <summary>
/// A behaviour that hears when the volumes on its own object meet those of another. Objects under one root never meet.
/// A contact does not end, it is only forgotten, when either side is switched off or the listener is put somewhere.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(SceneObject other);

    void OnContactEnd(SceneObject other) { }
}
