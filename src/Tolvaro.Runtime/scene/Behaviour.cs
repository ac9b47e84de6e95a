namespace Tolvaro.Runtime;

/// <summary>A component with steps that the scene runs.</summary>
public abstract class Behaviour : Component
{
    internal bool HasBegun { get; private set; }

    /// <summary>Once, when the object enters the scene, active or not. Every reference of its template is wired by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>; it waits until the behaviour is live.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, delayed call and contact of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>At the end of the frame in which the object was destroyed or its scene was left.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Calls <paramref name="action"/> in a later frame, after that much game time, unless the object is destroyed first.</summary>
    protected void After(float seconds, Action action) => Stage.Current.Scene.Delayed.Add(this, seconds, action);

    private protected virtual void Register() { }

    internal void Create()
    {
        Register();
        OnCreate();
    }

    internal void Begin()
    {
        HasBegun = true;
        OnFirstFrame();
    }

    internal void Frame() => OnFrame();
    internal void LateFrame() => OnLateFrame();
    internal void End() => OnDestroyed();
    internal void ChangeFocus(bool hasFocus) => OnFocusChanged(hasFocus);
}
