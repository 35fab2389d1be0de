/*
 * Pins down how the tag table treats a name used twice, which depends on the way in: a Tag
 * component leaves the first object in place, while a direct AddTag call replaces it. Both tests
 * work inside an entered headless app.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class TagTests
{
    [Fact]
    public void The_first_object_keeps_a_tag_and_destroying_a_later_one_removes_the_entry()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var first = player.App.Scenes.Active.Add(new Node("Avatar").With(new Tag { tag = "AVATAR" }).With(new Image()));
        var second = player.App.Scenes.Active.Add(new Node("Copy").With(new Tag { tag = "AVATAR" }));

        Assert.Same(first, Tag.GetObject("AVATAR"));
        Assert.NotNull(Tag.GetObject<Image>("AVATAR"));

        // The second node never held the entry, yet destroying it clears the tag, and lookups then
        // throw although the first node still exists.
        second.Destroy();
        Assert.False(Tag.HasTag("AVATAR"));
        Assert.Throws<KeyNotFoundException>(() => Tag.GetObject("AVATAR"));
    }

    [Fact]
    public void Adding_a_taken_tag_replaces_it_and_removing_a_missing_one_is_only_logged()
    {
        using var player = TestApps.Start();
        var lines = player.Lines();
        using var scope = player.App.Enter();
        var (name, other) = (new Node("Name"), new Node("Other"));

        Tag.AddTag("NAME", name);
        Tag.AddTag("NAME", other);
        Tag.RemoveTag("Go");

        Assert.Same(other, Tag.GetObject("NAME"));
        // Both calls only warn. The texts are compared whole and in order, so rewording a message
        // breaks this test.
        Assert.Equal(
            ["There already is NAME id, replacing it with the new object", "There is no tag with Go id"],
            lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message));
    }
}
