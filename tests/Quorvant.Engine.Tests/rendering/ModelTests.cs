/*
 * Exercises the loading of binary glTF models from end to end. GlbWriter builds small files in
 * memory, the test writes them into a temporary folder, and the catalog opens them from there
 * under a name. Finish on the load handle then waits for the model, whose instance is compared
 * with what went into the file. One test feeds in a broken file, and another bypasses catalog and
 * folder to time the decoding of raw bytes.
 */
using System.Diagnostics;
using SharpGLTF.Schema2;

namespace Quorvant.Engine.Tests;

public sealed class ModelTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("models").FullName;
    private readonly TestWorld world;

    /// <summary>
    /// Field initialisers run before this body, so the folder already exists when the host is
    /// pointed at it.
    /// </summary>
    public ModelTests() => world = new TestWorld(new HeadlessHost { AssetsFolder = folder, DecodesAhead = true });

    public void Dispose()
    {
        // The world takes its assets from the folder, so it has to end before the folder is
        // deleted.
        world.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_model_loads_through_the_catalog_with_its_named_nodes_slots_materials_and_textures()
    {
        var red = Texture.Painted(2, 2, _ => new Color(1, 0, 0)).EncodePng();
        File.WriteAllBytes(Path.Combine(folder, "chest.glb"), GlbWriter.Write((root, scene) =>
        {
            var brass = GlbWriter.AddMaterial(root, "Brass", Vector4.One, metallic: 1, roughness: 0.3f, picture: red);
            var glass = GlbWriter.AddMaterial(root, "Glass", new Vector4(1, 1, 1, 0.4f), metallic: 0, roughness: 0.05f);
            glass.Alpha = AlphaMode.BLEND;
            var (positions, uvs, triangles) = GlbWriter.Grid(1);
            var chest = scene.CreateNode("Chest");
            chest.LocalTransform = new(Vector3.One, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), new Vector3(1, 2, 3));
            var lid = chest.CreateNode("Lid");
            lid.LocalTransform = new(null, null, new Vector3(0, 0.5f, 0));
            lid.Mesh = GlbWriter.AddMesh(root, "LidMesh", (positions, uvs, triangles, brass), (positions, uvs, triangles, glass));
        }));
        // Only registers how to open the model; the function is used when the catalog is asked for
        // "Chest" below.
        Catalog.Add("Chest", assets => assets.Open<Model>("chest.glb"));

        // The worker thread decodes in real time, which the manual clock does not wait for.
        var handle = Catalog.Load<Model>("Chest");
        var model = handle.Finish()!;
        var copy = world.Scene.Add(model.Instantiate("Copy"));

        var chest = copy.Children.Single();
        var lid = chest.Children.Single();
        Assert.Equal(("Chest", "Copy/Chest/Lid"), (chest.Name, lid.Path));
        // glTF is right-handed and the engine left-handed, so z changes sign on import: the node
        // written at (1, 2, 3) arrives at (1, 2, -3).
        Assert.Equal(new Vector3(1, 2, -3), chest.Transform.Position);

        // Turned a quarter about y, glTF's x points to its -z, which is our +z.
        Assert.True(Vector3.Distance(Vector3.UnitZ, chest.Transform.Right) < 1e-5f);

        var renderer = lid.Require<MeshRenderer>();
        var (brass, glass) = (renderer.SharedMaterialAt(0)!, renderer.SharedMaterialAt(1)!);
        // Material slots follow the order in which the parts were handed to AddMesh, brass before
        // glass, and keep the names from the file.
        Assert.Equal(["Brass", "Glass"], renderer.SharedMaterials.Select(material => material.Name));
        Assert.Equal((1, 0.3f, Blend.Opaque, true), (brass.GetFloat(MeshShader.Metallic), brass.GetFloat(MeshShader.Roughness), brass.Blend, brass.WritesDepth));
        // The BLEND mode turns into alpha blending without depth writes, and the 0.4 is the fourth
        // component of the base colour. Brass, whose mode was left alone, stays opaque.
        Assert.Equal((Blend.Alpha, false, 0.4f), (glass.Blend, glass.WritesDepth, glass.Alpha));
        Assert.Equal(new Color(1, 0, 0), brass.BaseMap!.GetPixel(1, 1));
        Assert.Null(glass.BaseMap);

        var mesh = renderer.Mesh!;
        // Grid(1) is a single square of two triangles. The lid uses it once for each material,
        // which makes two groups and four triangles.
        Assert.Equal((2, 4), (mesh.Groups.Length, mesh.TriangleCount));
        Assert.All(mesh.Vertices, vertex => Assert.Equal(new Vector3(0, 0, -1), vertex.Normal));
        Assert.All(mesh.Vertices, vertex => Assert.Equal(new Vector4(1, 0, 0, -1), vertex.Tangent));

        // Releasing the handle frees the model's textures and meshes even though a copy still
        // stands in the scene, so a handle must be kept for as long as its instances are shown.
        handle.Release();
        Assert.False(brass.BaseMap.IsAlive);
        Assert.False(mesh.IsAlive);
    }

    [Fact]
    public void A_damaged_file_fails_its_load()
    {
        // Nine bytes: the right signature and version, then the first byte of a length that needs
        // four. The file passes for glTF at first glance and ends inside its header.
        File.WriteAllBytes(Path.Combine(folder, "broken.glb"), [.. "glTF"u8, 2, 0, 0, 0, 9]);
        Catalog.Add("Broken", assets => assets.Open<Model>("broken.glb"));

        var handle = Catalog.Load<Model>("Broken");
        handle.Finish();

        Assert.False(handle.Succeeded);
        // The error goes by the catalog's name, 'Broken', and not by the file name.
        world.Host.LogSink.ClaimError("Could not load 'Broken'");
    }

    [Fact]
    public void Measure_the_load_of_a_model_of_twenty_thousand_triangles()
    {
        var glb = GlbWriter.Write((root, scene) =>
        {
            // 100 by 100 squares of two triangles each give the 20,000.
            var (positions, uvs, triangles) = GlbWriter.Grid(100);
            var picture = Texture.Painted(512, 512, at => new Color(at.X, at.Y, 0.5f)).EncodePng();
            var material = GlbWriter.AddMaterial(root, "Paper", Vector4.One, 0, 0.8f, picture);
            scene.CreateNode("Sheet").Mesh = GlbWriter.AddMesh(root, "Sheet", (positions, uvs, triangles, material));
        });

        // The first run also pays for compiling the code it meets, so the two times are reported
        // apart.
        var times = Enumerable.Range(0, 2).Select(_ =>
        {
            var clock = Stopwatch.StartNew();
            using var model = Model.FromBytes(glb);
            // Called inside the timed stretch, so that decoding which FromBytes left undone is
            // counted too. Disposal is not: it comes after the time has been read.
            model.EnsureDecoded();
            Assert.Equal(20_000, model.Meshes[0].Mesh.TriangleCount);
            return clock.Elapsed.TotalMilliseconds;
        }).ToArray();

        Console.WriteLine(
            $"A {glb.Length / 1024} KiB model of 20,000 triangles and a 512-pixel picture decoded in {times[0]:F0} ms, then {times[1]:F0} ms.");
    }
}
