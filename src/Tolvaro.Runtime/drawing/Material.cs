namespace Tolvaro.Runtime;

public enum Shading
{
    /// <summary>Lit by the sun and the sky.</summary>
    Lit,

    /// <summary>Shown in its own colours.</summary>
    Plain,

    /// <summary>Drawn around the camera and behind everything, fading into the haze at the horizon.</summary>
    Sky,

    /// <summary>A level sea. Its texture holds the slopes of the waves.</summary>
    Water,
}

public enum Blend { Opaque, Cutout, Transparent, Additive }

/// <summary>Turns each quad about its centre toward the camera; see <see cref="Vertex.Normal"/>.</summary>
public enum Facing { Fixed, Camera, Upright }

/// <summary>How a surface is drawn: texture x vertex colour x <see cref="Colour"/>, then lit and hazed.</summary>
public sealed class Material
{
    /// <summary>Names that the renderer knows. The tint is doubled, like a picture's.</summary>
    public const string MainTexture = "_MainTex", Tint = "_TintColor", WaterBase = "_BaseColor", WaterReflection = "_ReflectionColor";

    Dictionary<string, Vector4> named = [];

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public Facing Facing { get; init; }
    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Fine grain laid over the texture <see cref="DetailScale"/> times; mid grey changes nothing.</summary>
    public Texture? Detail { get; init; }
    public float DetailScale { get; init; } = 1;

    /// <summary>0 to 1: the strength of the sun's highlight and of the sky's reflection.</summary>
    public float Gloss { get; init; }

    public bool Hazed { get; init; } = true;
    public bool TwoSided { get; init; }

    /// <summary>Pulls the surface toward the camera by this many ten-thousandths of its distance, for markings that lie on another.</summary>
    public float DepthBias { get; init; }

    /// <summary>Lower is drawn first. Within one order, see-through surfaces go from far to near and solid ones from near to far.</summary>
    public int Order { get; init; }

    public bool Has(string name) => name == MainTexture ? Texture != null : named.ContainsKey(name);

    public Colour GetColour(string name) => named.TryGetValue(name, out var value) ? new(value.X, value.Y, value.Z, value.W) : Colour.Clear;

    public float GetNumber(string name) => named.GetValueOrDefault(name).X;

    public Material Set(string name, Colour colour)
    {
        named[name] = colour.Rgba;
        return this;
    }

    public Material Set(string name, float number)
    {
        named[name] = new(number);
        return this;
    }

    /// <summary>A material of its own that starts out the same.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.named = new(named);
        return copy;
    }
}
