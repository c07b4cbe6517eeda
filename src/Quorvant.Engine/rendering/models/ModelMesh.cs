namespace Quorvant.Engine;

/// <summary>A mesh of a model and the materials of its slots, shared by every copy of the model.</summary>
public sealed record ModelMesh(Mesh Mesh, Material[] Materials);
