using Quorvant.Engine.Sdl;
using Quorvant.Engine.Sdl.Probe;

// The window tests' program: a button that lays down a square for each click. Its one argument is the file that the
// removal hook writes to.
var marker = args.Length > 0 ? args[0] : null;
return new WindowedGame(ClickCounter.Title, "Quorvant/WindowProbe", new GameDefinition(
    catalog => catalog.AddScene("Counter", scene => ClickCounter.Build(scene, marker)), "Counter")).Run();
