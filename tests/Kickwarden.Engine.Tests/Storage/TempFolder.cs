/*
 * Gives a test a uniquely named folder under the system's temp path, helpers that take names
 * relative to it, and a list to collect log lines; disposing deletes the folder with its content.
 */
namespace Kickwarden.Engine.Tests.Storage;

/// <summary>A data folder of its own for each test, gone afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    /// <summary>
    /// The initialiser of Path runs before this body, so the name is already set.
    /// </summary>
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } =
        System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kickwarden-" + Guid.NewGuid().ToString("N"));

    public List<string> Log { get; } = [];

    public void Write(string name, string content) => File.WriteAllText(Combine(name), content);

    public string Read(string name) => File.ReadAllText(Combine(name));

    public string Combine(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    /// <summary>
    /// Lists the top level only, sorted so that tests can compare whole lists.
    /// </summary>
    public string[] Files(string pattern = "*") =>
        Directory.GetFiles(Path, pattern).Select(System.IO.Path.GetFileName).OfType<string>().Order().ToArray();

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
