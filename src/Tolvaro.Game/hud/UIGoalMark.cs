namespace Tolvaro.Game;

/// <summary>
/// The mark over the goal to be flown through next, where its column crosses the airliner's own height: a ring and
/// the distance to it, seen through the flight's camera. The ring turns amber while the goal is too close to turn
/// into, as the radar says. It shows only in the tasks whose goals are flown through.
/// </summary>
public sealed class UIGoalMark : Behaviour
{
    public Picture? ring;
    public Label? words;
    public Texture? calmRing, closeRing;
    public Colour calmColour, closeColour;

    protected override void OnLateFrame()
    {
        var radar = Radar.instance;
        var plane = PassengerPlane.instance;
        var camera = Camera.Main;
        bool shown = radar is { target.IsLive: true } && plane != null && camera != null && Radar.FliesThroughGoals
            && !GameManager.gameOver && GameManager.instance is not { isPause: true };
        if (ring != null) ring.Enabled = shown;
        if (words != null) words.Enabled = shown;
        if (!shown) return;

        var goal = radar!.target!.Position;
        Object.Position = new(goal.X, plane!.Object.Position.Y, goal.Z);
        bool close = radar.tooClose;
        if (ring != null)
        {
            ring.Camera = camera;
            ring.Texture = close ? closeRing : calmRing;
        }
        if (words != null)
        {
            words.Camera = camera;
            words.Text = radar.nextText;
            words.Colour = close ? closeColour : calmColour;
        }
    }
}
