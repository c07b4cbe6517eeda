namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>
/// Draws a flat square of paper, head on, under a normal map: its red bends the surface along the picture's width, its
/// green up the picture, as a baked map means them.
/// </summary>
public sealed class NormalMapTests() : OffscreenDrawing(Size, Size)
{
    private const int Size = 64;
    private const float Distance = 4.5f;

    [Fact]
    public void A_flat_normal_map_lights_the_square_exactly_as_no_map_does()
    {
        RequireOpenGl();
        var (scene, paper) = Paper(mirrored: false);
        LightFrom(scene, new Vector2(0.7f, 0.4f));
        var without = Draw();
        paper.SetTexture(MeshShader.NormalMap, Bent(Vector2.Zero));
        var flat = Draw();

        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < Size; column++)
            {
                var (a, b) = (without[row, column], flat[row, column]);
                Assert.True(Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 2.5f / 255, $"{a} and {b} at {column}, {row}");
            }
        }
    }

    // The map bends the surface along the picture's width and up it; the square should then lean the way seen from the
    // camera.
    [Theory]
    [InlineData(1, 0, false, 1, 0)]
    [InlineData(0, 1, false, 0, 1)]
    [InlineData(-1, 0, false, -1, 0)]
    [InlineData(0, -1, false, 0, -1)]
    // Mirrored from side to side, the picture's width runs the other way, and up is still up.
    [InlineData(1, 0, true, -1, 0)]
    [InlineData(0, 1, true, 0, 1)]
    public void A_bent_normal_map_turns_the_square_towards_a_light_on_the_side_it_leans(float bendX, float bendY, bool mirrored, float seenX, float seenY)
    {
        RequireOpenGl();
        var (scene, paper) = Paper(mirrored);
        var sun = LightFrom(scene, new Vector2(seenX, seenY));
        var flat = Brightness(Draw(), mirrored);
        paper.SetTexture(MeshShader.NormalMap, Bent(new Vector2(bendX, bendY)));
        var towards = Brightness(Draw(), mirrored);
        sun.Transform.Rotation = Light(new Vector2(-seenX, -seenY));
        var awayFrom = Brightness(Draw(), mirrored);
        paper.SetTexture(MeshShader.NormalMap, null);
        var flatAwayFrom = Brightness(Draw(), mirrored);

        Assert.True(towards > flat + 0.05f, $"lit from the side it leans to: {towards}, unbent {flat}");
        Assert.True(awayFrom < flatAwayFrom - 0.05f, $"lit from the other side: {awayFrom}, unbent {flatAwayFrom}");
    }

    /// <summary>Matt paper filling most of the view, a square to each side of the middle.</summary>
    private (Scene Scene, Material Paper) Paper(bool mirrored)
    {
        var scene = Scenes.Create("Drawing", _ => { });
        var camera = scene.Add("Camera").Add(new Camera { FieldOfView = 40, Target = Target, Background = new Color(0, 0, 0) });
        camera.Transform.Position = new(0, 0, -Distance);
        var paper = MeshShader.Opaque("Paper");
        (paper.Color, paper[MeshShader.Roughness.Name]) = (new Color(0.6f, 0.6f, 0.6f), 1);
        var sheet = scene.Add("Sheet").Add(new MeshRenderer { Mesh = Shapes.Squares(), SharedMaterials = [paper, paper] });
        sheet.Transform.LocalScale = new(mirrored ? -1.6f : 1.6f, 1.6f, 1);
        return (scene, paper);
    }

    /// <summary>A directional light that comes at the square from the camera's side, leaning the way given.</summary>
    private static Light LightFrom(Scene scene, Vector2 side)
    {
        var sun = scene.Add("Sun").Add(new Light { Kind = LightKind.Directional, Intensity = 1.5f });
        sun.Transform.Rotation = Light(side);
        return sun;
    }

    private static Quaternion Light(Vector2 side) => Rotations.Looking(new Vector3(-side.X, -side.Y, 1), Vector3.UnitY);

    /// <summary>A normal map of one colour, which bends the surface the way given by 35 degrees.</summary>
    private static Texture Bent(Vector2 bend)
    {
        var normal = Vector3.Normalize(new Vector3(bend * MathF.Tan(float.DegreesToRadians(35)), 1));
        var colour = new Color(normal.X * 0.5f + 0.5f, normal.Y * 0.5f + 0.5f, normal.Z * 0.5f + 0.5f);
        return Texture.Painted(4, 4, _ => colour);
    }

    /// <summary>The mean brightness of the middle of the square that the sheet's first slot holds.</summary>
    private static float Brightness(Color[,] picture, bool mirrored)
    {
        var middle = mirrored ? Size * 3 / 4 : Size / 4;
        var sum = 0f;
        for (var row = Size / 2 - 4; row < Size / 2 + 4; row++)
        {
            for (var column = middle - 4; column < middle + 4; column++) sum += (picture[row, column].R + picture[row, column].G + picture[row, column].B) / 3;
        }

        return sum / 64;
    }
}
