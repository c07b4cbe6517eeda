namespace Quorvant.Engine;

/// <summary>
/// A glTF 2.0 binary file: a hierarchy of named nodes with meshes, materials and textures, which becomes a tree of scene
/// objects. The file is read, and its pictures decoded, when it is decoded; that may happen on a worker thread.
/// </summary>
public sealed class Model : FileAsset, IOpenable<Model>
{
    private readonly Func<Stream> open;
    private GltfContents? contents;

    private Model(Func<Stream> open) => this.open = open;

    /// <summary>The top nodes of the file's scene.</summary>
    public IReadOnlyList<ModelNode> Nodes => Contents.Nodes;

    public IReadOnlyList<ModelMesh> Meshes => Contents.Meshes;

    private GltfContents Contents
    {
        get
        {
            EnsureDecoded();
            ObjectDisposedException.ThrowIf(!this.IsAlive, this);
            return contents ?? throw new InvalidOperationException($"The model '{Name}' has no contents.");
        }
    }

    public static Model Open(string path) => new(() => File.OpenRead(path));

    /// <summary>A model from the bytes of a .glb file, read when it is decoded.</summary>
    public static Model FromBytes(byte[] glb) => new(() => new MemoryStream(glb, writable: false));

    /// <summary>A new object for the whole model, with an object below it for each top node, not yet in any scene.</summary>
    public SceneObject Instantiate(string? name = null)
    {
        var root = new SceneObject(name ?? Name);
        foreach (var node in Nodes) root.AddChild(Build(node));
        return root;
    }

    protected override void Decode()
    {
        using var stream = open();
        contents = GltfReader.Read(stream, Name);
    }

    protected override void OnReleased()
    {
        if (contents is null) return;
        foreach (var mesh in contents.Meshes) mesh.Mesh.Dispose();
        foreach (var texture in contents.Textures) texture.Dispose();
        contents = null;
    }

    private SceneObject Build(ModelNode node)
    {
        var built = new SceneObject(node.Name);
        (built.Transform.LocalPosition, built.Transform.LocalRotation, built.Transform.LocalScale) =
            (node.Position, node.Rotation, node.Scale);
        if (node.Mesh is { } index)
        {
            var (mesh, materials) = Contents.Meshes[index];
            built.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = materials });
        }

        foreach (var child in node.Children) built.AddChild(Build(child));
        return built;
    }
}
