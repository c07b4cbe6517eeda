using System.Runtime.CompilerServices;

namespace Quorvant.Engine.Tests;

/// <summary>A headless world with one empty scene. An error in the log that no test claims fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        World = new World(Host, new GameDefinition(_ => { }));
        Scene = Scenes.Create("Test", _ => { });
    }

    public HeadlessHost Host { get; }

    public World World { get; }

    public Scene Scene { get; }

    /// <summary>Puts a component on a new object of the scene.</summary>
    public T Add<T>(T component) where T : Component => Scene.Add(typeof(T).Name).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.RunFrame();
    }

    public void Pass(float seconds) => Step((int)MathF.Round(seconds / Host.FrameSeconds));

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.UnscaledNow + 30; !condition(); Step())
            Assert.True(Time.UnscaledNow < deadline, $"Waited in vain for: {what}");
    }

    public void Dispose()
    {
        World.Dispose();
        Host.LogSink.ThrowOnErrors();
    }
}
