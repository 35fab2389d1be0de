using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Online.Room.Model;

namespace Kickwarden.Game.Online.Room.MatchMaking;

public sealed partial class MatchMakingModel
{
    /// <summary>The room client came: the hand and the profile go in, and the match start is awaited.</summary>
    public void OnClientConnect(IClient obj)
    {
        var data = DataHolder.Instance.GameData;
        var profile = playerInfo ?? data.GetPlayerProfileData() ?? throw new InvalidOperationException("No profile is stored.");
        // Listening first: the start may come back before the send returns.
        obj.OnMatchStart += OnFoundOpponent;
        obj.SendPlayerInitializationData(new PlayerInitializationData([.. data.GetCurrentPlayerCardIDs()], RoomProfile.Copy(profile)));
    }

    /// <summary>Raised on the connection's thread; the record is filled on the main thread.</summary>
    public void OnFoundOpponent(MatchStart obj) => app.Post(() => FoundThenDone(obj).Forget());

    /// <summary>The opponent's entry of the match start: the one whose profile is not the player's own.</summary>
    public async Task<OpponentData> FillOpponentDataFromServer(MatchStart obj)
    {
        var entries = obj.playerInitializationData;
        var own = playerInfo?.tblProfile_ID;
        var entry = entries.Count > 1 && entries[0].profile?.tblProfile_ID == own ? entries[1] : entries[0];
        var profile = entry.profile ?? throw new InvalidOperationException("The opponent's entry holds no profile.");
        opponentInfo.opponentID = profile.tblProfile_ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        opponentInfo.opponentName = profile.tblProfile_ProfileName;
        try
        {
            opponentInfo.opponentAvatar = await profile.GetAvatarImages();
        }
        catch (ImageLoadException error)
        {
            app.Log.Warning("The opponent's avatar cannot be shown: " + error.Message);
        }
        opponentInfo.opponentLevel = profile.tblProfile_Level;
        opponentInfo.opponentCards = DataHolder.Instance.GameData.SetOpponentCards(entry.playerCards);
        opponentInfo.opponentIsBot = false;
        DataHolder.Instance.GameData.SetOpponentData(opponentInfo);
        return opponentInfo;
    }

    public void OnOpponentNotFound(OpponentNotFound obj)
    {
        Log.ClientLog("OpponentNotFound");
        FindBot();
    }

    /// <summary>The connection closed: without an opponent yet, the bot.</summary>
    public void FindMatchOnOnSocketClose()
    {
        Log.ClientLog("The room connection closed during the search.");
        if (matchmakingDone)
            return;
        app.Post(FindBot);
        Log.ClientLog("The search goes on with the bot.");
    }

    private async Task FoundThenDone(MatchStart obj)
    {
        await FillOpponentDataFromServer(obj);
        matchmakingDone = true;
    }
}
