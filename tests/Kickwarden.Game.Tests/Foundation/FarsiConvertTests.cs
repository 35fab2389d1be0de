/*
 * Checks the conversion of Farsi text into joined letter forms stored in display order, through
 * the converter itself, the entry with a fallback, and the component that converts a label.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.ConvertText;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class FarsiConvertTests
{
    /// <summary>
    /// Expected strings run left to right as drawn, so the last letter comes first: beh then alef
    /// becomes final alef FE8E followed by initial beh FE91. Digits are swapped for Arabic ones but
    /// keep their order.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("ب", "\u0628")]
    [InlineData("با", "\uFE8E\uFE91")]
    [InlineData("اب", "\u0628\uFE8D")]
    [InlineData("ي", "\uFEF1")]
    [InlineData("سلام", "\u0645\uFE8E\uFEE0\uFEB3")]
    [InlineData("لا", "\uFE8E\uFEDF")]
    [InlineData("گل", "\uFEDE\uFB94")]
    [InlineData("کارت 120", " \u0661\u0662\u0660\u062A\uFEAD\uFE8E\uFB90")]
    [InlineData("Level 12!", "Level \u0661\u0662!")]
    [InlineData("ببَب", "\u0628\u064E\uFE90\uFE91")]
    [InlineData("ب\u200Cب", "\u0628\u200C\u0628")]
    [InlineData("ب\n\nب", "\u0628\n\n\u0628")]
    [InlineData("a\r\nb\r", "a\nb")]
    public void Letters_take_their_forms_in_display_order_and_other_runs_keep_theirs(string input, string expected) =>
        Assert.Equal(Codes(expected), Codes(FarsiConvert.faConvert(input)));

    [Fact]
    public void The_fallback_entry_returns_its_fallback_untouched_for_a_missing_text()
    {
        Assert.Equal("نسخه جدید بازی اومده نصبش کن! 2", Fa.faConvert(null, "نسخه جدید بازی اومده نصبش کن! 2"));
        Assert.Equal(FarsiConvert.faConvert("بازی 3"), Fa.faConvert("بازی 3", "-"));
        Assert.Throws<ArgumentNullException>(() => FarsiConvert.faConvert(null!));
    }

    [Fact]
    public void The_component_converts_its_label_once_when_it_starts_and_draws_it_as_it_stands()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var label = new Label { Text = "با" };
        player.App.Scenes.Active.Add(new Node("Title").With(label).With(new ConvetTextToFarsi { text = label }));

        player.Step();
        // The second frame would expose a component that converted its own output again.
        player.Step();

        Assert.Equal("\uFE8E\uFE91", label.Text);
        Assert.True(label.Style.Plain);
    }

    /// <summary>
    /// Compares text as hex codes, so a failure shows which letter form or invisible character
    /// differs.
    /// </summary>
    private static string Codes(string text) => string.Join(" ", text.Select(ch => ((int)ch).ToString("X4")));
}
