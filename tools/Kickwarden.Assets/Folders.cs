/*
 * Finds the repository by walking up from the program's own folder, so the working directory does
 * not matter. The other paths hang off that root.
 */
namespace Kickwarden.Assets;

internal static class Folders
{
    /// <summary>
    /// Static fields are set in the order written, so Root must stay first, and Client and Server
    /// above the paths built on them.
    /// </summary>
    public static readonly string Root = FindRoot();
    public static readonly string Art = Path.Combine(Root, "art");
    public static readonly string Client = Path.Combine(Root, "src", "Kickwarden.Game", "Resources");
    public static readonly string ClientPictures = Path.Combine(Client, "pictures");
    public static readonly string ClientSounds = Path.Combine(Client, "sounds");
    public static readonly string Server = Path.Combine(Root, "src", "Kickwarden.Server");
    public static readonly string ServerImages = Path.Combine(Server, "Content", "images");
    public static readonly string Sheets = Path.Combine(Root, "artifacts", "screens");

    private static string FindRoot()
    {
        // Parent is null above the drive's root, which ends the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kickwarden.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The asset tool runs from inside the repository.");
    }
}
