namespace Quorvant.Engine;

/// <summary>What a glTF file holds, turned into the engine's own things.</summary>
internal sealed record GltfContents(IReadOnlyList<ModelNode> Nodes, IReadOnlyList<ModelMesh> Meshes, IReadOnlyList<Texture> Textures);
