/*
 * Runs the preferences store against real files: typed values, defaults, dirty tracking, paced
 * saves, failed saves and unreadable files. A test opens a store on its temporary folder, changes
 * it, and often opens a second one there, so that what the second reads must have come from disk.
 * The store's messages go to the folder's log list, which some tests read to check that a problem
 * was reported or that none was. xUnit makes a new instance for each test case, so no case sees
 * another's files or log.
 */
using Kickwarden.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Kickwarden.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    private Preferences Open(TimeProvider? clock = null) => new(folder.Path, folder.Log.Add, clock);

    [Fact]
    public void Saved_values_come_back_with_their_types_in_a_new_instance()
    {
        var first = Open();
        first.SetInt("mute", 1);
        first.SetFloat("volume", 0.35f);
        // Persian digits, slashes and quotes together check that the file's encoding and escaping
        // bring text back unchanged.
        first.SetString("ExitTime", "۱۴۰۳/۰۱/۰۱ \"12:00\"");
        first.SetString("empty", "");
        first.SetInt("dropped", 5);
        first.DeleteKey("dropped");
        Assert.True(first.Save());

        var second = Open();

        Assert.Equal(1, second.GetInt("mute"));
        Assert.Equal(0.35f, second.GetFloat("volume"));
        Assert.Equal("۱۴۰۳/۰۱/۰۱ \"12:00\"", second.GetString("ExitTime"));
        // HasKey is needed here because GetString gives "" for a missing key as well.
        Assert.True(second.HasKey("empty"));
        Assert.False(second.HasKey("dropped"));
        Assert.False(second.IsDirty);
        Assert.Empty(folder.Log);
    }

    [Fact]
    public void A_value_read_as_another_type_or_missing_gives_the_default()
    {
        var preferences = Open();
        preferences.SetString("name", "12");
        preferences.SetFloat("ratio", 2f);
        preferences.SetInt("count", 3);

        Assert.Equal(-1, preferences.GetInt("name", -1));
        // The stored 2f is a whole number and still isn't converted: a getter answers only for the
        // type that was set.
        Assert.Equal(-1, preferences.GetInt("ratio", -1));
        Assert.Equal(-1f, preferences.GetFloat("count", -1f));
        Assert.Equal("none", preferences.GetString("count", "none"));
        var absent = (preferences.GetInt("absent"), preferences.GetFloat("absent"), preferences.GetString("absent"));
        Assert.Equal((0, 0f, ""), absent);

        // A key holds one type at a time, so the int replaces the string "12" and GetString falls
        // back to "".
        preferences.SetInt("name", 7);
        Assert.Equal((7, ""), (preferences.GetInt("name"), preferences.GetString("name")));
    }

    [Fact]
    public void Setting_only_marks_dirty_and_saves_come_at_most_once_an_interval()
    {
        var preferences = Open();
        preferences.SetInt("CodeTimer", 120);
        Assert.False(File.Exists(preferences.FilePath));
        Assert.True(preferences.IsDirty);

        // The caller passes the time in. The first save is due at once; half an interval later the
        // change to 119 is held back and the file still says 120. Exactly one interval after the
        // first save it is written, so the limit itself counts as due.
        Assert.True(preferences.SaveIfDue(TimeSpan.FromSeconds(10)));
        preferences.SetInt("CodeTimer", 119);
        Assert.False(preferences.SaveIfDue(TimeSpan.FromSeconds(10) + Preferences.SaveInterval / 2));
        Assert.Equal(120, Open().GetInt("CodeTimer"));

        Assert.True(preferences.SaveIfDue(TimeSpan.FromSeconds(10) + Preferences.SaveInterval));
        Assert.Equal(119, Open().GetInt("CodeTimer"));
        // Setting the value already held leaves the store clean, so it causes no further save.
        preferences.SetInt("CodeTimer", 119);
        Assert.False(preferences.IsDirty);
    }

    [Fact]
    public void DeleteAll_empties_the_store_and_the_file()
    {
        var preferences = Open();
        preferences.SetInt("a", 1);
        preferences.SetString("b", "x");
        preferences.Save();

        preferences.DeleteAll();
        preferences.Save();

        Assert.False(Open().HasKey("a") || Open().HasKey("b"));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_whole_and_the_values_dirty()
    {
        var preferences = Open();
        preferences.SetInt("level", 1);
        preferences.Save();
        var saved = File.ReadAllText(preferences.FilePath);
        // A folder standing at the ".tmp" path blocks the save, because the store writes there
        // before it touches the real file.
        Directory.CreateDirectory(preferences.FilePath + ".tmp");

        preferences.SetInt("level", 2);
        Assert.False(preferences.Save());

        Assert.Equal(saved, File.ReadAllText(preferences.FilePath));
        Assert.True(preferences.IsDirty);
        Assert.Contains(folder.Log, line => line.Contains("could not be saved"));
        Directory.Delete(preferences.FilePath + ".tmp");
        // With the folder gone, the same instance can save again, since it kept the value 2 as
        // dirty.
        Assert.True(preferences.Save());
        Assert.Equal(2, Open().GetInt("level"));
    }

    /// <summary>
    /// The cases are JSON cut short, a root that is not an object, values of the wrong type inside
    /// a section, and content that is not JSON. One bad value, such as 1.5 among the ints, condemns
    /// the whole file.
    /// </summary>
    [Theory]
    [InlineData("{\"int\":{\"mute\":1")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"int\":{\"mute\":\"1\"}}")]
    [InlineData("{\"int\":{\"mute\":1.5}}")]
    [InlineData("{\"string\":{\"name\":null}}")]
    [InlineData("\u0000\u0001binary")]
    public void A_corrupt_file_is_set_aside_and_the_app_starts_empty(string content)
    {
        folder.Write(Preferences.FileName, content);
        // The fixed clock makes the name predictable: 2025-03-04 05:06:07 gives the suffix
        // 20250304-050607.
        var clock = new FakeTimeProvider(new DateTimeOffset(2025, 3, 4, 5, 6, 7, TimeSpan.Zero));

        var preferences = Open(clock);

        Assert.False(preferences.HasKey("mute") || preferences.HasKey("name"));
        // The list covers the whole folder, so one name in it also proves that preferences.json
        // was moved and not copied.
        Assert.Equal(["preferences.json.corrupt-20250304-050607"], folder.Files());
        Assert.Equal(content, folder.Read("preferences.json.corrupt-20250304-050607"));
        Assert.Contains("preferences.json.corrupt-20250304-050607", Assert.Single(folder.Log));
        preferences.SetInt("mute", 0);
        Assert.True(preferences.Save());
        // The default of -1 differs from the stored 0, so 0 can only have come from the file.
        Assert.Equal(0, Open().GetInt("mute", -1));
    }

    public void Dispose() => folder.Dispose();
}
