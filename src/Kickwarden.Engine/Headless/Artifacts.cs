namespace Kickwarden.Engine.Headless;

/// <summary>Where tests leave pictures for people to look at: artifacts/screens/ in the repository.</summary>
public static class Artifacts
{
    public static string Screens { get; } = Find();

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kickwarden.slnx")))
                return Directory.CreateDirectory(Path.Combine(folder.FullName, "artifacts", "screens")).FullName;
        }

        return Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "kickwarden-screens")).FullName;
    }
}
