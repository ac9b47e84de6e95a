namespace Tolvaro.Runtime;

/// <summary>A shape that is built only when somebody looks at it.</summary>
/// <param name="recipe">It may run on any thread, and again, so it must depend on nothing that changes.</param>
public sealed class Mesh(Func<Geometry> recipe)
{
    readonly Lock building = new();
    Geometry? built;

    public Mesh(Geometry geometry) : this(() => geometry) { }

    public Geometry Geometry
    {
        get
        {
            if (built is { } ready) return ready;
            lock (building) return built ??= recipe();
        }
    }

    /// <summary>The shape if it has been built, without building it.</summary>
    public Geometry? Built => built;

    /// <summary>Lets go of the built shape until it is next needed.</summary>
    public void Release() => built = null;
}
