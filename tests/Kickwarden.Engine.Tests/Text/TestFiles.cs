/*
 * Locates files for the text tests by paths built from one root, found by climbing from the test
 * binaries' folder to the nearest folder that holds Kickwarden.slnx. Fonts are read from the
 * source tree, while screenshots go to artifacts/screens, which is created on demand.
 */
namespace Kickwarden.Engine.Tests.Text;

/// <summary>Files of the repository that the text tests read and write.</summary>
internal static class TestFiles
{
    /// <summary>
    /// A failed search surfaces as a TypeInitializationException on the first use of this class.
    /// </summary>
    public static readonly string RepositoryRoot = FindRoot();

    public static string TextData(string name) =>
        Path.Combine(RepositoryRoot, "tests", "Kickwarden.Engine.Tests", "Text", "Data", name);

    public static byte[] Font(string name) =>
        File.ReadAllBytes(Path.Combine(RepositoryRoot, "src", "Kickwarden.Game", "Resources", "fonts", name));

    public static string Screenshot(string name)
    {
        var folder = Path.Combine(RepositoryRoot, "artifacts", "screens");
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, name);
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kickwarden.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tests run from outside the repository.");
    }
}
