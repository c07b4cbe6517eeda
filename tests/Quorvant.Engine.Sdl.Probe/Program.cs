using System.Globalization;
using Quorvant.Engine.Sdl;
using Quorvant.Engine.Sdl.Probe;

// The program that the window and sound tests run in a process of their own, where SDL reads its settings from the
// environment. In the typing mode its one field takes what is typed until the window closes. With no mode it is the click counter, whose one argument is the file that its removal hook writes to.
return args switch
{
    ["tone", var hertz, var pan, var seconds] => TonePlayer.Play(Number(hertz), Number(pan), Number(seconds)),
    ["showcase"] => Window("Showcase", Showcase.Build),
    ["cursor"] => Window("Cursor", CursorShow.Build),
    ["typing", var textPath] => Window("Typing", scene => TypingField.Build(scene, textPath)),
    [var marker] => Window("Counter", scene => ClickCounter.Build(scene, marker)),
    [] => Window("Counter", scene => ClickCounter.Build(scene, null)),
    _ => 2,
};

static int Window(string name, Action<Scene> build) =>
    new WindowedGame(ClickCounter.Title, "Quorvant/WindowProbe", new GameDefinition(catalog => catalog.AddScene(name, build), name)).Run();

static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
