using Kickwarden.Engine.Ui;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests;

/// <summary>The words a scene is built with keep one spelling of each word, the game's name first.</summary>
public sealed class WordingTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    // What a slip looks like, and how the word is written in this game.
    private static readonly (string Slip, string Written)[] Spellings =
    [
        ("کیکواردن", "کیک\u200Cواردن"),
        ("کد تایید", "کد تأیید"),
        ("\"تایید\"", "تأیید"),
        ("ه\u0654 ", "ه\u200Cی "),
        ("ادامه بازی", "ادامه\u200Cی بازی"),
        ("بسته سکه", "بسته\u200Cی سکه"),
    ];

    [Theory]
    [InlineData("MenuScene")]
    [InlineData("MatchMakingScene")]
    [InlineData("GameScene")]
    public async Task Every_label_a_scene_is_built_with_keeps_the_games_spelling(string scene)
    {
        using var player = GamePlayers.Launch(server.Address, startScene: scene);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == scene, 120);

        var texts = player.Read(() => player.App.Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
            .SelectMany(node => node.GetComponents<Label>()).Select(label => $"\"{label.Text}\"").ToList());
        Assert.NotEmpty(texts);
        var slips = texts.SelectMany(text => Spellings.Where(word => text.Contains(word.Slip, StringComparison.Ordinal))
            .Select(word => $"{text}: {word.Written}"));
        Assert.Empty(slips);
    }
}
