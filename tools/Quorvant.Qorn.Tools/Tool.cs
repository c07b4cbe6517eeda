/*
 * Turns the command line into one command and an exit code. Run finds the assets folder first,
 * then picks the command by the shape of the arguments; bench starts this same program again with
 * bench-window and bench-rules to get its figures. Code 0 means success, 1 that the command ran
 * but found or missed something, and 2 that it could not run as asked.
 */
using System.Diagnostics;
using System.Globalization;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tools;

/// <summary>
/// The developer's commands: <c>check</c>, <c>shots DIR [--from CHECKPOINT] [--size WxH]</c> and <c>bench</c>.
/// </summary>
public static class Tool
{
    private const string Usage = "Usage: check | shots DIR [--from CHECKPOINT] [--size WxH] | bench";

    public static int Run(string[] args, GameDefinition game)
    {
        // Comes before the arguments are looked at, so even a mistyped command reports a missing
        // folder rather than the usage.
        if (AssetFolder.Find() is not { } assets)
        {
            Console.Error.WriteLine("error: the folder \"assets\" was not found beside the tool or above it.");
            return 2;
        }

        // Each pattern matches the whole array, so number and order of arguments count: "shots out
        // --size 800x600 --from Gate" fits none and ends in the usage with code 2, as --from must
        // come before --size.
        return args switch
        {
            ["check"] => Check(game, assets),
            ["shots", var folder] => Shots(game, assets, folder, null, "1920x1080"),
            ["shots", var folder, "--size", var size] => Shots(game, assets, folder, null, size),
            ["shots", var folder, "--from", var checkpoint] => Shots(game, assets, folder, checkpoint, "1920x1080"),
            ["shots", var folder, "--from", var checkpoint, "--size", var size] => Shots(game, assets, folder, checkpoint, size),
            ["bench"] => Bench.Run(Console.Out),
            // The benchmark's own window, and its headless tour, each in a process that it starts.
            ["bench-window", var kind, var results] => BenchWindow.Run(kind, results, game, assets),
            ["bench-rules", var results] => Bench.RunRules(game, assets, results),
            _ => Fail(Usage),
        };
    }

    private static int Check(GameDefinition game, string assets)
    {
        var watch = Stopwatch.StartNew();
        var findings = Checks.Run(game, assets);
        foreach (var finding in findings) Console.WriteLine(finding);
        Console.WriteLine($"check: {findings.Count} finding{(findings.Count == 1 ? "" : "s")} in {watch.Elapsed.TotalSeconds:0.0} s");
        return findings.Count == 0 ? 0 : 1;
    }

    /// <param name="checkpoint">The walkthrough's checkpoint whose room is taken as played to, or null for every scene.</param>
    private static int Shots(GameDefinition game, string assets, string folder, string? checkpoint, string size)
    {
        // Size and checkpoint are both checked before any picture is taken, so a typing error ends
        // at once with code 2.
        if (ParseSize(size) is not { } pixels) return Fail($"The size '{size}' is not WIDTHxHEIGHT. {Usage}");
        if (checkpoint is not null && !Walkthrough.Checkpoints.Contains(checkpoint))
            return Fail($"There is no checkpoint '{checkpoint}'; there are {string.Join(", ", Walkthrough.Checkpoints)}.");

        var watch = Stopwatch.StartNew();
        try
        {
            var (written, failed) = checkpoint is null
                ? ShotTaker.TakeAll(game, assets, folder, pixels.Width, pixels.Height, Console.Error)
                : ShotTaker.TakeAt(checkpoint, assets, folder, pixels.Width, pixels.Height, Console.Error);
            Console.WriteLine($"shots: {written} pictures in {folder} in {watch.Elapsed.TotalSeconds:0.0} s");
            // The count of pictures written is printed even when some failed; the failed ones are
            // then named and turn the code to 1.
            if (failed.Count == 0) return 0;
            Console.Error.WriteLine($"error: no pictures of {string.Join(", ", failed)}");
            return 1;
        }
        catch (Quorvant.Engine.Sdl.HostUnavailableException exception)
        {
            // Only an unavailable host becomes a plain message with code 2; other exceptions pass
            // through to the caller.
            return Fail($"{exception.Message} ({exception.Detail})");
        }
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so "1920x1080" gives (1920, 1080), while "-5x10",
    /// "1920 x 1080", "1920X1080", "0x720" and a number too large for an int give null.
    /// </summary>
    private static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, NumberStyles.None, CultureInfo.InvariantCulture, out var w)
        && int.TryParse(height, NumberStyles.None, CultureInfo.InvariantCulture, out var h)
        && w > 0 && h > 0
            ? (w, h)
            : null;

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"error: {message}");
        return 2;
    }
}
