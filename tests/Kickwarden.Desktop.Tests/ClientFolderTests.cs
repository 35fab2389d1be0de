/*
 * Checks that GameLaunch.ClientFolder gives equal addresses the same folder and different ones
 * different folders, with null meaning the embedded server.
 */
namespace Kickwarden.Desktop.Tests;

public sealed class ClientFolderTests
{
    [Fact]
    public void Each_server_gets_its_own_client_folder_and_the_embedded_one_a_fixed_one()
    {
        var root = Path.Combine(Path.GetTempPath(), "kickwarden-folders");
        var embedded = GameLaunch.ClientFolder(root, null);
        var first = GameLaunch.ClientFolder(root, new Uri("http://127.0.0.1:5080/"));
        var second = GameLaunch.ClientFolder(root, new Uri("http://127.0.0.1:5081/"));
        // Differs from the first address in its path alone, so host and port are not enough to
        // name the folder.
        var otherPath = GameLaunch.ClientFolder(root, new Uri("http://127.0.0.1:5080/game/"));

        Assert.Equal(embedded, GameLaunch.ClientFolder(root, null));
        Assert.Equal(first, GameLaunch.ClientFolder(root, new Uri("http://127.0.0.1:5080/")));
        Assert.Equal(4, new[] { embedded, first, second, otherPath }.Distinct().Count());
        // Each folder must be a direct child of "client", so no part of an address may add a
        // level.
        Assert.All(new[] { embedded, first, second, otherPath },
            folder => Assert.Equal(Path.Combine(root, "client"), Path.GetDirectoryName(folder)));
    }
}
