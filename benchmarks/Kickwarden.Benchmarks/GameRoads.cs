using System.Numerics;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Scenes.Match;
using Kickwarden.Game.Scenes.Menu;
using Turn = Kickwarden.Game.Match.Manager.Turn;

namespace Kickwarden.Benchmarks;

/// <summary>The ways through the game the figures take: to the menu, into a match and through it, as a player taps.</summary>
internal static class GameRoads
{
    public const string FreeCoinOffer = "Menu/Dialogs/FreeCoins";
    public const string StorePanel = "Menu/StorePanel";

    /// <summary>The menu stands once its arenas are listed.</summary>
    public static bool MenuReady(GameDriver game) =>
        game.App.Scenes.Active.Name == MenuScene.Name && (HomePanelPlanetsManager.Instance?.Planets.Count ?? 0) == 6;

    /// <summary>Waits in the menu until it stands and settles; the day's free-coin offer is waved away.</summary>
    public static void ToMenu(GameDriver game)
    {
        Require(game.Until(() => MenuReady(game), 120), "the menu");
        game.For(1.5);
        if (game.Sees(FreeCoinOffer) || game.Until(() => game.Sees(FreeCoinOffer), 1))
        {
            game.Tap(FreeCoinOffer + "/Panel/Close");
            game.For(0.5);
        }
    }

    public static void EnterMatch(GameDriver game)
    {
        game.On(() => game.App.Scenes.Load(GameScene.Name));
        Require(game.Until(() => game.App.Scenes.Active.Name == GameScene.Name && game.App.Singletons.Get<GameManager>() is not null, 120),
            "the match");
    }

    public static bool MatchOver(GameDriver game) =>
        game.On(() => game.App.Singletons.Get<GameManager>() is { Outcome: not null }
                      && game.App.Singletons.Get<GameCanvas>() is { } canvas && canvas.resultPanel.Node.ActiveInHierarchy);

    /// <summary>Plays the user's turns with the first card and its first ability until the match ends or the time runs out.</summary>
    public static void PlayMatch(GameDriver game, double seconds = 900)
    {
        var end = game.App.Clock.UnscaledTime + seconds;
        while (!MatchOver(game) && game.App.Clock.UnscaledTime < end)
        {
            if (!game.Until(() => UsersTurn(game) || MatchOver(game), end - game.App.Clock.UnscaledTime))
                return;
            if (!MatchOver(game))
                PlayTurn(game);
        }
    }

    private static bool UsersTurn(GameDriver game) =>
        game.App.Singletons.Get<GameManager>() is { currentTurn: Turn.playerOne, IsTimeCount: true, playerTurnDone: false }
        && Tiles(game).Any(tile => tile.btnSelect.Interactable);

    private static void PlayTurn(GameDriver game)
    {
        var canvas = game.On(() => game.App.Singletons.Get<GameCanvas>()!);
        game.Tap(game.On(() => Tiles(game)[0].Node));
        game.For(CardItem.TapChoiceSeconds + 0.05);
        var button = game.On(() => canvas.abilityPlay == AbilityType.None
            ? Abilities.All.Select(ability => AbilityButton(canvas, ability)).FirstOrDefault(button => button.Interactable)?.Node
            : canvas.btnGoAnim.btnGo.Node);
        if (button is not null)
            game.Tap(button);
    }

    private static List<CardItem> Tiles(GameDriver game) => game.On(() =>
        game.App.Singletons.Get<GameCanvas>() is { } canvas
            ? canvas.playerDeck.Children.Select(node => node.GetComponent<CardItem>()).OfType<CardItem>().ToList()
            : []);

    private static Button AbilityButton(GameCanvas canvas, AbilityType ability) => ability switch
    {
        AbilityType.Attack => canvas.attackButton,
        AbilityType.Defence => canvas.defenceButton,
        AbilityType.Skill => canvas.skillButton,
        _ => canvas.overallButton,
    };

    /// <summary>Drags a list's content up by most of its window, then back down, as a thumb scrolls through it.</summary>
    public static void Scroll(GameDriver game, ScrollView scroll, int passes)
    {
        var centre = game.PixelOf(scroll.Node);
        for (var pass = 0; pass < passes; pass++)
        {
            var up = pass % 2 == 0 ? -1 : 1;
            game.Drag(centre - new Vector2(0, up * 250), new Vector2(0, up * 500), 20);
            game.For(0.6);
        }
    }

    public static void Require(bool reached, string what)
    {
        if (!reached)
            throw new InvalidOperationException($"The game did not reach {what} in time.");
    }
}
