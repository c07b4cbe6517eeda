/*
 * Converts a binary glTF stream in order of dependence: materials first, then the meshes that use
 * them, then the tree of nodes that refers to the meshes. These references are the file's logical
 * indices, so the material and mesh arrays must keep the file's order and length. Textures are
 * made only when a material asks for one, and gather in a dictionary that lives for a single read.
 */
using SharpGLTF.Schema2;
using GltfMaterial = SharpGLTF.Schema2.Material;
using GltfTexture = SharpGLTF.Schema2.Texture;

namespace Quorvant.Engine;

/// <summary>
/// Turns a glTF file into nodes, meshes and materials. glTF space is right-handed with z towards the viewer, so every z is
/// turned round; that mirrors the model, which keeps its triangles' winding as seen on the screen.
/// </summary>
internal static class GltfReader
{
    private static readonly Vector3 Mirror = new(1, 1, -1);

    public static GltfContents Read(Stream stream, string name)
    {
        var root = ModelRoot.ReadGLB(stream, new ReadSettings());
        var textures = new Dictionary<GltfTexture, Texture>();
        // ToArray runs MaterialOf at once, which fills the texture dictionary before it is decoded
        // and returned below.
        var materials = root.LogicalMaterials.Select(material => MaterialOf(material, textures, name)).ToArray();
        var meshes = root.LogicalMeshes.Select(mesh => MeshOf(mesh, materials)).ToArray();
        // Without a default scene the first one is taken; without any scene there are no nodes,
        // but the meshes and textures are still returned.
        var scene = root.DefaultScene ?? (root.LogicalScenes.Count > 0 ? root.LogicalScenes[0] : null);
        var nodes = scene is null ? [] : scene.VisualChildren.Select(NodeOf).ToArray();

        // The pictures are decoded here too, so that loading is done off the main thread.
        foreach (var texture in textures.Values) texture.EnsureDecoded();
        return new GltfContents(nodes, meshes, [.. textures.Values]);
    }

    private static ModelNode NodeOf(Node node)
    {
        // A node gives its place either as a matrix or as separate parts; a matrix that cannot be
        // decomposed falls back to the transform's own parts.
        var local = node.LocalTransform;
        var (scale, rotation, position) = local.IsMatrix && Matrix4x4.Decompose(local.Matrix, out var s, out var r, out var t)
            ? (s, r, t)
            : (local.Scale, local.Rotation, local.Translation);
        // Mirroring z reverses turns about x and y but not about z: a quarter turn about y, (0,
        // 0.707, 0, 0.707), becomes (0, -0.707, 0, 0.707). Scale has no direction, so it stays.
        return new ModelNode(
            node.Name ?? $"Node {node.LogicalIndex}",
            position * Mirror,
            new Quaternion(-rotation.X, -rotation.Y, rotation.Z, rotation.W),
            scale,
            node.Mesh?.LogicalIndex,
            [.. node.VisualChildren.Select(NodeOf)]);
    }

    private static ModelMesh MeshOf(SharpGLTF.Schema2.Mesh mesh, Material[] materials)
    {
        List<MeshVertex> vertices = [];
        List<int[]> groups = [];
        List<Material> slots = [];
        foreach (var primitive in mesh.Primitives)
        {
            // Points, lines, strips and fans are skipped before anything is added, so groups and
            // slots stay in step.
            if (primitive.DrawPrimitiveType != PrimitiveType.TRIANGLES) continue;

            // Primitives share one vertex list but count their indices from zero, so this offset
            // is added to each: with 24 vertices already there, index 2 becomes 26.
            var first = vertices.Count;
            var positions = primitive.GetVertexAccessor("POSITION")?.AsVector3Array()
                ?? throw new InvalidDataException($"A part of the mesh '{mesh.Name}' has no positions.");
            var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
            var tangents = primitive.GetVertexAccessor("TANGENT")?.AsVector4Array();
            var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
            for (var i = 0; i < positions.Count; i++)
            {
                var tangent = tangents?[i] ?? Vector4.Zero;
                // A mirror reverses cross products, so the tangent's w, the bitangent's sign,
                // flips along with z. Missing normals and tangents are zero only until Fill
                // replaces them.
                vertices.Add(new MeshVertex(
                    positions[i] * Mirror,
                    (normals?[i] ?? Vector3.Zero) * Mirror,
                    new Vector4(tangent.X, tangent.Y, -tangent.Z, -tangent.W),
                    uvs?[i] ?? Vector2.Zero));
            }

            var triangles = primitive.GetTriangleIndices().SelectMany(t => new[] { t.A, t.B, t.C }).Select(index => first + index);
            groups.Add([.. triangles]);
            // The fallback is one material shared by all models, so changing it would show on each
            // mesh that uses it.
            slots.Add(primitive.Material is { } material ? materials[material.LogicalIndex] : MeshShader.Default);
            // Needs the mirrored positions and the offset indices, so it comes last. Without
            // normals, tangents from the file are replaced too, to fit the computed normals.
            if (normals is null || tangents is null) MeshTangents.Fill(vertices, first, groups[^1], normals is null);
        }

        var made = new Mesh([.. vertices], [.. groups]) { Name = mesh.Name ?? "" };

        // Rays are cast at most models, and the sorting is best done here, off the main thread.
        _ = made.Triangles;
        return new ModelMesh(made, [.. slots]);
    }

