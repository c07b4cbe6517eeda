namespace Quorvant.Qorn.Content.Tests;

public sealed class ItemModelTests
{
    /// <summary>The share of a part's surface that may find no normal in its map, for the few texels its seams fall on.</summary>
    private const float Tolerance = 0.005f;

    [Fact]
    public void Every_part_of_every_item_finds_a_normal_in_its_normal_map_wherever_its_surface_lies()
    {
        var models = Directory.GetFiles(Path.Combine(AssetFolder.Find()!, "models"), "Item_*.glb");
        Assert.NotEmpty(models);

        // A texel the bake never wrote holds no direction, and lights its part black or in random facets.
        List<string> empty = [];
        foreach (var path in models)
        {
            using var model = Model.Open(path);
            foreach (var part in model.Meshes)
            {
                var share = EmptyShare(part);
                if (share > Tolerance) empty.Add($"{Path.GetFileNameWithoutExtension(path)}/{part.Mesh.Name}: {share:P0}");
            }
        }

        Assert.True(empty.Count == 0, $"Left without normals: {string.Join(", ", empty)}");
    }

    /// <summary>How much of the part's area, among its triangles under a normal map, has none at the middle of its triangle.</summary>
    private static float EmptyShare(ModelMesh part)
    {
        var (vertices, area, emptyArea) = (part.Mesh.Vertices, 0f, 0f);
        for (var group = 0; group < part.Mesh.Groups.Length; group++)
        {
            if (part.Materials[group].GetTexture(MeshShader.NormalMap) is not { } normals) continue;

            var triangles = part.Mesh.Groups[group];
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
                var size = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length();
                var middle = (a.Uv + b.Uv + c.Uv) / 3 * normals.Size;
                var texel = normals.GetPixel(Math.Clamp((int)middle.X, 0, normals.Width - 1), Math.Clamp((int)middle.Y, 0, normals.Height - 1));
                var direction = new Vector3(texel.R, texel.G, texel.B) * 2 - Vector3.One;
                area += size;
                if (direction.Length() < 0.5f) emptyArea += size;
            }
        }

        return area > 0 ? emptyArea / area : 0;
    }
}
