using Engine.Prefs;
using Engine.Tests.Prefs;

// Writes preferences as fast as it can until it is killed. Standard input closing means the test that started it is gone.
var store = new FilePreferenceStore(args[0]);
var write = store.GetInt(CrashWriterValues.Counter, 0);
new Thread(() =>
{
    Console.In.ReadToEnd();
    Environment.Exit(0);
})
{ IsBackground = true }.Start();

CrashWriterValues.Set(store, ++write);
store.Flush();
Console.WriteLine(CrashWriterValues.Started);
while (true)
{
    CrashWriterValues.Set(store, ++write);
    store.Flush();
}
