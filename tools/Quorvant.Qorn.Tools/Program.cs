/*
 * Passes the arguments to Tool.Run, whose result is the exit code.
 */
using Quorvant.Qorn.Content;
using Quorvant.Qorn.Tools;

return Tool.Run(args, QornGame.Definition);
