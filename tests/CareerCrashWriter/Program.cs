using Engine.Core;
using Engine.Hosting;
using Engine.Prefs;
using Solitaire.Scenes;
using Solitaire.Tests.Profile;

// Plays one won game a frame into the career over the given preference file until it is killed.
// Standard input closing means the test that started it is gone.
var host = new HeadlessHost(preferences: new FilePreferenceStore(args[0]));
CareerBuilder.Build(new GameObject("UserCareer"), new GameObject("UserCareer_Stats"), new GameObject("Career_Achivements"));
new Thread(() =>
{
    Console.In.ReadToEnd();
    Environment.Exit(0);
})
{ IsBackground = true }.Start();

CareerCrashGames.Play();
host.Step();
Console.WriteLine(CareerCrashGames.Started);
while (true)
{
    CareerCrashGames.Play();
    host.Step();
}
