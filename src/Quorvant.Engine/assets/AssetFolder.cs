namespace Quorvant.Engine;

/// <summary>Finds the folder of pictures, sounds and texts.</summary>
public static class AssetFolder
{
    /// <summary>The folder "assets" beside the program, as in a published game, or above it, as in a checkout.</summary>
    public static string? Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets)) return assets;
        }

        return null;
    }
}
