namespace Quorvant.Qorn;

/// <summary>
/// A file in the data folder that the player would hate to lose. It is replaced all or nothing, set aside when damaged
/// and left alone when it could not be opened. Failures are logged and never thrown, so that play goes on.
/// </summary>
internal sealed class PlayerFile(string name)
{
    // The file may hold progress that this run has not seen.
    private bool mustBeKept;

    public string Name => name;

    public bool Exists => name != "" && UserData.Exists(name);

    /// <summary>Hands the contents to a parser, which throws if they are damaged. Returns whether all went well.</summary>
    public bool TryRead(Action<byte[]> parse)
    {
        mustBeKept = true;
        byte[] contents = [];
        if (!Attempt("open", () => contents = UserData.Read(name))) return false;

        try
        {
            parse(contents);
            mustBeKept = false;
            return true;
        }
        catch (Exception damage)
        {
            Log.Error($"'{name}' is damaged: {damage.Message}");
            mustBeKept = !Attempt("set aside", () => Log.Warning($"'{name}' is kept as '{UserData.SetAside(name)}'."));
            return false;
        }
    }

    public bool TryWrite(byte[] contents)
    {
        if (!mustBeKept) return Attempt("write", () => UserData.Replace(name, contents));

        Log.Warning($"'{name}' is not overwritten, because it could not be read.");
        return false;
    }

    /// <summary>Returns whether there was a file and it is gone now.</summary>
    public bool TryDelete() => Exists && Attempt("delete", () => UserData.Delete(name));

    private bool Attempt(string verb, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Log.Error($"Could not {verb} '{name}' in {UserData.Location}: {failure.Message}");
            return false;
        }
    }
}
