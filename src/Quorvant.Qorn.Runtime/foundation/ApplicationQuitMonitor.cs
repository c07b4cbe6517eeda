namespace Quorvant;

/// <summary>Notes that the game is quitting, so that sounds stop at once instead of fading.</summary>
public sealed class ApplicationQuitMonitor : Component
{
    public static bool AppQuitting { get; private set; }

    protected override void OnCreated() => World.Current.Quitting += OnQuitting;

    protected override void OnRemoved() => World.Current.Quitting -= OnQuitting;

    private static void OnQuitting() => AppQuitting = true;
}
