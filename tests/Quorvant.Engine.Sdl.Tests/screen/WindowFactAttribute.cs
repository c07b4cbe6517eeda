namespace Quorvant.Engine.Sdl.Tests;

/// <summary>A test in a real window, skipped on a machine that cannot show one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (VirtualScreen.Missing is { } missing)
            Skip = $"The real-window tests need {missing}: apt-get install xvfb xdotool x11-apps (./test.sh does so).";
    }
}
