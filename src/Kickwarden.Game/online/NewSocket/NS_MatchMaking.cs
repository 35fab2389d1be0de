using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Online.MatchMaking.View;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>
/// Drives the matchmaking scene: shows the player, starts the hub search with its searching animation and music,
/// builds the opponent the hub's answer calls for, and hands over to the match scene.
/// </summary>
public sealed partial class NS_MatchMaking : SingletonBehaviour<NS_MatchMaking>
{
    public const string StartLine = "DeraV3AzLog  MatchMakingStart";

    /// <summary>The searching music starts this long after the panels come in.</summary>
    public const int SpinSoundDelayMs = 600;

    public const int SearchSettleMs = 900;
    public const int SearchSettleMoreMs = 1500;

    public required MatchMakingView MatchMakingView { get; init; }

    /// <summary>The picture of an opponent whose own cannot be shown.</summary>
    public Sprite? DefAv { get; set; }

    /// <summary>The chosen arena, taken when the search starts.</summary>
    public int CurrentSelectedArenaId { get; private set; }

    /// <summary>The bot's record, filled when the hub finds nobody.</summary>
    public OpponentData opponentInfo { get; } = new();

    /// <summary>Nothing reads or writes it.</summary>
    public byte[]? AvatarBytes { get; set; }

    /// <summary>The opponent's picture as <see cref="GetAvatarImages"/> last found it.</summary>
    public Sprite? profileAvatarSprite { get; private set; }

    /// <summary>Whether the online match can be played here; until then a found player is met by the bot instead.</summary>
    public bool HasOnlineMatch => App.Scenes.Has(DataAndSettings.Instance.MultiPlayerSceneName);

    protected override void Start()
    {
        App.Log.Info(StartLine);
        ActualStart().Forget();
    }

    public async Task ActualStart()
    {
        CurrentSelectedArenaId = DataHolder.Instance.GameData.GetSelectedArena()?.tblKickwardePlanet_ID
                                 ?? throw new InvalidOperationException("No arena was chosen for the match.");
        await SetPlayerData();
        MatchMakingView.StartedAnimation();
        var hub = matchmaking.Instance ?? throw new InvalidOperationException("The matchmaking scene has no hub client.");
        hub.StartMatchmakingSocket(CurrentSelectedArenaId);
        MatchMakingView.AnimationMatchFinding(true);
        await Delay(SpinSoundDelayMs);
        MatchMakingView.PlaySpinSound();
        await Delay(SearchSettleMs);
        await Delay(SearchSettleMoreMs);
    }

    /// <summary>Shows the player's own picture, name and level; a picture that cannot be had leaves the frame's own.</summary>
    public async Task<bool> SetPlayerData()
    {
        var profile = DataHolder.Instance.PlayerResources
                      ?? throw new InvalidOperationException("The data store holds no profile.");
        Sprite? avatar = null;
        try
        {
            avatar = await profile.GetAvatarImages();
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning("The player's avatar cannot be shown: " + error.Message);
        }

        MatchMakingView.PlayersDataUpdate(avatar, profile.tblProfile_ProfileName ?? "", profile.tblProfile_Level);
        return true;
    }
}
