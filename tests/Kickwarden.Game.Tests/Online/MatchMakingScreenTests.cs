/*
 * Drives the matchmaking scene's view and avatar lookup with no server behind them. Each test
 * builds its own MatchMakingStage, whose flow node is destroyed and whose hub client never
 * connects, so the view changes only through the test's calls and the frames it plays. Calls into
 * the game go through Do or an entered app scope; Step and Run then advance game time before the
 * texts and nodes are read.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Tests.Online;

public sealed class MatchMakingScreenTests
{
    [Fact]
    public async Task The_countdown_runs_a_little_slow_and_hides_at_zero()
    {
        using var stage = new MatchMakingStage();
        // One frame takes a fraction of a second off 75, and the text drops fractions, so it reads
        // 01:14 at once.
        stage.Do(view => view.mM_FakeTimer.currentTime = 75);
        stage.Player.Step();
        Assert.Equal("01:14", stage.View.mM_FakeTimer.txtTimer.Text);

        // 60 shown seconds take 60 / 0.85 s, so 75 take about 88 s.
        await stage.Player.Run(70);
        // At 0.85 shown seconds per second, 70 s take off 59.5 and leave 15.5.
        Assert.Equal("00:15", stage.View.mM_FakeTimer.txtTimer.Text);
        // After 88 s, 74.8 are gone: the remaining 0.2 reads as zero but still shows. The next
        // half second takes it below zero, and only then does the timer hide.
        await stage.Player.Run(18);
        Assert.Equal("00:00", stage.View.mM_FakeTimer.txtTimer.Text);
        Assert.True(stage.View.mM_FakeTimer.Node.ActiveInHierarchy);
        await stage.Player.Run(0.5);
        Assert.False(stage.View.mM_FakeTimer.Node.ActiveInHierarchy);
    }

    [Fact]
    public async Task The_opponent_takes_the_countdowns_place_and_it_never_comes_back()
    {
        using var stage = new MatchMakingStage();
        Sprite? face = null;
        // The picture is fetched inside the step, where the app's scope is entered, and kept for
        // the identity check below.
        stage.Do(view => view.ClientDataUpdate(face = UiKit.Art("mascot/wave"), "نیما", 3));
        stage.Player.Step();

        // ActiveSelf shows that the timer's own node was switched off, not merely a parent of it.
        Assert.False(stage.View.mM_FakeTimer.Node.ActiveSelf);
        Assert.True(stage.View.OpponentInfo.ActiveSelf);
        Assert.Equal(("نیما", "3"), (stage.View.opponentUsername.Text, stage.View.opponentLevel.Text));
        Assert.Same(face, stage.View.imageClientAvatar.Sprite);
        await stage.Player.Run(5);
        Assert.False(stage.View.mM_FakeTimer.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task A_new_hint_shows_every_few_seconds_and_never_the_same_twice_running(int hints)
    {
        using var stage = new MatchMakingStage();
        var list = stage.View.hintList;
        // The view's own list is shortened in place before the animation starts, so every hint is
        // drawn from what is left.
        list.RemoveRange(hints, list.Count - hints);
        stage.Do(view => view.StartedAnimation());
        var shown = new List<string>();
        for (var turn = 0; turn < 8; turn++)
        {
            shown.Add(stage.View.txtHint.Text);
            // Running exactly one hintTime per turn reads each hint once.
            await stage.Player.Run(stage.View.hintTime);
        }

        Assert.All(shown, hint => Assert.Contains(hint, list));
        // A single hint can only follow itself, so the rule is checked from two up.
        if (hints > 1)
            Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Two hints that never repeat must alternate, so eight readings hold each one four times.
        if (hints == 2)
            Assert.Equal(4, shown.Count(hint => hint == list[0]));
    }

    [Fact]
    public void An_opponent_shows_the_preview_of_the_avatar_it_wears_or_else_the_game_default()
    {
        using var stage = new MatchMakingStage();
        using var scope = stage.Player.App.Enter();
        var (shopLook, ownedLook) = (UiKit.Art("mascot/wave"), UiKit.Art("mascot/cheer"));
        var data = DataHolder.Instance.GameData;
        data.SetNotPurchaseAvatar([Avatar("shop.png", shopLook), Avatar("unloaded.png", null)]);
        data.SetPurchaseAvatar([Avatar("owned.png", ownedLook), Avatar("both.png", ownedLook)]);
        // The same address is now owned and for sale with different pictures, so the lookup below
        // shows that the owned one wins.
        data.GetNotPurchaseAvatar().Add(Avatar("both.png", shopLook));
        var flow = stage.Flow;

        Assert.Same(flow.DefAv, flow.GetAvatarImages(MatchMakingStage.NoServer + "static/avatar/DefaultAvatar.jpg"));
        Assert.Same(shopLook, flow.GetAvatarImages("shop.png"));
        Assert.Same(ownedLook, flow.GetAvatarImages("both.png"));
        // An avatar that is listed but has no preview falls back just as an unknown address does.
        Assert.Same(flow.DefAv, flow.GetAvatarImages("unloaded.png"));
        Assert.Same(flow.DefAv, flow.GetAvatarImages("nobody.png"));
        Assert.Same(flow.DefAv, flow.profileAvatarSprite);
    }

    private static AvatarProfileModel Avatar(string url, Sprite? preview) =>
        new() { tblAvatar_URLOriginal = url, logoPreview = preview };
}
