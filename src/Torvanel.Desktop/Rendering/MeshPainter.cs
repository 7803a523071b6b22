/*
 * Draws meshes and their flattened shadows straight through OpenGL, without the quad batch. Draw
 * turns the material into a set of variant flags, and Use finds or makes the program for them and
 * sets its matrices and culling. Textures, light, blending and depth writes follow, and Submit
 * issues the triangles. DrawShadow takes the same path with the unlit variant and a matrix that
 * presses the mesh onto a plane. Uniforms go to the program that Use has just made current, so Use
 * must come first.
 */
using Silk.NET.OpenGL;
using Shader = Torvanel.Engine.Shader;

namespace Torvanel.Desktop;

/// <summary>Draws meshes, each with the leanest variant of the mesh program that its material allows.</summary>
internal sealed unsafe class MeshPainter(GL gl, GpuResources resources)
{
    private static readonly Color DefaultRim = new(0.85f, 0.93f, 1, 0.26f);

    private readonly Dictionary<Variant, GpuProgram> programs = [];

    /// <summary>
    /// The flags' names, in capitals, are the words handed to the mesh program, so renaming one
    /// changes what its shader is given.
    /// </summary>
    [Flags]
    private enum Variant { Unlit = 0, Terrain = 1, Toon = 2, Textured = 4, Overlay = 8, Dissolve = 16, Halo = 32 }

    /// <summary>
    /// A renderer that faces the camera takes the view's rotation in place of its node's.
    /// </summary>
    public static Matrix4x4 ModelOf(MeshRenderer renderer, in View view) => renderer.FacesCamera
        ? Matrix4x4.CreateScale(renderer.Node.Scale) * Matrix4x4.CreateFromQuaternion(view.Rotation)
            * Matrix4x4.CreateTranslation(renderer.Node.Position)
        : renderer.Node.WorldMatrix;

    public void Draw(MeshRenderer renderer, float alpha, in View view, bool hasFog)
    {
        var material = renderer.Material;
        var blend = material.Shader.Blend;
        var variant = VariantOf(material);
        var program = Use(variant, view, ModelOf(renderer, view), material.Shader.IsLit);
        var tint = material.Tint;
        // Opaque meshes ignore the alpha passed in; others multiply it in, so a tint of 0.8 at
        // alpha 0.5 gives 0.4.
        program.Set("tint", tint.WithAlpha(blend == Blend.Opaque ? 1 : Math.Clamp(tint.A * alpha, 0, 1)));
        program.Set("coverage", blend == Blend.Additive ? 0f : 1f);
        program.Set("dissolve", material.GetFloat(MaterialProperty.Dissolve));
        BindTextures(program, material);
        if (material.Shader.IsLit)
            SetLight(program, material, view, hasFog);

        gl.Switch(EnableCap.Blend, blend != Blend.Opaque);
        // Blended meshes write no depth, so they do not hide what is drawn behind them later.
        gl.DepthMask(blend == Blend.Opaque);
        Submit(renderer.Mesh);
    }

    /// <summary>Draws a mesh flattened onto the ground along the sunlight.</summary>
    public void DrawShadow(MeshRenderer renderer, in View view)
    {
        var light = Lighting.Current;

        // Shadows fall more steeply than the light, which keeps them close under what casts them.
        var slant = light.Sun / Math.Max(0.2f, light.Sun.Y) * 0.6f;
        var flatten = Matrix4x4.Identity;
        // A point moves against the slant by its height above ShadowHeight, and lands at that
        // height. With the sun at (0.6, 0.8, 0) the slant is 0.45 along X, so a point 2 units up
        // shifts by -0.9. The floor of 0.2 on Sun.Y limits how far a low sun stretches the shadow.
        flatten.Y = new Vector4(-slant.X, 0, -slant.Z, 0);
        flatten.Translation = new Vector3(slant.X, 1, slant.Z) * light.ShadowHeight;
        var model = renderer.Node.WorldMatrix * flatten;
        // Testing with the flattened matrix asks whether the shadow is in view, even where the
        // mesh itself is not.
        if (!view.Sees(renderer.Mesh.Min, renderer.Mesh.Max, model))
            return;

        var program = Use(Variant.Unlit, view, model, culls: true);
        program.Set("coverage", 1f);
        program.Set("tint", Color.White);
        // A flattened matrix has a determinant of zero, whose sign says nothing about winding, so
        // the front face is set here, after Use has made its own choice.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);

        // The shadow's one colour stands in for the colours of the vertices.
        resources.Bind(renderer.Mesh);
        // With its array off, attribute 2 reads the constant set below. The switch belongs to the
        // bound vertex array, so the mesh is bound first, and the array goes back on afterwards or
        // later draws of this mesh would lose their vertex colours.
        gl.DisableVertexAttribArray(2);
        gl.VertexAttrib4(2, light.ShadowColor.R, light.ShadowColor.G, light.ShadowColor.B, light.ShadowColor.A);
        Submit(renderer.Mesh);
        gl.EnableVertexAttribArray(2);
    }

