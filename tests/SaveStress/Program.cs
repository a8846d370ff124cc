// Writes snapshots into the data folder given as the only argument, as fast as it can, until it is killed. Each
// snapshot carries a counter that goes on from the one it loaded, in three forms that must agree. After each Flush
// the counter is printed: a save of at least that number is then on disk, for the test to find after the kill.
using EightTerms.Desktop.Save;
using EightTerms.SaveStress;

using var folder = new DataFolder(args[0]);
if (!folder.TryLock(out var message))
{
    Console.Error.WriteLine(message);
    return 2;
}
var store = new FileStore(folder.FullPath);
var counter = store.Load().Ints.GetValueOrDefault(SaveStressKeys.Counter);
// Large enough that a write takes a while, so that kills land in the middle of one.
var filler = new string('学', 20_000);
while (true)
{
    for (var burst = 0; burst < 4; burst++)
    {
        counter++;
        store.Write(SaveStressKeys.Snapshot(counter, filler));
    }
    store.Flush();
    foreach (var problem in store.TakeProblems())
    {
        Console.Error.WriteLine(problem);
        return 3;
    }
    Console.WriteLine(counter);
}
