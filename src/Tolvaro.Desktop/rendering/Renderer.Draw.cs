/*
 * Draws one gathered item at a time with OpenGL, for the camera pass held in the shared view.
 * DrawItemNow picks a shader program by the material's traits, sets depth, culling and blending,
 * hands over the pass's uniforms if the program has not had them yet, then binds the item's own
 * uniforms, textures and mesh. DrawCamera must fill view first, since its depth mode decides the
 * program variant, the depth comparison and the samplers. Positions are relative to the camera,
 * because the view matrix only turns. Programs and samplers are made when first needed and kept.
 */
using Silk.NET.OpenGL;

namespace Tolvaro.Desktop;

public sealed partial class Renderer
{
    static readonly Colour DeepWater = new(0.02f, 0.1f, 0.16f);

    readonly Dictionary<int, ShaderProgram> programs = [];

    ShaderProgram ProgramFor(Material material)
    {
        int facing = material.Shading is Shading.Sky or Shading.Water ? 0 : (int)material.Facing;
        int cutout = material.Blend == Blend.Cutout ? 1 : 0, detail = material.Detail != null ? 1 : 0;
        int projected = view.ProjectedDepth ? 1 : 0, glossy = material.Gloss > 0 ? 1 : 0;
        // Each trait has its own place: detail 1, cutout 2, facing 4 to 12, shading 16 to 48,
        // gloss 64, projected depth 128. Facing and shading must stay below 4, or two variants
        // would share a key. Projected, glossy and detailed with facing 1 and shading 0 gives 3 *
        // 64 + 4 + 1 = 197.
        int key = (projected * 2 + glossy) * 64 + (int)material.Shading * 16 + facing * 4 + cutout * 2 + detail;
        if (!programs.TryGetValue(key, out var program))
        {
            // Each value written here must also be part of the key, or materials that differ in it
            // would share whichever program was built first.
            var defines = $"#define SHADING {(int)material.Shading}\n#define FACING {facing}\n#define CUTOUT {cutout}\n#define DETAIL {detail}\n#define PROJECTED_DEPTH {projected}\n#define GLOSSY {glossy}\n";
            programs[key] = program = new(gl, "model.vert", "model.frag", defines);
            program.Use();
            gl.Uniform1(program["u_texture"], 0);
            gl.Uniform1(program["u_detail"], 1);
        }
        return program;
    }

    /// <param name="behindTheRest">Drawn after surfaces it lies behind, and so only where they are not, keeping a tie for them.</param>
    unsafe void DrawItemNow(in DrawItem item, bool behindTheRest = false)
    {
        var (material, owner) = (item.Material, item.Model.Object);
        var program = ProgramFor(material);
        if (program != inUse) (inUse = program).Use();
        SetState(material, behindTheRest);

        var camera = view.Camera;
        var offset = material.Shading == Shading.Sky ? Vector3.Zero : owner.OffsetFrom(camera.Object);
        var scale = owner.Scale;
        var model = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(owner.Rotation) * Matrix4x4.CreateTranslation(offset);
        // Normals take the inverse scale so that they stay at right angles to a stretched surface:
        // a scale of (2, 1, 1) halves their x.
        var normal = Matrix4x4.CreateScale(Inverse(scale)) * Matrix4x4.CreateFromQuaternion(owner.Rotation);
        // Row-vector matrices stored by rows read in OpenGL as column-vector ones stored by
        // columns, so nothing is transposed, here or for u_model.
        var normal3 = stackalloc float[9] { normal.M11, normal.M12, normal.M13, normal.M21, normal.M22, normal.M23, normal.M31, normal.M32, normal.M33 };
        if (program.Pass != view.Pass) SetPass(program);
        gl.UniformMatrix4(program["u_model"], 1, false, (float*)&model);
        gl.UniformMatrix3(program["u_normalModel"], 1, false, normal3);
        gl.Uniform4(program["u_uvTransform"], material.TextureScale.X, material.TextureScale.Y, material.TextureOffset.X, material.TextureOffset.Y);
        // CollectModels widens the bounds of turning surfaces by this same factor; change both
        // together, or corners could be culled while in view.
        gl.Uniform1(program["u_cornerScale"], MaxComponent(Vector3.Abs(scale)));
        gl.Uniform1(program["u_depthPull"], 1 - material.DepthBias * 1e-4f);

        var colour = material.Colour;
        if (material.Has(Material.Tint)) colour = Multiply(colour, Double(material.GetColour(Material.Tint)));
        gl.Uniform4(program["u_colour"], colour.R, colour.G, colour.B, colour.A);
        var light = view.Light;
        gl.Uniform1(program["u_hazed"], material.Hazed ? 1f : 0f);
        gl.Uniform1(program["u_additive"], material.Blend == Blend.Additive ? 1f : 0f);
        gl.Uniform1(program["u_gloss"], material.Gloss);
        gl.Uniform1(program["u_detailScale"], material.DetailScale);
        if (material.Shading == Shading.Water)
        {
            Uniform(program["u_waterBase"], material.Has(Material.WaterBase) ? material.GetColour(Material.WaterBase) : Multiply(DeepWater, material.Colour));
            Uniform(program["u_waterReflection"], material.Has(Material.WaterReflection) ? material.GetColour(Material.WaterReflection) : light.Sky);
        }

        // Surfaces of the world are mostly seen smaller than they were painted, so they get mipmaps.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, material.Detail is { } detail ? textures.Get(detail, Vector2.One, mipmaps: true) : textures.White);
        gl.BindSampler(1, SamplerFor(material.Detail));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, material.Texture is { } texture ? textures.Get(texture, Vector2.One, mipmaps: true) : textures.White);
        gl.BindSampler(0, SamplerFor(material.Texture));

