using Kickwarden.Engine;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Online.MatchMaking;

/// <summary>What both matchmaking roads do with the found arena before the match opens.</summary>
public static class ArenaPitch
{
    /// <summary>
    /// Loads the arena's pitch pictures into its record, so the match shows them at once; one that cannot be had is
    /// logged and left for the match to try again. An unknown arena is left alone.
    /// </summary>
    public static async Task MakeReady(App app, int arenaID)
    {
        if (DataHolder.Instance.Arenas.Find(arena => arena.tblKickwardePlanet_ID == arenaID) is not { } found)
            return;
        try
        {
            await found.GetFG();
            await found.GetBG();
        }
        catch (ImageLoadException error)
        {
            app.Log.Warning("The arena's pictures are not ready: " + error.Message);
        }
    }
}