    private static Material MaterialOf(GltfMaterial source, Dictionary<GltfTexture, Texture> textures, string model)
    {
        var isClear = source.Alpha == AlphaMode.BLEND;
        var material = isClear ? MeshShader.Clear(source.Name ?? model) : MeshShader.Opaque(source.Name ?? model);
        material.IsTwoSided = source.DoubleSided;
        // Left unset otherwise, the cutoff reads as zero, which leaves no pixels out.
        if (source.Alpha == AlphaMode.MASK) material.SetFloat(MeshShader.AlphaCutoff, source.AlphaCutoff);

        if (source.FindChannel("BaseColor") is { } baseColor)
        {
            var factor = baseColor.Color;
            // Alpha is coverage, not light, so it is not encoded; a linear 0.5 in red becomes
            // about 0.73.
            material.Color = new Color(Encoded(factor.X), Encoded(factor.Y), Encoded(factor.Z), factor.W);
            material.BaseMap = TextureOf(baseColor.Texture, textures);
        }

        if (source.FindChannel("MetallicRoughness") is { } metalRough)
        {
            material.SetFloat(MeshShader.Metallic, metalRough.GetFactor("MetallicFactor"));
            material.SetFloat(MeshShader.Roughness, metalRough.GetFactor("RoughnessFactor"));
            material.SetTexture(MeshShader.MetallicRoughnessMap, TextureOf(metalRough.Texture, textures));
        }

        // Applies only with a texture; otherwise the scale keeps the 1 that Opaque gave it.
        if (source.FindChannel("Normal") is { Texture: { } normalMap } normal)
        {
            material.SetTexture(MeshShader.NormalMap, TextureOf(normalMap, textures));
            material.SetFloat(MeshShader.NormalScale, normal.GetFactor("NormalScale"));
        }

        if (source.FindChannel("Emissive") is { } emissive)
        {
            var glow = emissive.Color;
            // Encoded clamps first, so a factor above 1 glows as 1.
            material.SetColor(MeshShader.Emission, new Color(Encoded(glow.X), Encoded(glow.Y), Encoded(glow.Z)));
        }

        return material;
    }

    private static Texture? TextureOf(GltfTexture? source, Dictionary<GltfTexture, Texture> textures)
    {
        if (source?.PrimaryImage?.Content is not { IsValid: true } image) return null;
        // Materials that use the same glTF texture share one engine texture, which is then decoded
        // once and listed once for disposal.
        if (textures.TryGetValue(source, out var known)) return known;

        var texture = Texture.FromEncoded(image.Content.ToArray());
        texture.Name = source.PrimaryImage.Name ?? source.Name ?? "";
        // Without a sampler the comparison is with null, so the texture repeats, as glTF
        // prescribes.
        texture.Repeats = source.Sampler?.WrapS != TextureWrapMode.CLAMP_TO_EDGE;
        return textures[source] = texture;
    }

    /// <summary>The engine's colours are as shown on the screen, while glTF gives its factors in linear light.</summary>
    private static float Encoded(float linear) => MathF.Pow(Math.Clamp(linear, 0, 1), 1 / 2.2f);
}
