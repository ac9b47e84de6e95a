namespace Tolvaro.Runtime;

/// <summary>A named node of the scene with a pose, children and components. A recipe builds it; it comes alive when it enters the scene.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public SceneObject(string name, params ReadOnlySpan<Component> parts)
    {
        Name = name;
        Root = this;
        foreach (var part in parts) Add(part);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and rays choose objects by masks of layers.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Its children keep theirs, but are not live while it is off.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>In the scene and switched on, as is everything above it.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Set on an object without a parent, it and its children stay when the scene changes.</summary>
    public bool OutlivesScene { get; set; }

    internal bool IsDestroyed { get; private set; }
    internal Scene? Scene { get; private set; }

    /// <summary>Sets the switch of this object and of every descendant.</summary>
    public void SwitchWithChildren(bool on)
    {
        SetSwitches(on);
        Refresh();
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Scene?.Admit(component);
        return component;
    }

    /// <summary>Attaches a component and returns this object.</summary>
    public SceneObject With(Component component) => Add(component).Object;

    /// <summary>Adopts objects, keeping their local poses, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren) AddChild(child);
        return this;
    }

    /// <summary>Adopts an object, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Link(this);
        return child;
    }

    /// <summary>Changes the parent while the object stays where it is in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        if (parent == Parent) return;
        var (keptPosition, keptAngles, keptScale) = (Position, Angles, Scale);
        Link(parent);
        LocalScale = parent == null ? keptScale : Divide(keptScale, parent.Scale);
        (Position, Angles) = (keptPosition, keptAngles);
    }

    /// <summary>From now on the object and its children are absent; their last steps run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Parent?.children.Remove(this);
        foreach (var node in Tree()) (node.IsDestroyed, node.IsLive) = (true, false);
        Scene?.NoteDestruction();
    }

    public override string ToString() => Name;

    internal void Enter(Scene scene) => Scene = scene;

    internal void Refresh()
    {
        Root = Parent?.Root ?? this;
        bool live = active && Scene != null && !IsDestroyed && (Parent == null || Parent.IsLive);
        if (live && !IsLive) Placements++;
        IsLive = live;
        foreach (var child in children) child.Refresh();
    }

    void Link(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        Refresh();
        if (Scene == null) parent?.Scene?.Add(this);
    }

    void SetSwitches(bool on)
    {
        active = on;
        foreach (var child in children) child.SetSwitches(on);
    }
}
