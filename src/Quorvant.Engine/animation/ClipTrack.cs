namespace Quorvant.Engine;

/// <summary>One value that a clip changes: on which object below the animated one, and what it is at each time.</summary>
public abstract class ClipTrack
{
    private protected ClipTrack(string path, string property) => (Path, Property) = (path, property);

    /// <summary>The names from the animated object down to the changed one, joined by slashes; empty for the object itself.</summary>
    public string Path { get; }

    /// <summary>What is changed there. Tracks of two clips with the same path and property blend into each other.</summary>
    public string Property { get; }

    /// <summary>The time of the last key.</summary>
    public abstract float Length { get; }

    /// <summary>The writer of this track for one animated object, or null when the object lacks what the track changes.</summary>
    internal abstract TrackBinding? Bind(SceneObject animated);

    private protected static SceneObject? Below(SceneObject animated, string path)
    {
        var found = animated;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = found.Children.FirstOrDefault(child => child.Name == name);
            if (found is null) return null;
        }

        return found;
    }
}
