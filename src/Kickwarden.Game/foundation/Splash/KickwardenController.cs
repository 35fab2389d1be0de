using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>Sends the init-game request, then loads the arenas with the pictures the menu and the first match show.</summary>
public sealed class KickwardenController : Component
{
    public const int ArenaPageSize = 20;

    /// <summary>The arena whose match pictures are fetched at start, since most first matches are played there.</summary>
    public const int FirstArenaId = 1;

    public KickwardenApi? kickwardenApi;

    public ApiControllerScriptable? kickwardenControllerScriptable { get; set; }

    public void Init() => kickwardenApi = new KickwardenApi(kickwardenControllerScriptable ?? ApiControllerScriptable.Instance);

    public async Task<bool> InitGame()
    {
        Init();
        var reply = await kickwardenApi!.InitGame();
        if (reply is null)
            App.Log.Warning("<color=red> Failed to retrieve InitGame data. InitGame data is null.</color>");
        else
            App.Log.Info("InitGame ResultID" + reply);
        return true;
    }

    /// <summary>
    /// Loads the arenas and fetches their pictures one after another. A picture that cannot be had is logged and
    /// skipped, so one missing picture never stops the start.
    /// </summary>
    public async Task<bool> GetArena()
    {
        kickwardenApi ??= new KickwardenApi(kickwardenControllerScriptable ?? ApiControllerScriptable.Instance);
        var arenas = await kickwardenApi.GetArena(ArenaPageSize) ?? [];
        foreach (var arena in arenas)
        {
            if (arena.tblKickwardePlanet_ID == FirstArenaId)
            {
                await Fetch(arena.GetBG);
                await Fetch(arena.GetFG);
                await Fetch(arena.GetGoalUP1);
                await Fetch(arena.GetGoalDown2);
            }

            await Fetch(arena.GetHomeImages);
            await Fetch(arena.GetPanelBackImages);
        }

        SaveLoadSystem.Instance.Data?.SetArena(arenas);
        return true;
    }

    private async Task Fetch(Func<Task<Engine.Rendering.Sprite>> getter)
    {
        try
        {
            await getter();
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
        }
    }
}
