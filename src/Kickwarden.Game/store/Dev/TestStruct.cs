using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Store.Dev;

/// <summary>A list-of-names demo: its buttons search, sort, filter and print a fixed list of first names to the log.</summary>
public sealed class TestStruct : Component
{
    public List<string> names { get; private set; } =
    [
        "Alice", "Bob", "Charlie", "Diana", "Ethan", "Fiona", "George", "Hannah", "Isaac", "Jane", "Kevin", "Laura", "Mike",
        "Nina", "Oscar", "Paul", "Quincy", "Rachel", "Steve", "Tina", "Uma", "Victor", "Wendy", "Xavier", "Yara", "Zane",
        "Alice", "Bob", "Nina", "Mike", "Ethan", "Laura", "Charlie", "Rachel", "George", "Tina", "Fiona", "Steve", "Kevin",
        "Wendy",
        "Liam",
    ];

    /// <summary>Logs the first name with an L, then drops the repeats, keeping each name's first place.</summary>
    public void Find()
    {
        Log(names.FirstOrDefault(name => name.StartsWith('L')) ?? "");
        names = [.. names.Distinct()];
    }

    public void FindAll()
    {
        Log(string.Format("Alice count: {0}", names.Count(name => name == "Alice")));
        var endingInN = names.Where(name => name.EndsWith('n')).ToList();
        Log(endingInN.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        endingInN.ForEach(Log);
    }

    public void Sort()
    {
        names.Sort(StringComparer.CurrentCulture);
        names.ForEach(Log);
    }

    public void Remove()
    {
        names.RemoveAll(name => name.StartsWith('L'));
        names.ForEach(Log);
    }

    public void ShowAll()
    {
        Log(names.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        names.ForEach(Log);
    }

    private void Log(string line) => App.Log.Info(line);
}
