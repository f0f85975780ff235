/*
 * Runs the game's command and exits with the code it returns.
 */
using Muster.Desktop;

return CommandLine.Run(new GameCommand(DesktopGame.Play), args, Console.Error);
