/*
 * Drives the match screen's controls one at a time: ability buttons, the Go button, the turn ball
 * and the way out of a match. The ability button tests need only a bare node, while the others
 * start a match screen against the test server and move it on by set times, so their checks depend
 * on the order of waits and taps.
 */
using System.Net.Http.Json;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Match.Views;

public sealed class ControlsTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// The last digit alone decides, 0 to 3 in the order Attack, Defence, Skill, Overall; the text
    /// before it may be anything or nothing.
    /// </summary>
    [Theory]
    [InlineData("Ability0", AbilityType.Attack)]
    [InlineData("Ability1", AbilityType.Defence)]
    [InlineData("Button2", AbilityType.Skill)]
    [InlineData("3", AbilityType.Overall)]
    public void An_ability_button_reports_the_digit_its_name_ends_in(string name, AbilityType ability)
    {
        var button = new AbilityButton();
        _ = new Node(name).With(button);
        Assert.Equal(ability, button.ReturnMyEnum());
    }

    [Fact]
    public void An_ability_button_without_a_digit_is_refused()
    {
        var button = new AbilityButton();
        _ = new Node("Attack").With(button);
        Assert.Throws<FormatException>(() => button.ReturnMyEnum());
    }

    [Fact]
    public async Task Go_reports_the_ability_it_was_shown_for_and_puts_itself_away()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var go = match.Screen.btnGoAnim;
        var pressed = new List<AbilityType>();
        match.Do(() =>
        {
            go.OnGoClick += pressed.Add;
            go.Show(AbilityType.Defence);
        });
        // Gives the button time to appear, since the tap counts only once its fade group is
        // interactable.
        await match.For(0.5);
        Assert.True(go.Node.ActiveInHierarchy && go.fadeGroup.Interactable);

        await match.Player.Tap(match.GoButton);
        Assert.Equal([AbilityType.Defence], pressed);
        // After one press the button is inactive, back at its resting scale and fully transparent,
        // so the next Show starts from a known state.
        Assert.False(go.Node.ActiveSelf);
        Assert.Equal(GoButtonAnimation.RestScale, go.btnGo.Node.LocalScale.X, 3);
        Assert.Equal(0, go.fadeGroup.Alpha);
    }

    [Fact]
    public async Task The_turn_ball_rolls_a_full_turn_in_two_half_turns_and_starts_again_from_naught()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var ball = match.Do(() => Ballb.Instance!);
        var angle = () => match.Do(() => ball.Node.LocalEuler.Z);
        match.Do(ball.BallRoll);

        await match.For(Ballb.HalfTurnSeconds);
        Assert.InRange(angle(), 174, 186);
        // Stops 0.05 s short of the full turn, where the angle must be close to 360. The next 0.1
        // s carries the ball 0.05 s into a new turn, so the angle has wrapped to a small value.
        await match.For(Ballb.HalfTurnSeconds - 0.05);
        // Past 180 on the way to 360: the roll goes the long way, never back.
        Assert.InRange(angle(), 330, 360);
        await match.For(0.1);
        Assert.InRange(angle(), 0, 30);
    }

    [Fact]
    public async Task Leaving_a_match_against_the_bot_returns_to_the_menu_a_second_later_and_records_nothing()
    {
        using var match = await MatchScreen.Start(server.Address, seed: 5);
        var before = await ServerProfile(match);
        await match.Until(() => match.IsUsersTurn);

        await match.Player.Tap(match.App.Scenes.Find("Match/SayUncle")!);
        await match.Player.Tap(match.App.Scenes.Find("Popups/SayUnclePanel/Panel/Row/DangerButton")!);
        // The popup closes as soon as leaving is confirmed, while the match scene stays on.
        Assert.False(match.Player.Sees("Popups/SayUnclePanel"));
        // Checks 0.2 s before the delay ends that scene and music are still there, then allows up
        // to a second for the menu.
        await match.For(GamePlayLeave.LeaveSeconds - 0.2);
        Assert.Equal("GameScene", match.App.Scenes.Active.Name);
        Assert.True(match.Do(() => SoundManager.instance!.background.IsPlaying));
        await match.Until(() => match.App.Scenes.Active.Name == "MenuScene", 1);
        // The match's music stops; the menu plays its own.
        Assert.False(match.Do(() => SoundManager.instance!.background.IsPlaying));

        var after = await ServerProfile(match);
        Assert.Equal((before.tblProfile_Coin, before.tblProfile_Cup, before.tblProfile_XP, before.tblProfile_Win, before.tblProfile_Lose),
            (after.tblProfile_Coin, after.tblProfile_Cup, after.tblProfile_XP, after.tblProfile_Win, after.tblProfile_Lose));
    }

    /// <summary>
    /// Asks the server directly with the player's own token, so the comparison rests on what was
    /// stored and not on figures the client holds.
    /// </summary>
    private async Task<ProfileModel> ServerProfile(MatchScreen match)
    {
        using var http = new HttpClient { BaseAddress = server.Address };
        http.DefaultRequestHeaders.Add("token", match.App.Secrets.Get("token"));
        return (await http.GetFromJsonAsync<ProfileModel>("Profile/Info"))!;
    }
}
