using Kickwarden.Engine;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Match.GamePlay.Interfaces;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Online.Room;
using Kickwarden.Game.Online.Room.Model;

namespace Kickwarden.Game.Online.MultiPlayer.View;

/// <summary>
/// The match client of the room path: it shows the referee's decisions on the match screen, each from this player's
/// side, sends the player's moves, plays for the player whose clock runs out, and posts the rewards at the end.
/// </summary>
public sealed partial class MultiPlayer
{
    /// <summary>Seconds a player has for a move.</summary>
    public const float TurnTimer = 15.0f;

    public IPlayerView? playerView { get; private set; }
    public IOpponentView? opponentView { get; private set; }
    public IOverallGameView? overallGameView { get; private set; }
    public IGeneralView? generalView { get; private set; }
    public IClient? client { get; private set; }
    public MatchStateData matchStateData { get; private set; } = new(AbilityType.None, 0);

    /// <summary>The abilities still available; the auto-play picks among them, so None is not one.</summary>
    public Dictionary<AbilityType, bool> cardAbility { get; } = [];

    /// <summary>Hands won by the player over the whole match.</summary>
    public int WinTurn { get; private set; }

    public bool isTurn { get; private set; }
    public List<CardView> playerCard { get; private set; } = [];
    public List<CardView> opponentCard { get; private set; } = [];
    public ProfileApi? profileApi { get; private set; }

    /// <summary>The result once the room match has ended, and what it credited.</summary>
    public (Result Result, MatchReward Credited)? Outcome { get; private set; }

    /// <summary>
    /// Starts the match the referee has opened: both halves filled and dealt, after a short pause the first turn, and
    /// then the referee's results, those that came meanwhile first.
    /// </summary>
    public async Task Begin(IClient roomClient, MatchStart start)
    {
        client = roomClient;
        playerView = viewPlayerSide;
        opponentView = opponentSideView;
        overallGameView = overallGameViews;
        generalView = viewPlayerSide;
        profileApi = new ProfileApi(ApiControllerScriptable.Instance);
        matchStateData = start.matchStateData ?? new MatchStateData(AbilityType.None, 1);
        foreach (var ability in Abilities.All)
            cardAbility[ability] = true;

        viewPlayerSide.OnGoClick += OnGoClick;
        viewPlayerSide.OnAbilitySelected += PlayerViewOnAbilitySelected;
        viewPlayerSide.OnCardSelected += PlayerViewOnCardSelected;

        viewPlayerSide.Init();
        viewPlayerSide.InitOnAbility();
        var data = DataHolder.Instance.GameData;
        if (data.GetOpponentInfoData() is { } opponent)
            opponentSideView.UpdateData(opponent.opponentAvatar, opponent.opponentName ?? "", opponent.opponentLevel);
        if (data.GetPlayerProfileData() is { } profile)
        {
            Engine.Rendering.Sprite? avatar = null;
            try
            {
                avatar = await profile.GetAvatarImages();
            }
            catch (ImageLoadException error)
            {
                App.Log.Warning("The player's avatar cannot be shown: " + error.Message);
            }
            viewPlayerSide.UpdateData(avatar, profile.tblProfile_ProfileName ?? "", profile.tblProfile_Level);
        }

        await WaitSeconds(StartPauseSeconds);
        await Respawn();
        ChangeTurn(matchStateData.whoTurn);
        // Only a dealt hand can show the opponent's card, so the results wait for it.
        roomClient.OnPlayerMoveResult += OnPlayerMoveResult;
        roomClient.OnHandResult += OnHandResult;
        roomClient.OnRoundResult += OnRoundResult;
        roomClient.OnGameResult += OnGameResult;
        roomClient.Listen();
    }

    private void Unsubscribe(IClient room)
    {
        room.OnPlayerMoveResult -= OnPlayerMoveResult;
        room.OnHandResult -= OnHandResult;
        room.OnRoundResult -= OnRoundResult;
        room.OnGameResult -= OnGameResult;
    }
}
