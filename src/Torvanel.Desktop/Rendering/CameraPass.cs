/*
 * Renders one camera's view in two stages. Gather walks the node tree and sorts what it finds into
 * lists of solids, see-through things, shadow casters and world widgets; Draw then paints the
 * lists in a fixed order and empties them. The camera, its view and the lists are kept between the
 * two, so a Gather that found something must be followed by one Draw before the next Gather, or
 * the lists would mix. When Gather returns false the lists are empty and Draw can be left out.
 */
using Silk.NET.OpenGL;

namespace Torvanel.Desktop;

/// <summary>Draws what one camera sees into the bound surface: solids, sky, shadows, see-through things, then widgets.</summary>
internal sealed class CameraPass(GL gl, Painters painters)
{
    /// <summary>Pixels for each unit of a widget that stands in the world, where its size on screen keeps changing.</summary>
    public const float WorldWidgetDensity = 1.5f;

    /// <summary>
    /// Material order decides first, then distance. List.Sort is not stable, so the index keeps
    /// equal items in the order they were gathered and stops them swapping between frames.
    /// </summary>
    private static readonly Comparison<Item> ByRank = (a, b) => (a.Order, a.Rank, a.Index).CompareTo((b.Order, b.Rank, b.Index));

    private readonly List<Item> solids = [];
    private readonly List<Item> seeThrough = [];
    private readonly List<MeshRenderer> casters = [];
    private readonly List<(Widget Widget, float Alpha)> widgets = [];
    private Camera camera = null!;
    private View view;

    public void Draw(Camera filming)
    {
        Gather(filming);
        Draw();
    }

    /// <summary>Finds what a camera sees. False when nothing, so that its picture would hold its background alone.</summary>
    public bool Gather(Camera filming)
    {
        (camera, view) = (filming, View.Of(filming));
        Gather(camera.Subject ?? Scenes.Root, 1);
        // Casters count even when no mesh is in sight, because a shadow can still fall into view.
        return solids.Count + seeThrough.Count + casters.Count + widgets.Count > 0;
    }

    /// <summary>Draws what <see cref="Gather(Camera)"/> found.</summary>
    public void Draw()
    {
        var light = Lighting.Current;
        bool isScene = camera.Subject is null;
        solids.Sort(ByRank);
        seeThrough.Sort(ByRank);

        // Clearing depth obeys the depth mask, so writing must be on before the clear.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        foreach (var item in solids)
            painters.Draw(item.Renderer, 1, view, isScene && light.HasFog);

        Step("solids");
        // A software renderer starts shading what it was handed so far, while the see-through things are handed over.
        gl.Flush();
        // Coming after the solids, the sky is hidden by the depth test wherever they already cover
        // it.
        DrawSky();
        Step("sky");
        // DrawSky leaves the batch with an identity matrix, so the camera's own is set after it,
        // for everything batched from here on.
        painters.Batch.ViewProjection = view.ViewProjection;
        if (isScene && light.HasPlanarShadows)
            DrawShadows();

        Step("shadows");
        DrawSeeThrough(isScene && light.HasFog);
        painters.Batch.Flush();
        Step("see-through");
        foreach (var (widget, alpha) in widgets)
            painters.Draw(widget, widget.Node.WorldMatrix, WorldWidgetDensity, alpha, widget.IsGray);

        // Batched quads are drawn only at a flush, so this must come before the depth test is
        // turned off.
        painters.Batch.Flush();
        Step("world widgets");
        gl.Disable(EnableCap.DepthTest);
        solids.Clear();
        seeThrough.Clear();
        casters.Clear();
        widgets.Clear();
    }

    private void Step(string name) => painters.Tally.Step(camera.Target is null ? name : "texture " + name);

