namespace Quorvant.Qorn;

/// <summary>One change of scene: what to load, what transition to show, and how to tell its scenes.</summary>
public interface ILoadRequest
{
    /// <summary>Loads the request's scenes. The scene loader runs it as part of its transition.</summary>
    IEnumerable<Wait> Load();

    /// <summary>Unloads what <see cref="Load"/> loaded.</summary>
    IEnumerable<Wait> Unload();

    /// <summary>Null for the scene loader's default transition.</summary>
    Transition? Transition { get; }

    /// <summary>The scene that becomes the active scene.</summary>
    string ActiveSceneName { get; }

    bool IsRoom { get; }

    bool ContainsScene(string sceneName);
}
