/*
 * Checks that AtomicFile.Write either replaces a file completely or leaves it as it was, with no
 * temporary file behind in either case. The tests get their own folder, deleted on Dispose.
 */
using Kickwarden.Engine.Storage;

namespace Kickwarden.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void A_write_that_fails_midway_leaves_the_old_file_and_no_temporary_file()
    {
        var path = folder.Combine("state.json");
        AtomicFile.Write(path, "old"u8.ToArray());

        var failure = Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            // Some bytes are written before the failure, so a direct write would have damaged the
            // old content. The writer's own exception must reach the caller.
            stream.Write("new, half writ"u8);
            throw new IOException("disk full");
        }));

        Assert.Equal("disk full", failure.Message);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(["state.json"], folder.Files());
    }

    [Fact]
    public void A_write_replaces_the_file_and_a_leftover_temporary_file()
    {
        var path = folder.Combine("state.json");
        // This leftover must neither block the write nor survive it.
        folder.Write("state.json.tmp", "left by a crash");

        AtomicFile.Write(path, "new"u8.ToArray());

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(["state.json"], folder.Files());
    }

    public void Dispose() => folder.Dispose();
}
