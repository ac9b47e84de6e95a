namespace Tolvaro.Content;

/// <summary>
/// Keeps one of a pair of buttons in its half of the row while its partner is shown, and moves it to the middle when
/// the partner is put away, so that a row with one button left in it is not empty on one side.
/// </summary>
sealed class CentredWhenAlone(SceneObject partner, Vector3 paired, Vector3 alone) : Behaviour
{
    protected override void OnLateFrame() => Object.LocalPosition = partner.Active ? paired : alone;
}
