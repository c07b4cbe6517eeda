namespace Quorvant.Engine;

/// <summary>A host with no window and a manual clock, on which a game runs repeatably and far faster than real time.</summary>
public class HeadlessHost : IHost
{
    public HeadlessDevice Device { get; } = new();

    public HeadlessDisplay Display { get; } = new();

    public ScriptedInputDevices Input { get; } = new();

    /// <summary>Mixes as the frames advance its clock.</summary>
    public HeadlessAudioOutput Audio { get; } = new();

    public IRenderer Renderer { get; init; } = new HeadlessRenderer();

    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    public RecordingLogSink LogSink { get; } = new();

    public string AssetsFolder { get; init; } = AssetFolder.Find() ?? AppContext.BaseDirectory;

    public bool DecodesAhead { get; init; }

    public int RandomSeed { get; init; } = 1;

    public bool QuitRequested { get; set; }

    /// <summary>How far the clock moves with each frame.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    IDevice IHost.Device => Device;

    IDisplay IHost.Display => Display;

    IInputDevices IHost.Input => Input;

    ILogSink IHost.LogSink => LogSink;

    IAudioOutput IHost.Audio => Audio;

    public float BeginFrame()
    {
        Device.UtcNow += TimeSpan.FromSeconds(FrameSeconds);
        Audio.Advance(FrameSeconds);
        return FrameSeconds;
    }
}
