/*
 * Types a name with accented letters into the probe's window through the virtual keyboard, then
 * compares the file at TypedPath, read once the program has ended, with that name.
 */
namespace Quorvant.Engine.Sdl.Tests;

public sealed class TypingTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [WindowFact]
    public void Letters_of_French_German_and_Spanish_names_typed_on_the_keyboard_reach_the_input_field_as_typed()
    {
        const string Name = "Éloïse Müller ñ ß";
        using var probe = Probe.Typing(screen);
        var window = ProbeWindow.Open(screen, probe);

        window.Type(Name);
        Thread.Sleep(300);
        window.Close();

        Assert.Equal(0, probe.Finish().Code);
        Assert.Equal(Name, File.ReadAllText(probe.TypedPath));
    }
}
