/*
 * Binary glTF models are built in memory with SharpGLTF, so that tests need no model files. Write
 * creates the model and its scene, lets the caller's callback fill them, and then returns the
 * encoded bytes. Within the callback, AddMaterial comes first, since AddMesh takes finished
 * materials with each part, and Grid supplies positions, texture coordinates and triangles for a
 * part. The caller still has to place the mesh in the scene.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using GltfMesh = SharpGLTF.Schema2.Mesh;

namespace Quorvant.Engine.Tests;

/// <summary>Writes small .glb files as a modelling program would, in glTF's own right-handed space.</summary>
internal static class GlbWriter
{
    public static byte[] Write(Action<ModelRoot, SharpGLTF.Schema2.Scene> build)
    {
        var root = ModelRoot.CreateModel();
        // The callback has to do its work before it returns, because the model is encoded right
        // after.
        build(root, root.UseScene("Scene"));
        return [.. root.WriteGLB()];
    }

    /// <summary>A mesh with a part for each material; each part has its own corners and triangles.</summary>
    public static GltfMesh AddMesh(
        ModelRoot root, string name, params (Vector3[] Positions, Vector2[] Uvs, int[] Triangles, SharpGLTF.Schema2.Material Material)[] parts)
    {
        var mesh = root.CreateMesh(name);
        foreach (var (positions, uvs, triangles, material) in parts)
        {
            // Each part becomes a primitive with its own accessors, so its triangle indices start
            // from 0 again.
            var part = mesh.CreatePrimitive();
            part.SetVertexAccessor("POSITION", Accessor(root, positions, DimensionType.VEC3));
            part.SetVertexAccessor("TEXCOORD_0", Accessor(root, uvs, DimensionType.VEC2));
            var indices = root.CreateAccessor();
            // The ints are stored as they lie in memory, 4 bytes each, which is why the encoding
            // is UNSIGNED_INT; negative indices would turn into huge ones.
            indices.SetIndexData(
                root.UseBufferView(MemoryMarshal.AsBytes(triangles.AsSpan()).ToArray(), 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER),
                0, triangles.Length, IndexEncodingType.UNSIGNED_INT);
            part.SetIndexAccessor(indices);
            part.Material = material;
        }

        return mesh;
    }

    public static SharpGLTF.Schema2.Material AddMaterial(
        ModelRoot root, string name, Vector4 baseColor, float metallic, float roughness, byte[]? picture = null)
    {
        var material = root.CreateMaterial(name);
        // This sets up the channels looked up below; without it FindChannel would find no
        // BaseColor.
        material.InitializePBRMetallicRoughness();
        // The channel is a struct, but its setters write through to the material, so it need not
        // be put back.
        var color = material.FindChannel("BaseColor")!.Value;
        color.Color = baseColor;
        // The picture uses texture coordinate set 0, the one AddMesh writes as TEXCOORD_0. Without
        // a picture the base colour stands alone.
        if (picture is not null) color.SetTexture(0, root.UseImage(new MemoryImage(picture)));
        var metalRough = material.FindChannel("MetallicRoughness")!.Value;
        metalRough.SetFactor("MetallicFactor", metallic);
        metalRough.SetFactor("RoughnessFactor", roughness);
        return material;
    }

    /// <summary>A grid of squares in the x-y plane facing +z, as glTF's viewers see it, with texture coordinates over it.</summary>
    public static (Vector3[] Positions, Vector2[] Uvs, int[] Triangles) Grid(int across)
    {
        List<Vector3> positions = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (var y = 0; y <= across; y++)
        {
            for (var x = 0; x <= across; x++)
            {
                positions.Add(new Vector3(x, y, 0) / across - new Vector3(0.5f, 0.5f, 0));
                // glTF's v runs downwards, so the top row, y = across, gets v = 0.
                uvs.Add(new Vector2(x, across - y) / across);
                if (x == across || y == across) continue;
                var corner = y * (across + 1) + x;
                // Both triangles run counterclockwise seen from +z, which glTF takes as the front.
                // For across = 1 they are 0, 1, 3 and 0, 3, 2.
                triangles.AddRange([corner, corner + 1, corner + across + 2, corner, corner + across + 2, corner + across + 1]);
            }
        }

        return ([.. positions], [.. uvs], [.. triangles]);
    }

    /// <summary>
    /// Stores the values as tightly packed floats. The dimensions must match T, VEC3 for Vector3
    /// and VEC2 for Vector2, as the bytes are taken over without conversion.
    /// </summary>
    private static Accessor Accessor<T>(ModelRoot root, T[] values, DimensionType dimensions) where T : unmanaged
    {
        var accessor = root.CreateAccessor();
        var view = root.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), 0, null, 0, BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, values.Length, new AttributeFormat(dimensions, EncodingType.FLOAT));
        return accessor;
    }
}
