namespace Quorvant.Qorn;

/// <summary>
/// The base of a manager that is reached from anywhere. The first one created is the instance; a duplicate keeps running
/// as an ordinary component, and is found once the first is gone.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static T? _instance;

    /// <summary>The manager. While none has claimed the place, each reading searches the active objects.</summary>
    public static T? instance => _instance.IsAlive ? _instance : _instance = Scenes.Find<T>();

    public static bool IsInstantiated => instance is not null;

    protected override void OnCreated()
    {
        if (!_instance.IsAlive) _instance = (T)this;
    }

    protected override void OnRemoved()
    {
        if (_instance == this) _instance = null;
    }
}
