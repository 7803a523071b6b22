/*
 * Builds camera-facing or ground-lying quads for particle emitters and strips of quads for
 * ribbons, and adds them to the shared batch. Both Draw methods first call Prepare for the texture
 * region, tint and blending of the material, then work out corners in world space. Nothing is
 * flushed here, so the caller must do that before it changes state the quads depend on.
 */
namespace Torvanel.Desktop;

/// <summary>Turns particles and ribbons into quads.</summary>
internal sealed class EffectPainter(QuadBatch batch, Atlas atlas, GpuResources resources)
{
    private const float PicturePixels = 128;

    public void Draw(ParticleEmitter emitter, float alpha, in View view)
    {
        if (emitter.Particles.IsEmpty)
            return;

        var (region, tint, isAdditive) = Prepare(emitter.Material, alpha);
        // World-space particles already hold world positions, so only their size still follows the
        // node's scale.
        var toWorld = emitter.IsWorldSpace ? Matrix4x4.Identity : emitter.Node.WorldMatrix;
        float scale = emitter.Node.WorldMatrix.X.Length();
        var (right, up) = emitter.Facing == ParticleFacing.Ground ? (emitter.Node.Right, emitter.Node.Forward) : (view.Right, view.Up);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle * Angles.ToRadians);
            if (emitter.Facing == ParticleFacing.Velocity)
            {
                // Turns the quad along the flight as seen in its plane, replacing the particle's
                // own angle: flight straight along up gives sin 1 and cos 0, so the stretched side
                // points up.
                var flight = Vector3.TransformNormal(particle.Velocity, toWorld);
                (sin, cos) = MathF.SinCos(MathF.Atan2(Vector3.Dot(flight, up), Vector3.Dot(flight, right)));
            }

            float size = emitter.SizeOf(particle) * scale;
            var along = (right * cos + up * sin) * size * emitter.Stretch;
            var across = (up * cos - right * sin) * size;
            var color = QuadBatch.Premultiply(emitter.ColorOf(particle) * tint, isAdditive);
            // The position is the particle's middle, so half of both sides is taken off to reach
            // the corner.
            batch.Add(region, Vector3.Transform(particle.Position, toWorld) - (along + across) / 2, along, across, color, color);
        }
    }

    public void Draw(Ribbon ribbon, float alpha, in View view)
    {
        int last = ribbon.PointCount - 1;
        if (last < 1)
            return;

        var (region, tint, isAdditive) = Prepare(ribbon.Material, alpha);
        float scale = ribbon.Node.WorldMatrix.X.Length();
        (Corner Low, Corner High) previous = default;
        for (int i = 0; i <= last; i++)
        {
            float t = (float)i / last;
            var point = ribbon.PointAt(i);
            // The direction runs between the neighbours on both sides, or to the only one at an
            // end, so that adjoining quads share their edge and bends leave no gap.
            var way = ribbon.PointAt(Math.Min(i + 1, last)) - ribbon.PointAt(Math.Max(i - 1, 0));
            var side = Vector3.Cross(ribbon.IsFlat ? -Vector3.UnitY : view.DirectionTo(point), way).Normalized()
                * float.Lerp(ribbon.StartWidth, ribbon.EndWidth, t) * scale / 2;
            var color = QuadBatch.Premultiply(Color.Lerp(ribbon.StartColor, ribbon.EndColor, t) * tint, isAdditive);
            // The texture is spread by point count, not length: five points sit at 0, 0.25, 0.5,
            // 0.75 and 1.
            var (low, high) = (new Corner(point - side, region.At(new(t, 0)), color), new Corner(point + side, region.At(new(t, 1)), color));
            if (i > 0)
                batch.Add(region.Texture, previous.Low, low, high, previous.High);

            previous = (low, high);
        }
    }

    private (Region, Color, bool IsAdditive) Prepare(Material material, float alpha) =>
        (RegionOf(material), material.Tint * Color.White.WithAlpha(alpha), material.Shader.Blend == Blend.Additive);

    private Region RegionOf(Material material)
    {
        var offset = material.TotalOffset;
        if (material.Texture is null)
            return atlas.White;
        // An offset or tiled picture needs its own texture, because coordinates beyond an atlas
        // entry would reach its neighbours.
        if (material.Texture is not Picture picture || offset != Vector2.Zero || material.Tiling != Vector2.One)
            return resources.Get(material.Texture).Part(Rect.Between(offset, offset + material.Tiling));

        // Scales the longer side to 128 pixels: 200 by 100 becomes 128 by 64. A very thin picture
        // is kept at least 2 pixels wide and high.
        var pixels = picture.Size * (PicturePixels / Math.Max(picture.Size.X, picture.Size.Y));
        return atlas.Get(picture, Math.Max(2, (int)pixels.X), Math.Max(2, (int)pixels.Y));
    }
}