        var mesh = meshes.Get(item.Geometry);
        gl.BindVertexArray(mesh.Array);
        // IndexLimit counts from the slot's own start: with a limit of 90, a slot of 600 indices
        // draws its first 30 triangles. The offset below is in bytes, so a start of 300 becomes
        // 1200.
        int count = Math.Min(mesh.SlotCount[item.Slot], item.Geometry.IndexLimit);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(mesh.SlotStart[item.Slot] * sizeof(int)));
    }

    /// <summary>
    /// The program DrawItemNow last made current, so that neighbouring items sharing one skip the
    /// switch. Code that makes another program current must see this set to null before the next
    /// item, as DrawModels does.
    /// </summary>
    ShaderProgram? inUse;

    uint repeatingSampler, edgeSampler;

    /// <summary>
    /// In the world's own picture on the software renderer, a texture with smaller levels is read from the nearest
    /// level alone: blending two levels costs every pixel twice the reads, for a difference its few pixels do not show.
    /// Elsewhere, and for a texture without levels, the texture's own filtering.
    /// </summary>
    uint SamplerFor(Tolvaro.Runtime.Texture? texture)
    {
        if (!view.ProjectedDepth || texture == null || !textures.HasLevels(texture)) return 0;
        // A reference to the field itself, so that the sampler made below is kept; 0 means not
        // made yet. The two differ only in how they wrap.
        ref uint sampler = ref texture.Repeats ? ref repeatingSampler : ref edgeSampler;
        if (sampler == 0)
        {
            sampler = gl.GenSampler();
            gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.LinearMipmapNearest);
            gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Linear);
            var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            gl.SamplerParameter(sampler, SamplerParameterI.WrapS, wrap);
            gl.SamplerParameter(sampler, SamplerParameterI.WrapT, wrap);
        }
        return sampler;
    }

    /// <summary>What stays the same through one camera's pass is given to each program once.</summary>
    unsafe void SetPass(ShaderProgram program)
    {
        program.Pass = view.Pass;
        var viewProjection = view.ViewProjection;
        var light = view.Light;
        gl.UniformMatrix4(program["u_viewProjection"], 1, false, (float*)&viewProjection);
        gl.Uniform1(program["u_depthCoefficient"], view.DepthCoefficient);
        gl.Uniform2(program["u_flatDepth"], view.FlatDepth.X, view.FlatDepth.Y);
        gl.Uniform2(program["u_depthRange"], view.Camera.Near, view.Camera.Far);
        gl.Uniform3(program["u_toSun"], light.ToSun.X, light.ToSun.Y, light.ToSun.Z);
        Uniform(program["u_sun"], light.Sun);
        Uniform(program["u_skyLight"], light.Sky);
        Uniform(program["u_groundLight"], light.Ground);
        Uniform(program["u_haze"], view.Haze);
        // An infinite, undefined, zero or negative distance gives a rate of 0; a distance of 2000
        // gives 0.0005.
        gl.Uniform1(program["u_hazeRate"], float.IsFinite(light.HazeDistance) && light.HazeDistance > 0 ? 1 / light.HazeDistance : 0);
    }

    void SetState(Material material, bool behindTheRest)
    {
        bool sky = material.Shading == Shading.Sky, seeThrough = IsSeeThrough(material);
        if (sky && !behindTheRest) gl.Disable(EnableCap.DepthTest);
        else
        {
            gl.Enable(EnableCap.DepthTest);
            // Reversed depth: nearer is greater. Drawn behind the rest, a surface yields where depths are equal; the sky
            // lies at the far end itself and is drawn where nothing nearer has been.
            gl.DepthFunc(!view.ProjectedDepth ? DepthFunction.Lequal : behindTheRest && !sky ? DepthFunction.Greater : DepthFunction.Gequal);
        }
        // See-through surfaces are tested against depth but leave none, so they cannot hide one
        // another. Clear turns the mask on again, since a masked clear would leave the old depth
        // standing.
        gl.DepthMask(!sky && !seeThrough);
        if (material.TwoSided || material.Facing != Facing.Fixed || sky) gl.Disable(EnableCap.CullFace);
        else gl.Enable(EnableCap.CullFace);
        // A sky that is not opaque blends this way even when its material is additive or cutout.
        // The factors expect colour already multiplied by its alpha.
        if (material.Blend == Blend.Transparent || sky && material.Blend != Blend.Opaque)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
        else if (material.Blend == Blend.Additive)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        }
        else gl.Disable(EnableCap.Blend);
    }

    void Uniform(int location, Colour colour) => gl.Uniform3(location, colour.R, colour.G, colour.B);

    /// <summary>
    /// A tint of 0.5 leaves the colour as it is and 1 doubles it, so a tint can brighten as well as
    /// darken.
    /// </summary>
    static Colour Double(Colour tint) => new(tint.R * 2, tint.G * 2, tint.B * 2, tint.A * 2);

    static Colour Multiply(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// An axis scaled to zero gives 0 rather than infinity, which would bring NaN into the normal
    /// matrix.
    /// </summary>
    static Vector3 Inverse(Vector3 scale) => new(scale.X == 0 ? 0 : 1 / scale.X, scale.Y == 0 ? 0 : 1 / scale.Y, scale.Z == 0 ? 0 : 1 / scale.Z);
}
