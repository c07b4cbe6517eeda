/*
 * Carries measurements as named text from the process that takes them to the one that judges them.
 * Of turns a finished Floor or Tour into figures, Write puts them in a file, and Read gives them
 * back to Bench.Judge. The names tie both sides together, so one changed here must change in Judge
 * too.
 */
using System.Globalization;

namespace Quorvant.Qorn.Tools;

/// <summary>What one run of the benchmark measured, by name, as the window's process hands it back.</summary>
internal sealed class BenchFigures
{
    private readonly Dictionary<string, string> values = [];

    /// <summary>
    /// Throws for a name that was not set, and for a value that is no number, such as longest-view,
    /// which Text reads instead.
    /// </summary>
    public double this[string name] => double.Parse(values[name], CultureInfo.InvariantCulture);

    public IEnumerable<string> Names => values.Keys;

    public static BenchFigures Of(Floor floor)
    {
        var figures = new BenchFigures();
        figures.Set("first-frame-s", floor.FirstFrameSeconds);
        figures.Set("frame-ms", Median(floor.Frames));
        // The working set of the calling process at this moment, so this must run inside the
        // process being measured.
        figures.Set("memory-mb", Environment.WorkingSet / 1e6);
        return figures;
    }

    public static BenchFigures Of(Tour tour)
    {
        var figures = new BenchFigures();
        figures.Set("menu-s", tour.MenuSeconds);
        foreach (var (view, frames) in tour.Views)
        {
            figures.Set($"view-ms {view}", Median(frames));
            var (first, second) = tour.Allocations[view];
            // What happens once falls in one half only, while what every frame allocates shows in
            // both: halves of 0 and 4096 bytes give 0 for the idle frame and 4096 for the single
            // one.
            figures.Set($"view-bytes {view}", Math.Min(first, second));
            figures.Set($"view-once-bytes {view}", Math.Max(first, second));
        }

        // Max throws on an empty list of doubles; DefaultIfEmpty makes it 0 when no room change
        // was measured.
        figures.Set("black-hold-ms", tour.BlackHolds.DefaultIfEmpty().Max());
        figures.Set("black-hold-median-ms", Median(tour.BlackHolds));
        figures.Set("room-changes", tour.BlackHolds.Count);
        figures.Set("longest-ms", tour.Longest.Milliseconds);
        figures.values["longest-view"] = tour.Longest.View;
        figures.Set("memory-first-tour-mb", tour.Memory.FirstTour / 1e6);
        figures.Set("memory-after-changes-mb", tour.Memory.AfterChanges / 1e6);
        return figures;
    }

    public static BenchFigures Read(string path)
    {
        var figures = new BenchFigures();
        foreach (var line in File.ReadAllLines(path))
        {
            // Splits at the first tab, so a value may hold tabs but a name may not.
            var split = line.IndexOf('\t', StringComparison.Ordinal);
            figures.values[line[..split]] = line[(split + 1)..];
        }

        return figures;
    }

    public string Text(string name) => values[name];

    /// <summary>
    /// The views measured, each with its median frame, the most that one of its frames allocated in either half of the
    /// frames measured, which is what its idle frames allocate, and the most that any one frame allocated.
    /// </summary>
    public IEnumerable<(string View, double Milliseconds, double Bytes, double OnceBytes)> Views() =>
        values.Keys.Where(name => name.StartsWith("view-ms ", StringComparison.Ordinal)).Select(name => name["view-ms ".Length..])
            .Select(view => (view, this[$"view-ms {view}"], this[$"view-bytes {view}"], this[$"view-once-bytes {view}"]));

    public void Write(string path) => File.WriteAllLines(path, values.Select(pair => $"{pair.Key}\t{pair.Value}"));

    public static double Median(IReadOnlyList<double> samples)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToList();
        // An even count takes the mean of the middle two: 4, 1, 3, 2 sorts to 1, 2, 3, 4 and gives
        // 2.5.
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>
    /// The "R" format and the invariant culture let the indexer read back the same double, whatever
    /// the machine's locale.
    /// </summary>
    private void Set(string name, double value) => values[name] = value.ToString("R", CultureInfo.InvariantCulture);
}
