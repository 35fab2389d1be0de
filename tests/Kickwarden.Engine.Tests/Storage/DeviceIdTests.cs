/*
 * Checks that DeviceId.Load creates an id of 32 lowercase hex digits, stores it in the given
 * folder and returns it again later.
 */
using Kickwarden.Engine.Storage;

namespace Kickwarden.Engine.Tests.Storage;

public sealed class DeviceIdTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void The_id_is_made_once_and_the_same_on_every_later_start()
    {
        var first = DeviceId.Load(folder.Path);

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, DeviceId.Load(folder.Path));
        // A second folder stands for another device, so its id must differ.
        using var other = new TempFolder();
        Assert.NotEqual(first, DeviceId.Load(other.Path));
    }

    /// <summary>
    /// The last case is valid hex but has 31 digits, one too few.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an id")]
    [InlineData("0123456789abcdef0123456789abcde")]
    public void A_damaged_file_gives_a_new_id_that_then_stays(string content)
    {
        folder.Write(DeviceId.FileName, content);

        var made = DeviceId.Load(folder.Path, folder.Log.Add);

        Assert.Matches("^[0-9a-f]{32}$", made);
        Assert.Equal(made, DeviceId.Load(folder.Path, folder.Log.Add));
        // Two loads give one log entry: the first reports the damaged file, the second finds a
        // good one.
        Assert.Single(folder.Log);
    }

    public void Dispose() => folder.Dispose();
}
