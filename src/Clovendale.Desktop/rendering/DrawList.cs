namespace Clovendale.Desktop;

/// <summary>Sorts what a camera sees, or sees the shadow of, into as few draw calls as there are different meshes.</summary>
internal sealed class DrawList
{
    /// <summary>How far a pose may reach beyond the mesh at rest, as a share of its size.</summary>
    private const float PoseSlack = 1.3f;

    /// <summary>
    /// Where the picture gives a unit fewer pixels than this, a model is drawn by its stand-in if it has one: the sides
    /// that the stand-in lacks would move an outline by about a pixel.
    /// </summary>
    private const float FarPixelsPerUnit = 16;

    /// <summary>
    /// The models are gathered in this many shares, on as many threads as are free, and the shares are then joined in
    /// order. There are more shares than threads, so that a thread whose share was quick takes another.
    /// </summary>
    private const int ShareCount = 16;

    private readonly BatchSet frame = new();
    private readonly Plane[] frustum = new Plane[5];
    private readonly List<Model> models = [];
    private readonly Share[] shares;
    private readonly Action<int> gatherShare;
    private Camera? camera;
    private ShadowMap? shadows;

    public DrawList()
    {
        shares = [.. Enumerable.Range(0, ShareCount).Select(_ => new Share(this))];
        gatherShare = share => shares[share].Gather(models, share, shares.Length);
    }

    public List<Batch> Batches => frame.Begun;

    /// <summary>Lets go of the batches of a scene that is gone, and of the meshes that they hold.</summary>
    public void Forget()
    {
        frame.Forget();
        foreach (var share in shares)
            share.Forget();
    }

    /// <summary>Gathers what the camera sees and, given a fitted shadow map, what casts a shadow into it.</summary>
    public void Gather(Scene scene, Camera camera, ShadowMap? shadows)
    {
        Batches.ForEach(static batch => batch.Empty());
        Batches.Clear();
        (this.camera, this.shadows) = (camera, shadows);
        var clip = Matrix4x4.Transpose(camera.ViewProjection);
        (frustum[0], frustum[1]) = (new Plane(clip.W + clip.X), new Plane(clip.W - clip.X));
        (frustum[2], frustum[3]) = (new Plane(clip.W + clip.Y), new Plane(clip.W - clip.Y));
        frustum[4] = new Plane(clip.W - clip.Z);

        models.Clear();
        foreach (var model in scene.Models)
            models.Add(model);
        Parallel.For(0, shares.Length, gatherShare);
        foreach (var share in shares)
            share.Join();
        foreach (var emitter in scene.Emitters)
        {
            if (emitter.Mesh is { } mesh)
                Add(emitter, mesh);
        }

        Batches.ForEach(static batch => batch.NoteChanges());

        // Low things first. Where the processor draws, the ground's wide fill is then under way while the many small
        // triangles above it are still being sorted into tiles. What is see-through comes last, from the bottom up.
        Batches.Sort(static (a, b) => a.Key.Pass != b.Key.Pass ? a.Key.Pass - b.Key.Pass : a.Top.CompareTo(b.Top));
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
                frame.Begin(key, particle.Color, matrix.M42).Add(matrix);
        }
    }

    private bool IsFar(Vector3 point) =>
        camera!.PixelsPerUnit(MathF.Max(camera.Near, Vector3.Dot(point - camera.Position, camera.Forward))) < FarPixelsPerUnit;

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

    /// <summary>
    /// A share of the models, gathered on a thread of its own into batches of its own. What it reads is read-only
    /// while the frame is drawn, but for the matrices that nodes work out on first reading, which every thread works
    /// out alike.
    /// </summary>
    private sealed class Share(DrawList list)
    {
        private readonly BatchSet gathered = new();

        public void Forget() => gathered.Forget();

        public void Gather(List<Model> models, int index, int count)
        {
            foreach (var batch in gathered.Begun)
                batch.Data.Clear();
            gathered.Begun.Clear();
            var (first, end) = (models.Count * index / count, models.Count * (index + 1) / count);
            for (var i = first; i < end; i++)
                Add(models[i]);
        }

        /// <summary>Adds what this share gathered to the draw list, after the shares before it.</summary>
        public void Join()
        {
            foreach (var batch in gathered.Begun)
                list.frame.Begin(batch.Key, batch.Top).Data.AddRange(batch.Data);
        }

        /// <summary>
        /// Adds a model to the batch of what is seen and, apart from that, to the batch of what casts into the shadow
        /// map. That one is gathered by the map alone, so that it holds still while the camera pans over still things.
        /// </summary>
        private void Add(Model model)
        {
            var color = model.ShownColor;
            if (!model.Visible || color.A <= 0)
                return;
            var pass = color.A < 1 ? Pass.SeeThrough : model.CastsShadow ? Pass.Casting : Pass.Plain;
            var figure = model as Figure;
            ref readonly var matrix = ref model.WorldMatrix;
            var bounds = model.Mesh.Bounds.Transformed(matrix);
            var mesh = model.Mesh.Far is { } far && list.IsFar(bounds.Center) ? far : model.Mesh;
            if (figure is not null)
                bounds = Bounds.Around(bounds.Center, bounds.Size * PoseSlack);

            var joints = figure?.Rig.Joints.Count ?? 1;
            var material = model.Material;
            var textured = material?.Texture is null ? null : material;
            var seen = list.Sees(bounds)
                ? gathered.Begin(new(mesh, joints, pass, material?.Unlit ?? false, textured), color, bounds.Max.Y)
                : null;
            var cast = pass == Pass.Casting && list.shadows?.Covers(bounds) == true
                ? gathered.Begin(new(mesh, joints, Pass.Shadow, Unlit: false, Textured: null), color, bounds.Max.Y)
                : null;
            if (figure is null)
            {
                seen?.Add(matrix);
                cast?.Add(matrix);
                return;
            }
            foreach (ref var joint in figure.SolveJoints().AsSpan())
            {
                var placed = joint * matrix;
                seen?.Add(placed);
                cast?.Add(placed);
            }
        }
    }

    /// <summary>Batches by their keys, and those that have instances now, in the order of their first.</summary>
    private sealed class BatchSet
    {
        private readonly Dictionary<BatchKey, Batch> known = [];

        public List<Batch> Begun { get; } = [];

        public void Forget() => known.Clear();

        public Batch Begin(BatchKey key, Color tint, float top)
        {
            var batch = Begin(key, top);
            batch.Data.Add(tint.Rgba);
            return batch;
        }

        public Batch Begin(BatchKey key, float top)
        {
            if (!known.TryGetValue(key, out var batch))
                known[key] = batch = new Batch(key);
            if (batch.Data.Count == 0)
            {
                batch.Top = top;
                Begun.Add(batch);
            }
            return batch;
        }
    }
}
