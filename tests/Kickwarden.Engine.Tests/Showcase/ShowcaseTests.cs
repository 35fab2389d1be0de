/*
 * Plays through the showcase scene as a user would, tapping, typing and dragging by node path, and
 * checks the state the widgets end in. The steps share one player and run in order, so the click
 * count of 1 is checked again later.
 */
using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Showcase;

public sealed class ShowcaseTests
{
    [Fact]
    public async Task Every_widget_answers_taps_drags_and_typing_headless()
    {
        using var player = TestApps.Player();
        var clicks = 0;
        ShowcaseScene.Install(player.App, () => clicks++);
        player.Load(ShowcaseScene.Name);
        await player.Run(0.5);
        player.Screenshot("showcase");

        await player.Tap("Showcase/Controls/Play");
        Assert.Equal(1, clicks);
        Assert.Equal("کلیک‌ها: 1", player.Find("Showcase/Controls/Counter")!.GetComponent<Label>()!.Text);

        var card = player.Find("Showcase/Card")!;
        await player.Tap(card);
        // This is 0.28 of the 0.35 seconds to edge-on, so the picture shows the front face still
        // turning.
        await player.Run(CardFlip.HalfTurnSeconds * 0.8);
        player.Screenshot("showcase-flip");
        await player.Run(1);
        Assert.Equal(1, card.GetComponent<CardFlip>()!.Flips);
        Assert.True(player.Sees("Showcase/Card/Back"));

        await player.Tap("Showcase/Controls/Name");
        player.Type("علی ۱۲");
        // Removes just the last typed digit.
        player.Press(Key.Backspace);
        Assert.Equal("علی ۱", player.Find("Showcase/Controls/Name")!.GetComponent<InputField>()!.Text);

        var list = player.Find("Showcase/List")!.GetComponent<ScrollView>()!;
        await player.Drag(player.Find("Showcase/List")!, new Vector2(0, -300));
        await player.Run(1);
        Assert.True(list.VerticalNormalizedPosition < 0.9f, $"The list stands at {list.VerticalNormalizedPosition}.");
        // The taps and the drag since then must not have reached the play button.
        Assert.Equal(1, clicks);

        await player.Tap("Showcase/Controls/Sound");
        // Outlasts the panel's fade of 0.3 seconds.
        await player.Run(0.5);
        player.Screenshot("showcase-after");
    }
}
