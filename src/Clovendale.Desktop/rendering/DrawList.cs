namespace Clovendale.Desktop;

/// <summary>Sorts what a camera sees, or sees the shadow of, into as few draw calls as there are different meshes.</summary>
internal sealed class DrawList
{
    /// <summary>How far a pose may reach beyond the mesh at rest, as a share of its size.</summary>
    private const float PoseSlack = 1.3f;

    private readonly Dictionary<BatchKey, Batch> known = [];
    private readonly Plane[] frustum = new Plane[5];
    private Vector3 shadowPerHeight;

    public List<Batch> Batches { get; } = [];

    public void Forget() => known.Clear();

    public void Gather(Scene scene, Camera camera, bool shadows)
    {
        Batches.ForEach(static batch => batch.Empty());
        Batches.Clear();
        var clip = Matrix4x4.Transpose(camera.ViewProjection);
        (frustum[0], frustum[1]) = (new Plane(clip.W + clip.X), new Plane(clip.W - clip.X));
        (frustum[2], frustum[3]) = (new Plane(clip.W + clip.Y), new Plane(clip.W - clip.Y));
        frustum[4] = new Plane(clip.W - clip.Z);
        shadowPerHeight = shadows ? -scene.Atmosphere.Sun.WithY(0) / scene.Atmosphere.Sun.Y : Vector3.Zero;

        foreach (var model in scene.Models)
        {
            if (model.Visible)
                Add(model);
        }
        foreach (var emitter in scene.Emitters)
        {
            if (emitter.Mesh is { } mesh)
                Add(emitter, mesh);
        }

        Batches.ForEach(static batch => batch.NoteChanges());

        // High things first, so that the ground behind them is never shaded; what is see-through, from the bottom up.
        Batches.Sort(static (a, b) => a.Key.Pass != b.Key.Pass ? a.Key.Pass - b.Key.Pass
            : a.Key.Pass == Pass.SeeThrough ? a.Top.CompareTo(b.Top) : b.Top.CompareTo(a.Top));
    }

    private void Add(Model model)
    {
        var color = model.ShownColor;
        var pass = color.A < 1 ? Pass.SeeThrough : model.CastsShadow ? Pass.Casting : Pass.Plain;
        var figure = model as Figure;
        ref readonly var matrix = ref model.WorldMatrix;
        var bounds = model.Mesh.Bounds.Transformed(matrix);
        if (figure is not null)
            bounds = Bounds.Around(bounds.Center, bounds.Size * PoseSlack);
        var reach = pass == Pass.Casting ? shadowPerHeight * MathF.Max(0, bounds.Max.Y) : Vector3.Zero;
        if (color.A <= 0)
            return;
        var seen = Sees(bounds);
        if (!seen && (reach == Vector3.Zero || !Sees(bounds.Including(bounds.Min + reach).Including(bounds.Max + reach))))
            return;

        var material = model.Material;
        var textured = material?.Texture is null ? null : material;
        var key = new BatchKey(
            model.Mesh, figure?.Rig.Joints.Count ?? 1, pass, material?.Unlit ?? false, textured, OnlyShadow: !seen);
        var batch = Begin(key, color, bounds.Max.Y);
        if (figure is null)
        {
            batch.Add(matrix);
            return;
        }
        foreach (ref var joint in figure.SolveJoints().AsSpan())
            batch.Add(joint * matrix);
    }

    private void Add(ParticleEmitter emitter, Mesh mesh)
    {
        for (var i = 0; i < emitter.Count; i++)
        {
            if (!emitter.TryGetParticle(i, out var particle))
                continue;
            var matrix = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(particle.Angles));
            matrix.Translation = particle.Position;
            matrix *= emitter.WorldMatrix;
            var key = new BatchKey(mesh, 1, particle.Color.A < 1 ? Pass.SeeThrough : Pass.Plain, Unlit: false, Textured: null);
            if (Sees(mesh.Bounds.Transformed(matrix)))
                Begin(key, particle.Color, matrix.M42).Add(matrix);
        }
    }

    private Batch Begin(BatchKey key, Color tint, float top)
    {
        if (!known.TryGetValue(key, out var batch))
            known[key] = batch = new Batch(key);
        if (batch.Data.Count == 0)
        {
            batch.Top = top;
            Batches.Add(batch);
        }
        batch.Data.Add(tint.Rgba);
        return batch;
    }

    private bool Sees(Bounds bounds)
    {
        var (center, extents) = (bounds.Center, bounds.Extents);
        foreach (var plane in frustum)
        {
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
                return false;
        }
        return true;
    }
}
