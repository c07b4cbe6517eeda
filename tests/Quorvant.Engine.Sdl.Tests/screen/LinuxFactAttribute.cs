namespace Quorvant.Engine.Sdl.Tests;

/// <summary>A test of the program under Linux, where taking its display away is a matter of its environment.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Only Linux lets a test start the program without a display.";
    }
}
