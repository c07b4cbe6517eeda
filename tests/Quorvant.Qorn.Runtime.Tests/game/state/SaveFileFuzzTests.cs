/*
 * Damages copies of a full save at random and checks that SaveFile either loads them or refuses
 * them in an orderly way. Both tests draw their damage from Mutate with a fixed seed, so a failing
 * run repeats with the same bytes. The first calls ReadFrom directly and watches time and memory;
 * the second puts the bytes on an in-memory disk and follows a failed Load with a forced Save.
 */
using System.Diagnostics;
using System.Text.Json;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class SaveFileFuzzTests
{
    private const int Cases = 20_000;

    // What a damaged file may throw. Anything else would be a fault of the reader, not of the file.
    private static readonly Type[] DamageReports =
        [typeof(InvalidDataException), typeof(EndOfStreamException), typeof(FormatException), typeof(JsonException)];

    [Fact]
    public void Mutated_and_truncated_saves_each_load_or_fail_cleanly_without_a_large_allocation()
    {
        using var game = TestGame.With(_ => { });
        var random = new Random(4711);
        var original = SaveFileFormatTests.FullFile;
        var watch = Stopwatch.StartNew();
        long largestAllocation = 0;
        var (loaded, refused) = (0, 0);

        for (var i = 0; i < Cases; i++)
        {
            var damaged = Mutate(original, random);
            // Taken after Mutate, so the damage itself isn't counted. The counter is cumulative
            // for the thread and a collection doesn't lower it, so the difference is what reading,
            // rewriting and any exception allocated.
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                var save = new SaveFile();
                save.ReadFrom(damaged);
                // A file that loads must also survive being written again. An exception of a type
                // not listed in DamageReports escapes the filter and fails the test.
                _ = save.ToBytes();
                loaded++;
            }
            catch (Exception failure) when (Array.Exists(DamageReports, report => failure.GetType().IsAssignableTo(report)))
            {
                refused++;
            }

            largestAllocation = Math.Max(largestAllocation, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), $"{Cases} reads took {watch.Elapsed}.");
        Assert.True(largestAllocation < 1 << 20, $"One read allocated {largestAllocation} bytes.");
        // Asks for over 1,000 loads and over 10,000 refusals, so a reader that refuses or accepts
        // everything can't pass.
        Assert.True(loaded > Cases / 20 && refused > Cases / 2, $"{loaded} loaded, {refused} refused.");
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_the_profile_starts_anew()
    {
        var host = new HeadlessHost();
        var files = (MemoryFileSystem)host.Files;
        using var game = TestGame.With(_ => { }, host);
        var random = new Random(99);

        for (var i = 0; i < 200; i++)
        {
            // Removes the .unreadable copy of the round before, which could otherwise satisfy the
            // check below.
            files.Files.Clear();
            var damaged = Mutate(SaveFileFormatTests.FullFile, random);
            files.Files["0_secret.qorn"] = damaged;
            var save = new SaveFile { SavePath = "0_secret.qorn" };

            if (save.Load()) continue;
            save.Save(ignoreChecks: true);

            game.ExpectError("'0_secret.qorn' is damaged");
            Assert.Equal(damaged, files.Files["0_secret.qorn.unreadable"]);
            Assert.Equal(SaveFileFormatTests.NewFile, files.Files["0_secret.qorn"]);
        }
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        // Works on a copy, because the rounds share the original array.
        var bytes = original.ToList();
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            switch (random.Next(5))
            {
                case 0:
                    var length = random.Next(bytes.Count);
                    bytes.RemoveRange(length, bytes.Count - length);
                    break;
                case 1:
                    bytes[random.Next(bytes.Count)] ^= (byte)(1 << random.Next(8));
                    break;
                case 2:
                    var at = random.Next(Math.Max(bytes.Count - 4, 1));
                    var number = random.Next(3) switch { 0 => int.MaxValue, 1 => -random.Next(), _ => random.Next(2000) };
                    // Writes the number low byte first: 1000 becomes E8 03 00 00. The bound on at
                    // + b matters when a truncation has left fewer than four bytes.
                    for (var b = 0; b < 4 && at + b < bytes.Count; b++) bytes[at + b] = (byte)(number >> (8 * b));
                    break;
                case 3:
                    bytes.InsertRange(random.Next(bytes.Count), Enumerable.Range(0, random.Next(1, 8)).Select(_ => (byte)random.Next(256)));
                    break;
                default:
                    bytes[random.Next(bytes.Count)] = 0xFF;
                    break;
            }

            // An empty list has no byte to change, so a further round would index out of range.
            if (bytes.Count == 0) break;
        }

        return [.. bytes];
    }
}
