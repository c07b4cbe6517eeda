/*
 * Checks that Audio.Listener is the later of two added listeners, stays so when the earlier one's
 * object is deactivated, and becomes null once both objects are inactive.
 */
namespace Quorvant.Engine.Tests;

public sealed class SoundListenerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_running_listener_is_the_one_the_audio_service_names()
    {
        var first = world.Add(new SoundListener());
        var second = world.Add(new SoundListener());
        Assert.Same(second, Audio.Listener);

        first.Owner.Active = false;
        Assert.Same(second, Audio.Listener);
        second.Owner.Active = false;
        Assert.Null(Audio.Listener);
    }
}