    /// <summary>
    /// Alpha multiplies down the tree: 0.5 inside 0.5 gives 0.25. An inactive node or a canvas ends
    /// its whole branch, while a layer the camera lacks hides only the node's own components, not
    /// its children. A diorama is skipped as a child, but can still be drawn as the camera's
    /// subject.
    /// </summary>
    private void Gather(Node node, float alpha)
    {
        if (!node.IsActiveInScene || node.Widget is Canvas)
            return;

        alpha *= node.Alpha;
        for (int i = 0; LayerMask.Has(camera.Layers, node.Layer) && i < node.Components.Count; i++)
        {
            // A surface showing this camera's own target is left out, as a texture cannot be
            // reliably read while it is drawn into.
            if (node.Components[i] is Renderer { IsRunning: true } renderer && (camera.Target is null || renderer.Material.Texture != camera.Target))
                Gather(renderer, alpha);
            else if (node.Components[i] is Widget { IsRunning: true } widget && alpha > 0)
                widgets.Add((widget, alpha));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (!node.Children[i].IsDiorama)
                Gather(node.Children[i], alpha);
        }
    }

    private void Gather(Renderer renderer, float alpha)
    {
        if (renderer is ParticleEmitter { Particles.IsEmpty: true } or Ribbon { PointCount: < 2 })
            return;

        var centre = renderer.Node.Position;
        if (renderer is MeshRenderer mesh)
        {
            // Added before the visibility test, since a mesh outside the view can cast a shadow
            // into it.
            if (mesh.CastsShadow)
                casters.Add(mesh);

            var model = MeshPainter.ModelOf(mesh, view);
            if (!view.Sees(mesh.Mesh.Min, mesh.Mesh.Max, model))
                return;

            // Ranks a mesh by the middle of its bounds, as its node's origin may lie far from its
            // shape.
            centre = Vector3.Transform((mesh.Mesh.Min + mesh.Mesh.Max) / 2, model);
        }

        // Solids go from near to far, so that hidden pixels are never shaded; the rest from far to near, so that it blends.
        float distance = Vector3.Dot(centre - view.Eye, view.Forward);
        // Both lists sort upwards, so the sign of the distance sets the direction: see-through
        // things at 5 and 20 rank as -5 and -20, and the one at 20 is drawn first. Particles and
        // ribbons land there even with an opaque material.
        if (renderer is MeshRenderer && renderer.Material.Shader.Blend == Blend.Opaque)
            solids.Add(new Item(renderer, 1, renderer.Material.Order, distance, solids.Count));
        else if (alpha > 0 && camera.Far > camera.Near + 1)
            seeThrough.Add(new Item(renderer, alpha, renderer.Material.Order, -distance, seeThrough.Count));
    }

    private void DrawSky()
    {
        if (camera.BackgroundTop is not { } top)
            return;

        const float AtFarPlane = 0.999999f;
        painters.Batch.ViewProjection = Matrix4x4.Identity;
        // With an identity matrix these are clip coordinates: from -1, two units each way fill the
        // view, blending from Background at the bottom to the top colour.
        painters.Batch.Add(
            QuadBatch.Untextured, new Vector3(-1, -1, AtFarPlane), 2 * Vector3.UnitX, 2 * Vector3.UnitY,
            QuadBatch.Premultiply(camera.Background), QuadBatch.Premultiply(top));
        painters.Batch.Flush();
    }

    /// <summary>The stencil lets each pixel be darkened once, however many triangles lie on it.</summary>
    private void DrawShadows()
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        // Relies on Draw having cleared the stencil to 0: the first triangle to pass raises a
        // pixel to 1, and later ones fail the test for 0.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (var caster in casters)
            painters.Meshes.DrawShadow(caster, view);

        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawSeeThrough(bool hasFog)
    {
        // Matches the state Draw has set, so a flush is spent only where neighbouring items
        // differ.
        bool testsDepth = true;
        foreach (var item in seeThrough)
        {
            SetDepthTest(!item.Renderer.Material.IgnoresDepth);
            painters.Draw(item.Renderer, item.Alpha, view, hasFog);
        }

        SetDepthTest(true);

        void SetDepthTest(bool isOn)
        {
            if (isOn == testsDepth)
                return;

            // Quads already batched belong to the old setting and must be drawn before it changes.
            painters.Batch.Flush();
            gl.Switch(EnableCap.DepthTest, testsDepth = isOn);
        }
    }

    private readonly record struct Item(Renderer Renderer, float Alpha, int Order, float Rank, int Index);
}
