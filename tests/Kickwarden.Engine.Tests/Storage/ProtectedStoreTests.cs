/*
 * Checks that the protected store keeps values from one instance to the next without leaving them
 * readable on disk, copes with altered or damaged content, and limits access to the owner on Unix.
 * Set and Delete reach the disk without a separate save, so a test can open a second store on the
 * same folder straight away. Tampering is done on the store's JSON file, which maps each name to
 * its sealed string.
 */
using System.Text;
using System.Text.Json;
using Kickwarden.Engine.Storage;

namespace Kickwarden.Engine.Tests.Storage;

public sealed class ProtectedStoreTests : IDisposable
{
    private const string Token = "eyJhbGciOi.secret-session-token";
    private const string Phone = "09121234567";
    private readonly TempFolder folder = new();

    private ProtectedStore Open() => new(folder.Path, folder.Log.Add);

    [Fact]
    public void Values_come_back_in_a_new_instance_and_are_not_in_the_file_in_the_clear()
    {
        var first = Open();
        first.Set("token", Token);
        first.Set("UserPhone", Phone);
        first.Set("Step1Token", "step");
        first.Delete("Step1Token");

        var second = Open();

        Assert.Equal((Token, Phone, ""), (second.Get("token"), second.Get("UserPhone"), second.Get("Step1Token")));
        Assert.Equal("", second.Get("never set"));
        // Subfolders are searched too, so whatever the store writes beside its main file is
        // covered.
        var everything = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Select(file => Encoding.UTF8.GetString(File.ReadAllBytes(file))).ToList();
        Assert.DoesNotContain(everything, content => content.Contains(Token) || content.Contains(Phone));
        // A value that was only encoded would pass the check above, so its base64 form is looked
        // for as well.
        Assert.DoesNotContain(everything, content => content.Contains(Convert.ToBase64String(Encoding.UTF8.GetBytes(Phone))));
        Assert.Empty(folder.Log);
    }

    [Theory]
    [InlineData("sealed for another key")]
    [InlineData("not even base64 $$")]
    public void A_value_that_fails_to_decrypt_reads_as_empty_and_is_logged_without_content(string tampered)
    {
        var store = Open();
        store.Set("token", Token);
        store.Set("UserPhone", Phone);
        var sealedValues = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(store.FilePath))!;
        // The first case puts the phone's intact sealed string under "token". It must still fail
        // to open, which shows that a sealed value is bound to its name.
        sealedValues["token"] = tampered == "sealed for another key" ? sealedValues["UserPhone"] : tampered;
        File.WriteAllText(store.FilePath, JsonSerializer.Serialize(sealedValues));

        var reopened = Open();

        Assert.Equal("", reopened.Get("token"));
        // One bad entry costs only itself; the others stay readable.
        Assert.Equal(Phone, reopened.Get("UserPhone"));
        var line = Assert.Single(folder.Log);
        Assert.Contains("\"token\"", line);
        // In the swapped case the phone number is what the sealed string holds, so it must not
        // reach the log either.
        Assert.DoesNotContain(Phone, line);
        Assert.DoesNotContain(sealedValues["token"], line);
    }

    [Fact]
    public void A_damaged_store_file_is_set_aside_and_starts_empty()
    {
        var store = Open();
        store.Set("token", Token);
        // JSON cut short can't be read entry by entry, so here the whole file is set aside.
        File.WriteAllText(store.FilePath, "{\"token\":");

        var reopened = Open();

        Assert.Equal("", reopened.Get("token"));
        Assert.Single(Directory.GetFiles(reopened.Folder, ProtectedStore.FileName + ".corrupt-*"));
        Assert.Single(folder.Log);
    }

    [Fact]
    public void Folders_and_files_are_for_the_owner_only()
    {
        // Unix file modes can't be read on Windows, where the test ends early and passes.
        if (OperatingSystem.IsWindows())
            return;
        var store = Open();
        store.Set("token", Token);

        // GetDirectories leaves out the folder it starts from, so that one is appended.
        var folders = Directory.GetDirectories(store.Folder, "*", SearchOption.AllDirectories).Append(store.Folder).ToList();
        var files = Directory.GetFiles(store.Folder, "*", SearchOption.AllDirectories);

        // The exact counts keep the loops below from passing on empty lists.
        Assert.Equal(2, folders.Count);
        Assert.Equal(2, files.Length);
        foreach (var path in folders)
            Assert.Equal(OwnerOnly.FolderMode, File.GetUnixFileMode(path));
        foreach (var path in files)
            Assert.Equal(OwnerOnly.FileMode, File.GetUnixFileMode(path));
    }

    public void Dispose() => folder.Dispose();
}