    /// <summary>
    /// A lit, textured material with Dissolve at 0.3 gives 2 + 4 + 16, which Use turns into TOON,
    /// TEXTURED and DISSOLVE. Terrain takes the place of Toon.
    /// </summary>
    private static Variant VariantOf(Material material) =>
        (ReferenceEquals(material.Shader, Shader.Terrain) ? Variant.Terrain : material.Shader.IsLit ? Variant.Toon : Variant.Unlit)
        | (material.Texture is null ? 0 : Variant.Textured)
        | (material.HasKeyword(MaterialProperty.Halo) ? Variant.Halo : 0)
        | (material.Overlay is null ? 0 : Variant.Overlay)
        | (material.GetFloat(MaterialProperty.Dissolve) > 0 ? Variant.Dissolve : 0);

    private static void SetLight(GpuProgram program, Material material, in View view, bool hasFog)
    {
        var light = Lighting.Current;
        var (add, alsoAdd) = (material.GetColor(MaterialProperty.AddColor), material.GetColor(MaterialProperty.AddCol));
        program.Set("sun", light.Sun);
        program.Set("sunColor", light.SunColor);
        program.Set("shadeColor", light.ShadeColor * material.GetColor(MaterialProperty.ShadowColor, Color.White));
        // W tells the two cases apart: 0 for a direction towards the viewer, 1 for the eye's
        // position.
        program.Set("eye", view.IsOrthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Eye, 1));
        program.Set("fogColor", light.FogColor);
        // Y holds the inverse of the fog's depth, so that fog from 20 to 70 gives 0.02; zero
        // stands for no fog.
        program.Set("fogRange", new Vector4(light.FogRange.Start, hasFog ? 1 / (light.FogRange.End - light.FogRange.Start) : 0, 0, 0));
        program.Set("addColor", new Color(add.R + alsoAdd.R, add.G + alsoAdd.G, add.B + alsoAdd.B));
        program.Set("rimColor", material.GetColor(MaterialProperty.RimColor, DefaultRim));
        program.Set("looks", new Vector3(
            material.HasKeyword(MaterialProperty.UseGold) ? material.GetFloat(MaterialProperty.OnGold) : 0,
            material.HasKeyword(MaterialProperty.UseIce) ? material.GetFloat(MaterialProperty.OnIce) : 0,
            material.HasKeyword(MaterialProperty.Boss) ? 1 : 0));
    }

    private GpuProgram Use(Variant variant, in View view, in Matrix4x4 model, bool culls)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = new GpuProgram(gl, "Mesh", variant.ToString().ToUpperInvariant().Split(", "));

        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("model", model);
        if ((variant & (Variant.Terrain | Variant.Toon)) != 0)
            SetNormalToWorld(program, model);
        gl.Switch(EnableCap.CullFace, culls);
        // A mirroring model reverses the winding of its triangles, so the front face flips with it
        // and culling still drops the same sides.
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return program;
    }

    /// <summary>The cofactors of the model's turn and scale, which keep normals true under uneven scale.</summary>
    private static void SetNormalToWorld(GpuProgram program, in Matrix4x4 model)
    {
        var (x, y, z) = (model.X.AsVector3(), model.Y.AsVector3(), model.Z.AsVector3());
        // For a scale of (2, 1, 1) these are (1, 0, 0), (0, 2, 0) and (0, 0, 2): right in
        // direction but not of unit length. A mirroring model negates them, which the sign below
        // undoes.
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        float side = Vector3.Dot(x, acrossX) < 0 ? -1 : 1;
        program.Set("normalToWorld", acrossX * side, acrossY * side, acrossZ * side);
    }

    private void BindTextures(GpuProgram program, Material material)
    {
        if (material.Overlay is { } overlay)
        {
            uint texture = resources.Get(overlay).Texture;
            program.Set("overlay", 1);
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            // Unit 0 must be active again, because the bind at the end of this method relies on
            // it.
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        // Without a main texture, the overlay supplies the region for uvTransform.
        if ((material.Texture ?? material.Overlay) is not { } image)
            return;

        var region = resources.Get(image).Part(Rect.Between(material.TotalOffset, material.TotalOffset + material.Tiling));
        program.Set("uvTransform", new Vector4(region.Uv.Size, region.Uv.X, region.Uv.Y));
        gl.BindTexture(TextureTarget.Texture2D, region.Texture);
    }

    private void Submit(Mesh mesh)
    {
        resources.Bind(mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }
}
