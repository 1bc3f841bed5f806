/*
 * Passes the arguments and GameHost.Play to GameCommand, whose result becomes the exit code.
 */
using Gloam.Desktop;

return GameCommand.Invoke(args, GameHost.Play);
