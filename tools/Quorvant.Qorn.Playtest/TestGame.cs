using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvant.Qorn.Playtest;

/// <summary>Plays a game on a manual clock. An error in the log that nobody expects fails the run when it ends.</summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly StaticState Rules = new(Assembly.Load("Quorvant.Qorn.Runtime"));

    private readonly GameDefinition definition;

    public TestGame(GameDefinition definition, HeadlessHost? host = null)
    {
        this.definition = definition;
        Host = host ?? new HeadlessHost();
        World = Start();
    }

    public HeadlessHost Host { get; }

    public World World { get; private set; }

    /// <summary>What a player does after each restart to go on where the game was, such as waiting for the saved room.</summary>
    public Action<TestGame>? GoesOn { get; set; }

    /// <summary>A game of one scene, which has had its first frame.</summary>
    public static TestGame With(Action<Scene> build, HeadlessHost? host = null) =>
        new TestGame(new GameDefinition(catalog => catalog.AddScene("Test", build), "Test"), host).Step();

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.RunFrame();
        return this;
    }

    /// <summary>Lets time pass, to show that something does not happen. Otherwise wait for a condition.</summary>
    public TestGame Pass(float seconds) => Step((int)MathF.Ceiling(seconds / Host.FrameSeconds));

    public TestGame WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Time.UnscaledNow + seconds;
        while (!condition())
        {
            if (Time.UnscaledNow > deadline)
            {
                Host.LogSink.ThrowOnErrors();
                throw new TimeoutException($"Waited {seconds} s in vain for: {what}");
            }

            Step();
        }

        return this;
    }

    /// <inheritdoc cref="RecordingLogSink.ClaimError"/>
    public TestGame ExpectError(string text)
    {
        Host.LogSink.ClaimError(text);
        return this;
    }

    /// <summary>Quits and starts again with the same data folder, and goes on as <see cref="GoesOn"/> says.</summary>
    public TestGame Restart()
    {
        World.Dispose();
        World = Start();
        Step();
        GoesOn?.Invoke(this);
        return this;
    }

    public void Dispose()
    {
        World.Dispose();
        Host.LogSink.ThrowOnErrors();
    }

    private World Start()
    {
        Rules.Reset();
        return new World(Host, definition);
    }
}
