using LaneRush.Platform;
using LaneRush.Platform.Prefs;

// Usage: LaneRush.PrefsWriter DATA_DIR
// Saves a growing counter and a text whose length follows it, then prints the counter once the save
// has returned, forever. The parent kills it at a random moment and checks what survived.
var store = new JsonPreferenceStore(args[0]);
var start = store.GetInt("COUNT");
for (var i = start + 1; ; i++)
{
    store.SetInt("COUNT", i);
    store.SetString("TEXT", new string('x', i % 4000));
    store.SetFloat("HALF", i * 0.5f);
    store.Save();
    Console.Out.WriteLine(i);
    Console.Out.Flush();
}
