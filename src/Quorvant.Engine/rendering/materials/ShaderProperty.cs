namespace Quorvant.Engine;

/// <summary>The name of a shader's uniform, turned into a number once so that later look-ups are cheap.</summary>
public readonly record struct ShaderProperty
{
    private static readonly Dictionary<string, int> Ids = [];
    private static readonly List<string> Names = [];

    private readonly int id;

    public ShaderProperty(string name)
    {
        // Models name their materials' properties while they are decoded, off the main thread.
        lock (Ids)
        {
            if (Ids.TryGetValue(name, out id)) return;
            Ids[name] = id = Names.Count;
            Names.Add(name);
        }
    }

    /// <summary>The colour that everything drawn with a material is multiplied by.</summary>
    public static ShaderProperty Color { get; } = new("_Color");

    /// <summary>The main picture. A sprite or an image supplies its own, which takes precedence.</summary>
    public static ShaderProperty BaseMap { get; } = new("_BaseMap");

    public string Name
    {
        get
        {
            lock (Ids) return Names[id];
        }
    }

    public static implicit operator ShaderProperty(string name) => new(name);

    public override string ToString() => Name;
}
