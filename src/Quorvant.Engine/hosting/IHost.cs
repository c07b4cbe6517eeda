namespace Quorvant.Engine;

/// <summary>Everything that the engine takes from the outside world.</summary>
public interface IHost
{
    IDevice Device { get; }

    IDisplay Display { get; }

    IRenderer Renderer { get; }

    IInputDevices Input { get; }

    /// <summary>Where the game's sound goes. Without a sound device, an output that mixes in silence keeps the clock.</summary>
    IAudioOutput Audio { get; }

    /// <summary>The files of the user's data folder.</summary>
    IFileSystem Files { get; }

    ILogSink LogSink { get; }

    string AssetsFolder { get; }

    /// <summary>
    /// Whether loads decode their files on worker threads and wait for that. Otherwise every load takes exactly one
    /// frame and a file is decoded when first needed, which makes a run repeatable.
    /// </summary>
    bool DecodesAhead { get; }

    int RandomSeed { get; }

    /// <summary>The window was closed or the process was told to end.</summary>
    bool QuitRequested { get; }

    /// <summary>Takes in the platform's events and returns the seconds that have passed since the last frame.</summary>
    float BeginFrame();
}
