using Solitaire.Tests.Game;

// Plays Klondike on the game kept in the given folder until it is killed; standard input closing means the test that started it is gone.
new Thread(() =>
{
    Console.In.ReadToEnd();
    Environment.Exit(0);
})
{ IsBackground = true }.Start();

KeptGameCrashPlay.Run(args[0], int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), Console.Out);
