/*
 * Checks services around the running game: load hooks, the low memory notice, opening addresses,
 * profiler figures and data built into an assembly. Most tests reach them through Device, Profiler
 * or BuiltInData and compare the outcome with what the headless host recorded. Where a callback
 * throws on purpose, the error has to end up in the host's log, and the test claims it there.
 */
namespace Quorvant.Engine.Tests;

public sealed class ApplicationServicesTests
{
    [Fact]
    public void Load_hooks_run_once_the_first_scene_is_created_and_before_its_first_frame_and_one_that_throws_stops_none()
    {
        List<string> journal = [];
        var host = new HeadlessHost();
        var game = new GameDefinition(catalog => catalog.AddScene("First", scene => scene.Add("a").Add(new Probe("a", journal))), "First")
        {
            LoadHooks = [() => journal.Add("hook 1"), () => throw new FormatException("broken hook"), () => journal.Add("hook 3")],
        };

        using (var world = new World(host, game))
        {
            // Creating the world alone has already built the scene and run the hooks, as no frame
            // has been run yet. The exception of the second hook neither stops the third nor
            // escapes the constructor.
            Assert.Equal(["a created", "a activated", "hook 1", "hook 3"], journal);
            world.RunFrame();
            Assert.Equal("a first", journal[4]);
        }

        host.LogSink.ClaimError("broken hook");
        host.LogSink.ThrowOnErrors();
    }

    [Fact]
    public void The_low_memory_notice_reaches_every_listener_even_past_one_that_throws()
    {
        using var world = new TestWorld();
        var heard = 0;
        // The listener that throws is added first, so the count only rises if the notice carries
        // on past it.
        Device.MemoryLow += () => throw new InsufficientMemoryException("listener broke");
        Device.MemoryLow += () => heard++;

        world.Host.Device.ReportLowMemory();
        world.Host.Device.ReportLowMemory();

        Assert.Equal(2, heard);
        world.Host.LogSink.ClaimError("listener broke");
    }

    /// <summary>
    /// An address needs an explicit http, https or mailto scheme. Paths, other schemes and
    /// addresses without a scheme return false and never reach the host's device.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/store?id=1", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org/relative", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens)
    {
        using var world = new TestWorld();

        Assert.Equal(opens, Device.OpenUrl(address));
        Assert.Equal(opens ? [address] : [], world.Host.Device.OpenedUrls);
    }

    [Fact]
    public void The_profiler_counts_the_work_of_the_last_frame_and_the_memory_in_use()
    {
        using var world = new TestWorld();
        var slow = world.Add(new Slow { Milliseconds = 40 });
        world.Step();
        Assert.InRange(Profiler.MainThreadFrameTime.TotalMilliseconds, 40, 1000);

        slow.Milliseconds = 0;
        world.Step();
        // The upper bound lies below the 40 ms of the frame before, so the figure must be that of
        // the last frame alone and not a sum or an average.
        Assert.InRange(Profiler.MainThreadFrameTime.TotalMilliseconds, 0, 39);
        Assert.InRange(ProfilerCounters.ManagedMemory, 1, ProfilerCounters.SystemMemory);
    }

    [Fact]
    public void Built_in_data_is_read_from_the_assemblys_resources_and_is_null_when_absent()
    {
        var stamp = BuiltInData.Load<BuildStamp>(typeof(ApplicationServicesTests).Assembly, "BuildStamp");

        // The number starts as 1 in the class, so 412 can only have come from the resource. The
        // null-conditional access turns missing data into a failed comparison rather than an
        // exception.
        Assert.Equal((412, "release"), (stamp?.number, stamp?.branch));
        Assert.Null(BuiltInData.Load<BuildStamp>(typeof(ApplicationServicesTests).Assembly, "Missing"));
    }

    private sealed class Slow : Component
    {
        public int Milliseconds { get; set; }

        protected internal override void OnFrame() => Thread.Sleep(Milliseconds);
    }

    private sealed class BuildStamp
    {
        internal int number = 1;
        internal string branch = "";
    }
}
