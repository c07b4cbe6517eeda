/*
 * Checks the moving layers laid over a still backdrop: snow, a flickering picture and drifting
 * mist. Canvas builds a full overlay canvas with one area for the layer and runs a frame before
 * handing the game over. Snow and mist are asked for their state at a given time, so long spans
 * are checked without playing them, while the flicker and the allocation check run real frames.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>What keeps a still picture from looking still: falling snow, a flickering lamp, drifting mist.</summary>
public sealed class BackdropMotionTests
{
    private static readonly Vector2 Frame = new(1920, 1080);

    [Fact]
    public void Snow_falls_downwards_and_comes_back_in_at_the_top_without_leaving_the_frame()
    {
        Snowfall snow = null!;
        using var game = Canvas(area => snow = area.Add(new Snowfall { count = 60, size = new(4, 10), speed = new(30, 90), wind = 20, sway = 15 }));
        var rect = ((AnchoredRect)snow.Transform).Rect;

        var wrapped = 0;
        for (var t = 0f; t < 120; t += 0.25f)
        {
            // Flakes are paired by their place in the sequence, so PositionsAt has to list them in
            // the same order for every time.
            foreach (var (now, next) in snow.PositionsAt(t).Zip(snow.PositionsAt(t + 0.25f)))
            {
                Assert.InRange(now.X, rect.Min.X - 10, rect.Max.X + 10);
                Assert.InRange(now.Y, rect.Min.Y - 10, rect.Max.Y + 10);
                // Y grows upwards, so a flake that is higher a quarter of a second later has come
                // back in at the top. Any other must have fallen by 7.5 to 22.5 units, its speed
                // of 30 to 90 times 0.25.
                if (next.Y > now.Y) wrapped++;
                else Assert.InRange(now.Y - next.Y, 30 * 0.25f, 90 * 0.25f);
            }
        }

        // In two minutes the slowest flake falls through the frame three times and the quickest ten times, each time
        // coming back in at the top.
        Assert.InRange(wrapped, 60 * 3, 60 * 10);
    }

    [Fact]
    public void Frames_of_drawn_snow_allocate_nothing()
    {
        // The ten steps let one-time allocations happen before the count begins, and the visible
        // screen makes the renderer take part.
        using var game = Canvas(area => area.Add(new Snowfall { count = 60 }), new HeadlessHost { Renderer = new HeadlessRenderer { IsScreenVisible = true } }).Step(10);

        // The counter covers the current thread alone, so tests running on other threads do not
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_flickering_picture_dims_within_its_depth_and_keeps_its_size()
    {
        Image layer = null!;
        using var game = Canvas(area => area.Add(new Flicker { graphic = layer = area.Add(new Image()), brightness = 1, depth = 0.3f, seed = 3 }));
        var size = ((AnchoredRect)layer.Transform).Rect.Size;

        var samples = new List<float>();
        for (var frame = 0; frame < 1200; frame++) samples.Add(game.Step().World.Scenes.Find<Flicker>()!.graphic!.Opacity);

        // The opacity may fall to brightness times (1 - depth), here 1 * 0.7, and may not pass 1.
        Assert.All(samples, opacity => Assert.InRange(opacity, 0.7f - 1e-4f, 1));
        Assert.True(samples.Max() - samples.Min() > 0.1f);
        Assert.Equal(size, ((AnchoredRect)layer.Transform).Rect.Size);
    }

    [Fact]
    public void Mist_drifts_a_whole_width_and_starts_again_while_it_rises_and_sinks()
    {
        Drift mist = null!;
        using var game = Canvas(area => mist = area.Add(new Drift { speed = 48, rise = 10, swell = 20 }));
        // Crossing 1920 units at 48 a second takes 40 seconds. Along is a share of the width, so
        // it reads 0.5 after 20 seconds and is back at 0 after 40.
        var seconds = Frame.X / 48;

        Assert.Equal((0f, 0f), mist.OffsetAt(0));
        Assert.Equal(0.5f, mist.OffsetAt(seconds / 2).Along, 0.001f);
        Assert.Equal(0f, mist.OffsetAt(seconds).Along, 0.001f);
        // One rise and fall takes the swell of 20 seconds, which puts the top of 10 at a quarter
        // of it and the bottom of -10 at three quarters.
        Assert.Equal(10f, mist.OffsetAt(5).Up, 0.001f);
        Assert.Equal(-10f, mist.OffsetAt(15).Up, 0.001f);
    }

    private static TestGame Canvas(Action<SceneObject> build, HeadlessHost? host = null) => TestGame.With(
        scene =>
        {
            var root = scene.Add("Canvas", new AnchoredRect());
            root.Add(new Canvas { Space = CanvasSpace.Overlay });
            root.Add(new CanvasScaler());
            build(root.AddArea("Backdrop"));
        },
        host).Step();
}
