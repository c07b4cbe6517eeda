namespace Quorvant.Engine;

/// <summary>Draws each frame: the running cameras in their order, then the overlay.</summary>
public sealed class GraphicsService
{
    private static readonly ShaderProperty ShaderTime = "_Time";

    private readonly IRenderer renderer;
    private readonly List<Camera> cameras = [];
    private readonly DrawQueue queue = new();
    private readonly DrawList list = new();
    private readonly LightList lights = new();

    internal GraphicsService(IRenderer renderer) => this.renderer = renderer;

    /// <summary>Values for every shader whose material does not hold them.</summary>
    public ShaderValues Globals { get; } = new();

    /// <summary>Samples to a pixel for cameras that smooth their edges; 1 switches the smoothing off.</summary>
    public int EdgeSamples { get; set; } = 4;

    /// <summary>The cameras that are running.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    internal Camera? MainCamera => cameras.Find(static camera => camera.Owner.Tag == Camera.MainTag);

    public void Add(IDrawable drawable) => queue.Add(drawable);

    public void Remove(IDrawable drawable) => queue.Remove(drawable);

    /// <summary>Draws and shows the world as it is now, if anyone can see it.</summary>
    public void DrawFrame()
    {
        if (!renderer.IsScreenVisible) return;
        SortCameras();
        foreach (var camera in cameras) Guard.Run(camera, static camera => Graphics.Render(camera));
        Guard.Run(this, static graphics => graphics.Draw(null, DrawView.InPixels(null, Screen.Size)));
        renderer.Present();
    }

    /// <summary>Puts a loaded texture on the device now, rather than in the first frame that draws it.</summary>
    public void SendToDevice(Texture texture) => renderer.SendToDevice(texture);

    internal void AddCamera(Camera camera) => cameras.Add(camera);

    internal void AddLight(Light light) => lights.Add(light);

    internal void RemoveLight(Light light) => lights.Remove(light);

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    internal void Render(Camera camera)
    {
        RunPasses(camera, PassMoment.BeforeCamera);
        lights.Describe(camera, Globals);
        Draw(camera, new DrawView(camera.Target, camera.PixelSize, camera.View, camera.Projection, camera.Background)
        {
            Samples = camera.SmoothsEdges ? EdgeSamples : 1,
        });
        RunPasses(camera, PassMoment.AfterCamera);
    }

    internal void Submit(DrawList filled)
    {
        Globals.SetFloat(ShaderTime, Time.Now);
        renderer.Draw(filled, Globals);
        filled.View.Target?.MarkDrawn();
    }

    private void Draw(Camera? camera, DrawView view)
    {
        list.Begin(view);
        queue.Fill(list, camera);
        Submit(list);
    }

    private void RunPasses(Camera camera, PassMoment moment)
    {
        if (!camera.RunsPasses) return;
        foreach (var pass in camera.Passes)
        {
            if (pass.Moment == moment) pass.Run(camera, list);
        }
    }

    // An insertion sort, which keeps cameras of one order as they were activated.
    private void SortCameras()
    {
        for (var next = 1; next < cameras.Count; next++)
        {
            for (var i = next; i > 0 && cameras[i].Order < cameras[i - 1].Order; i--)
                (cameras[i], cameras[i - 1]) = (cameras[i - 1], cameras[i]);
        }
    }
}
