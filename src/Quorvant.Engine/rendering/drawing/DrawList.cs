using System.Runtime.InteropServices;

namespace Quorvant.Engine;

/// <summary>
/// One camera's picture as textured, coloured triangles in drawing order. Neighbours that share their state are joined into
/// one command. The list is reused, so it allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    /// <summary>The texture coordinates of a whole picture.</summary>
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly Material plain = new();
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawCommand> commands = [];
    private readonly Stack<Rect> clips = [];
    private readonly Stack<(int First, int End)> masks = [];
    private Matrix4x4 viewProjection;
    private int? openMaskStart;
    private (Vector2 Min, Vector2 Max) covered;

    public DrawView View { get; private set; }

    /// <summary>Takes the positions that are added into the world. Each drawable starts with the identity.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>In world space.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Whole pixels that hold everything added. Kept only for views with several samples, which are costly.</summary>
    public Rect CoveredArea
    {
        get
        {
            var min = Vector2.Clamp(Vector2.Round(covered.Min) - Vector2.One, Vector2.Zero, View.Size);
            return Rect.Between(min, Vector2.Clamp(Vector2.Round(covered.Max) + Vector2.One, min, View.Size));
        }
    }

    /// <summary>Replaces the materials' stencils while a peephole layer is drawn.</summary>
    private Stencil? ForcedStencil { get; set; }

    public void Begin(DrawView view)
    {
        View = view;
        viewProjection = view.View * view.Projection;
        vertices.Clear();
        indices.Clear();
        commands.Clear();
        covered = (view.Size, Vector2.Zero);
        BeginDrawable(null);
    }

    /// <summary>Adds an upright rectangle. <paramref name="uv"/> is measured from the texture's top left.</summary>
    public void AddRect(Rect rect, Rect uv, Color color, Texture? texture = null, Material? material = null) => AddQuads(
        [
            new(new(rect.X, rect.Y, 0), new(uv.X, uv.Y + uv.Height), color),
            new(new(rect.X, rect.Y + rect.Height, 0), new(uv.X, uv.Y), color),
            new(new(rect.X + rect.Width, rect.Y + rect.Height, 0), new(uv.X + uv.Width, uv.Y), color),
            new(new(rect.X + rect.Width, rect.Y, 0), new(uv.X + uv.Width, uv.Y + uv.Height), color),
        ],
        texture,
        material);

    /// <summary>Adds a quadrilateral for every four corners, which go round it.</summary>
    public void AddQuads(ReadOnlySpan<Vertex> corners, Texture? texture = null, Material? material = null)
    {
        var added = Grow(indices, corners.Length / 4 * QuadIndices.Length);
        for (int quad = 0, first = vertices.Count; quad < added.Length; quad += QuadIndices.Length, first += 4)
        {
            for (var i = 0; i < QuadIndices.Length; i++) added[quad + i] = first + QuadIndices[i];
        }

        Finish(corners, added.Length, StateFor(material ?? plain, texture));
    }

    /// <summary>Adds a triangle for every three indices into <paramref name="corners"/>.</summary>
    public void AddTriangles(
        ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, Texture? texture = null, Material? material = null)
    {
        var added = Grow(indices, triangles.Length);
        for (var i = 0; i < triangles.Length; i++) added[i] = vertices.Count + triangles[i];
        Finish(corners, triangles.Length, StateFor(material ?? plain, texture));
    }

    /// <summary>Adds a group of a mesh under the current transform. Without a material it is drawn lit, white and opaque.</summary>
    public void AddMesh(Mesh mesh, int group, Material? material = null)
    {
        var state = StateFor(material ?? MeshShader.Default, null);
        commands.Add(new DrawCommand(state, 0, mesh.Groups[group].Length, new MeshDraw(mesh, group, Transform)));
        if (View.Samples > 1)
        {
            var bounds = mesh.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var offset = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) - new Vector3(0.5f);
                Cover(Vector3.Transform(bounds.Center + offset * bounds.Size, Transform));
            }
        }
    }

    /// <summary>Where a point under the current transform lands, in the target's pixels from the bottom left.</summary>
    public Vector2 ToPixels(Vector3 point) => PixelAt(Vector4.Transform(Vector3.Transform(point, Transform), viewProjection));

    /// <summary>Until <see cref="PopClip"/>, draws only within the upright box around a rectangle under the transform.</summary>
    public void PushClip(Rect rect)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var pixel = ToPixels(rect.PointAt(new Vector2(corner % 2, corner / 2)).WithZ(0));
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        clips.Push(Rect.Between(min, max).Intersect(clips.TryPeek(out var outer) ? outer : new Rect(Vector2.Zero, View.Size)));
    }

    public void PopClip() => clips.Pop();

    /// <summary>What is added from here to <see cref="PushMask"/> is not shown, but forms the mask's shape.</summary>
    public void BeginMaskShape() => openMaskStart = commands.Count;

    /// <summary>Until <see cref="PopMask"/>, draws only inside the shape just added.</summary>
    public void PushMask()
    {
        masks.Push((openMaskStart ?? throw new InvalidOperationException("No mask shape was begun."), commands.Count));
        openMaskStart = null;
    }

    public void PopMask()
    {
        var (first, end) = masks.Pop();
        for (var i = first; i < end; i++)
        {
            var shape = commands[i];
            commands.Add(shape with { State = shape.State with { MaskUse = MaskUse.Close, MaskDepth = masks.Count + 1 } });
        }
    }

    /// <summary>Forgets whatever the last drawable left behind, as it may if it threw.</summary>
    internal void BeginDrawable(Stencil? forcedStencil)
    {
        Transform = Matrix4x4.Identity;
        ForcedStencil = forcedStencil;
        openMaskStart = null;
        clips.Clear();
        masks.Clear();
    }

    private DrawState StateFor(Material material, Texture? texture) => new(
        material,
        texture,
        ForcedStencil ?? material.Stencil,
        clips.TryPeek(out var clip) ? clip : null,
        masks.Count,
        openMaskStart is null ? MaskUse.Obey : MaskUse.Open);

    private void Cover(Vector3 worldPoint)
    {
        // A triangle that reaches behind the camera can be anywhere in the picture.
        var clip = Vector4.Transform(worldPoint, viewProjection);
        var pixel = PixelAt(clip);
        covered = clip.W > 0 ? (Vector2.Min(covered.Min, pixel), Vector2.Max(covered.Max, pixel)) : (Vector2.Zero, View.Size);
    }

    // Lengthens the list, in place once it has grown, and hands back the new stretch to be written.
    private static Span<T> Grow<T>(List<T> list, int by)
    {
        var start = list.Count;
        CollectionsMarshal.SetCount(list, start + by);
        return CollectionsMarshal.AsSpan(list).Slice(start, by);
    }

    private Vector2 PixelAt(Vector4 clip) => (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * View.Size;

    private void Finish(ReadOnlySpan<Vertex> corners, int indexCount, DrawState state)
    {
        if (indexCount == 0) return;
        var added = Grow(vertices, corners.Length);
        var transform = Transform;
        if (transform.IsIdentity) corners.CopyTo(added);
        else
        {
            for (var i = 0; i < corners.Length; i++) added[i] = corners[i] with { Position = Vector3.Transform(corners[i].Position, transform) };
        }

        if (View.Samples > 1)
        {
            foreach (var corner in added) Cover(corner.Position);
        }

        if (commands.Count > (openMaskStart ?? 0) && commands[^1] is { Mesh: null } last && last.State == state)
            commands[^1] = commands[^1] with { IndexCount = commands[^1].IndexCount + indexCount };
        else
            commands.Add(new DrawCommand(state, indices.Count - indexCount, indexCount));
    }
}
