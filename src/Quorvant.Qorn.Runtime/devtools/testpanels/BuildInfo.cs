namespace Quorvant.Build;

/// <summary>The build number, from the built-in data "LocalBuildInfo" that a build script compiles into the game.</summary>
public sealed class BuildInfo
{
    public const string ResourceName = "LocalBuildInfo";

    private static BuildInfo? loaded;

    public string BuildNumber = "1";

    public static BuildInfo? Instance => loaded;

    public static bool TryLoad()
    {
        loaded ??= BuiltInData.Load<BuildInfo>(typeof(BuildInfo).Assembly, ResourceName);
        return loaded is not null;
    }
}
