namespace Tolvaro.Content;

/// <summary>Draws its object's pictures only while another object is live: a backing that comes and goes with what it backs.</summary>
sealed class ShownWhileLive(SceneObject other) : Behaviour
{
    Picture? picture;

    protected override void OnFirstFrame() => picture = Object.Get<Picture>();

    protected override void OnLateFrame()
    {
        if (picture != null) picture.Enabled = other.IsLive;
    }
}
