namespace Tolvaro.Runtime;

/// <summary>
/// The objects that are in play. Every pass runs in the order in which they entered, parents before children,
/// so a scene says whose steps come first by the order in which it lists its objects.
/// </summary>
public sealed class Scene
{
    readonly List<SceneObject> objects = [];
    readonly List<Behaviour> behaviours = [], waiting = [];
    readonly List<Drawable> drawables = [];
    readonly List<Camera> cameras = [];
    readonly List<Atmosphere> atmospheres = [];
    bool hasDestroyed;

    public static Scene Current => Stage.Current.Scene;

    public string Name { get; private set; } = "";

    /// <summary>False until the scene's first frame has set it up.</summary>
    public bool HasBegun { get; internal set; }

    /// <summary>Grows whenever something that can be drawn enters.</summary>
    public int DrawablesVersion { get; private set; }

    public IReadOnlyList<SceneObject> Objects => objects;
    public IReadOnlyList<Drawable> Drawables => drawables;
    public IReadOnlyList<Camera> Cameras => cameras;
    public Atmosphere? Atmosphere => atmospheres.FindLast(static atmosphere => atmosphere.IsLive);

    internal DelayedCalls Delayed { get; } = new();
    internal ContactFinder Contacts { get; } = new();

    /// <summary>Changes to the named scene at the end of this frame.</summary>
    public static void Load(string name) => Stage.Current.NextScene = name;

    /// <summary>Brings a newly built object into play and runs its creation steps.</summary>
    public SceneObject Add(SceneObject root)
    {
        Add([root]);
        return root;
    }

    public SceneObject? Find(string name) => objects.Find(candidate => candidate.Name == name && candidate.IsLive);

    internal void Replace(string name, SceneObject[] roots)
    {
        (Name, HasBegun) = (name, false);
        Add(roots);
    }

    internal void Clear(bool everything)
    {
        foreach (var root in objects.FindAll(candidate => candidate.Parent == null && (everything || !candidate.OutlivesScene))) root.Destroy();
        Bury();
    }

    internal void Admit(Component component)
    {
        List(component);
        (component as Behaviour)?.Create();
    }

    internal void NoteDestruction() => hasDestroyed = true;

    internal void RunFirstFrames()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            var behaviour = waiting[i];
            if (!behaviour.IsLive) continue;
            waiting.RemoveAt(i);
            behaviour.Begin();
            i = -1; // It may have switched on one that was passed over.
        }
    }

    internal void RunFrames()
    {
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is { HasBegun: true, IsLive: true } behaviour) behaviour.Frame();
    }

    internal void RunLateFrames()
    {
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is { HasBegun: true, IsLive: true } behaviour) behaviour.LateFrame();
    }

    internal void ChangeFocus(bool hasFocus)
    {
        foreach (var behaviour in behaviours.ToArray())
            if (behaviour is { HasBegun: true, IsLive: true }) behaviour.ChangeFocus(hasFocus);
    }

    internal void Bury()
    {
        while (hasDestroyed)
        {
            hasDestroyed = false;
            var dead = behaviours.FindAll(behaviour => behaviour.IsDestroyed);
            behaviours.RemoveAll(behaviour => behaviour.IsDestroyed);
            waiting.RemoveAll(behaviour => behaviour.IsDestroyed);
            objects.RemoveAll(node => node.IsDestroyed);
            drawables.RemoveAll(drawable => drawable.IsDestroyed);
            cameras.RemoveAll(camera => camera.IsDestroyed);
            atmospheres.RemoveAll(atmosphere => atmosphere.IsDestroyed);
            Contacts.DropDestroyed();
            foreach (var behaviour in dead) behaviour.End();
        }
    }

    void Add(SceneObject[] roots)
    {
        var entering = roots.SelectMany(root => root.Tree()).Where(node => node.Scene == null).ToList();
        var components = entering.SelectMany(node => node.Components).ToList();
        objects.AddRange(entering);
        foreach (var node in entering) node.Enter(this);
        foreach (var root in roots) root.Refresh();
        foreach (var component in components) List(component);
        foreach (var behaviour in components.OfType<Behaviour>()) behaviour.Create();
    }

    void List(Component component)
    {
        switch (component)
        {
            case Behaviour behaviour: behaviours.Add(behaviour); waiting.Add(behaviour); break;
            case Drawable drawable: drawables.Add(drawable); DrawablesVersion++; break;
            case Camera camera: cameras.Add(camera); break;
            case Atmosphere atmosphere: atmospheres.Add(atmosphere); break;
            case Volume volume: Contacts.Add(volume); break;
        }
    }
}
