using System.Text.Json;

namespace Quorvant.Qorn.Content;

/// <summary>
/// What the bake measured of one view: its layers in drawing order, its hotspots and its points, in pixels from the
/// top left of the frame. Asking for a name that the bake did not write is an error that names what it did write.
/// </summary>
public sealed class ViewMeasures : IOpenable<ViewMeasures>
{
    private readonly Dictionary<string, LayerMeasures> layers;
    private readonly OrderedDictionary<string, Rect> hotspots;
    private readonly OrderedDictionary<string, Vector2> points;

    private ViewMeasures(string name, List<(string Name, LayerMeasures Measures)> layers, OrderedDictionary<string, Rect> hotspots, OrderedDictionary<string, Vector2> points)
    {
        Name = name;
        LayerNames = [.. layers.Select(layer => layer.Name)];
        this.layers = layers.ToDictionary(layer => layer.Name, layer => layer.Measures);
        this.hotspots = hotspots;
        this.points = points;
    }

    /// <summary>The view, as "set/view".</summary>
    public string Name { get; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<string> LayerNames { get; }

    /// <summary>In the bake's order.</summary>
    public IEnumerable<string> HotspotNames => hotspots.Keys;

    public static ViewMeasures Open(string path) =>
        Parse($"{Path.GetFileName(Path.GetDirectoryName(path))}/{Path.GetFileNameWithoutExtension(path)}", File.ReadAllText(path));

    /// <exception cref="InvalidDataException">The text is not what the bake writes.</exception>
    public static ViewMeasures Parse(string name, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var layers = Section(root, "layers")
                .Select(layer => (layer.Name, new LayerMeasures(ToRect(layer.Value.GetProperty("rect")), ToPoint(layer.Value.GetProperty("pivot")))))
                .ToList();
            var hotspots = new OrderedDictionary<string, Rect>(Section(root, "hotspots").Select(hotspot => KeyValuePair.Create(hotspot.Name, ToRect(hotspot.Value))));
            var points = new OrderedDictionary<string, Vector2>(Section(root, "points").Select(point => KeyValuePair.Create(point.Name, ToPoint(point.Value))));
            return new ViewMeasures(name, layers, hotspots, points);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or KeyNotFoundException or InvalidOperationException or FormatException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"The measures of the view {name} cannot be read: {error.Message}", error);
        }
    }

    public bool HasLayer(string name) => layers.ContainsKey(name);

    public LayerMeasures Layer(string name) => Named(layers, name, "layer");

    public Rect Hotspot(string name) => Named(hotspots, name, "hotspot");

    public Vector2 Point(string name) => Named(points, name, "point");

    private T Named<T>(IDictionary<string, T> measured, string name, string kind) =>
        measured.TryGetValue(name, out var found)
            ? found
            : throw new KeyNotFoundException(
                $"The view {Name} has no {kind} '{name}'. Its {kind}s are: {(measured.Count == 0 ? "none" : string.Join(", ", measured.Keys))}.");

    // A view without hotspots or points may leave their sections out.
    private static JsonProperty[] Section(JsonElement root, string name) =>
        root.TryGetProperty(name, out var section) ? [.. section.EnumerateObject()] : [];

    private static Rect ToRect(JsonElement numbers)
    {
        if (numbers.GetArrayLength() != 4) throw new FormatException("A rectangle needs four numbers: x, y, width and height.");
        return new Rect(numbers[0].GetSingle(), numbers[1].GetSingle(), numbers[2].GetSingle(), numbers[3].GetSingle());
    }

    private static Vector2 ToPoint(JsonElement numbers)
    {
        if (numbers.GetArrayLength() != 2) throw new FormatException("A point needs two numbers: x and y.");
        return new Vector2(numbers[0].GetSingle(), numbers[1].GetSingle());
    }
}
