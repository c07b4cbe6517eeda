/*
 * Host clicks are followed through a pointer router, a perspective camera and a shape raycaster to
 * components on 2D shapes. The constructor builds that chain; each card's Clicks component writes
 * its name to the shared heard list, which the test reads after stepping the world.
 */
namespace Quorvant.Engine.Tests;

public sealed class ShapeRaycasterTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];

    public ShapeRaycasterTests()
    {
        world.Add(new PointerRouter());
        var eye = world.Scene.Add("Eye", new Transform { LocalPosition = new Vector3(0, 0, -10) });
        eye.Add(new Camera { FieldOfView = 60, Layers = LayerSet.All.Without(3) });
        eye.Add(new ShapeRaycaster());
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_click_through_a_perspective_camera_reaches_the_nearest_shape_it_shows_where_it_is_drawn()
    {
        Card("far", new Vector3(2, 0, 10), layer: 0);
        Card("near", new Vector3(1, 0, 0), layer: 0);
        // All three cards lie on one line of sight: 0.5 aside at 5 ahead of the eye equals 1 at 10
        // and 2 at 20. Only the camera's layers keep this nearest one from taking the click.
        Card("hidden", new Vector3(0.5f, 0, -5), layer: 3);

        // The far card, twice as far from the eye, is seen at the same place as the near one.
        world.Host.Input.Click(new Vector2(960 + 1 / MathF.Tan(MathF.PI / 6) / 10 * 540, 540));
        world.Step(3);
        // This click lands beside the cards, so it must add no name.
        world.Host.Input.Click(new Vector2(300, 540));
        world.Step(3);

        Assert.Equal(["near"], heard);
    }

    private void Card(string name, Vector3 position, int layer)
    {
        var card = world.Scene.Add(name, new Transform { LocalPosition = position });
        card.Layer = layer;
        card.Add(new BoxShape2D { Size = new Vector2(0.5f, 4) });
        card.Add(new Clicks(heard));
    }

    private sealed class Clicks(List<string> heard) : Component, IClickReceiver
    {
        public void OnPointerClick(PointerEvent pointer) => heard.Add(Name);
    }
}
