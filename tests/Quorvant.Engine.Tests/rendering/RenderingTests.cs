/*
 * Checks what reaches the renderer, and how materials are shared, through a RecordingRenderer that
 * keeps the draw lists of the last frame. The constructor places one orthographic main camera, so
 * anything a test adds near the origin is drawn by the next Step. Tests therefore step the world
 * first and read LastFrame afterwards.
 */
namespace Quorvant.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly RecordingRenderer renderer = new();
    private readonly TestWorld world;

    public RenderingTests()
    {
        world = new TestWorld(new HeadlessHost { Renderer = renderer });
        var eye = world.Scene.Add("Camera");
        eye.Tag = Camera.MainTag;
        // Forward is +z, so from here the camera sees sprites with z from -5 to 9.
        eye.Transform.Position = new Vector3(0, 0, -10);
        eye.Add(new Camera { IsOrthographic = true });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Sprites_are_drawn_by_sorting_order_whatever_their_distance_and_neighbours_of_one_texture_share_a_call()
    {
        var (a, b) = (Texture.Painted(4, 4, _ => Color.White), Texture.Painted(4, 4, _ => Color.White));
        SpriteRenderer Sprite(Texture texture, int order, float z)
        {
            var sprite = world.Add(new SpriteRenderer { Sprite = new Sprite(texture), SortingOrder = order });
            sprite.Transform.Position = new Vector3(0, 0, z);
            return sprite;
        }

        Sprite(a, order: 2, z: 5);
        Sprite(b, order: 1, z: -5);
        Sprite(a, order: 0, z: 0);
        Sprite(a, order: -1, z: 9);
        world.Step();

        // Sorted by order, the textures run a, a, b, a. Only the first two are neighbours of one
        // texture, so they merge into one command of 12 indices, six a sprite, and the last a
        // stays apart. Single also demands that one list alone holds commands.
        var commands = renderer.LastFrame.Single(list => list.Commands.Length > 0).Commands;
        Assert.Equal([a, b, a], commands.Select(command => command.State.Texture));
        Assert.Equal([12, 6, 6], commands.Select(command => command.IndexCount));
    }

    [Fact]
    public void A_renderers_own_material_is_a_copy_made_on_first_use_and_a_material_that_is_set_is_used_as_it_is()
    {
        var shared = new Material { ["_Glow"] = 1 };
        var first = world.Add(new SpriteRenderer { SharedMaterial = shared });
        var second = world.Add(new SpriteRenderer { SharedMaterial = shared });

        // Reading Material makes the private copy, so the write lands there and the shared glow
        // stays 1.
        first.Material["_Glow"] = 3;
        var own = first.Material;
        own.Color = Color.Black;

        Assert.Equal((1f, 3f), (shared.GetFloat("_Glow"), own.GetFloat("_Glow")));
        // The copy has taken the shared one's place in this renderer only.
        Assert.Same(own, first.SharedMaterial);
        Assert.Same(shared, second.SharedMaterial);
        Assert.Equal(Color.White, shared.Color);

        var chosen = new Material();
        // An assigned material counts as the renderer's own already, so the next read makes no
        // copy and the 5 arrives in chosen itself.
        second.Material = chosen;
        second.Material["_Glow"] = 5;
        Assert.Equal(5, chosen.GetFloat("_Glow"));
    }

    [Fact]
    public void A_camera_that_runs_no_passes_draws_as_if_it_had_none()
    {
        var camera = world.Scene.Objects.First(each => each.Tag == Camera.MainTag).Require<Camera>();
        var tint = new Material();
        camera.Passes.Add(new FullScreenPass { Material = tint, Moment = PassMoment.AfterCamera });
        bool Passed() => renderer.LastFrame.Any(list => list.Commands.Any(command => command.State.Material == tint));

        world.Step();
        // Shows that the pass does draw by default; without this the check below could pass for
        // the wrong reason.
        Assert.True(Passed());

        camera.RunsPasses = false;
        world.Step();
        Assert.False(Passed());
    }
}
