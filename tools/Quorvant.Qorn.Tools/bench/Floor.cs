using System.Diagnostics;

namespace Quorvant.Qorn.Tools;

/// <summary>
/// The floor that the game is measured against: a bare window that draws one full-screen picture. It notes when its
/// first frame was shown and how long its frames take once it has settled.
/// </summary>
internal sealed class Floor : Component
{
    private const string Picture = "pictures/gate/gate.webp";
    private const int SettleFrames = 60;
    private const float HalfHeight = 5;

    internal Action<Floor> finished = _ => { };

    private int frame;

    /// <summary>From the process's start to the first frame shown.</summary>
    public double FirstFrameSeconds { get; private set; }

    public List<double> Frames { get; } = [];

    public static void Build(Scene scene, Action<Floor> finished)
    {
        var eye = scene.Add("Camera");
        eye.Tag = Camera.MainTag;
        eye.Transform.Position = new Vector3(0, 0, -10);
        eye.Add(new Camera { IsOrthographic = true, OrthographicSize = HalfHeight });
        var picture = scene.Assets.Open<Texture>(Picture);
        scene.Add("Picture").Add(new SpriteRenderer { Sprite = new Sprite(picture) { PixelsPerUnit = picture.Height / (2 * HalfHeight) } });
        scene.Add("Floor").Add(new Floor { finished = finished });
    }

    protected override void OnFrame()
    {
        // A frame's hooks run before it is drawn: the first frame has been shown once the second begins.
        if (++frame == 2) FirstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (frame <= SettleFrames) return;

        Frames.Add(Profiler.MainThreadFrameTime.TotalMilliseconds);
        if (Frames.Count == Tour.FramesPerView) finished(this);
    }
}
