/*
 * Runs the game in a desktop window, whose result becomes the process's exit code.
 */
using Quorvant.Engine.Sdl;
using Quorvant.Qorn.Content;

return new WindowedGame("Castle Qorn", Path.Combine("Quorvant", "Qorn"), QornGame.Definition) { Icon = "interface/icon.png" }.Run();
