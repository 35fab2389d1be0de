using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>Sends the init-game request, then loads the arenas with the pictures the menu and the first match show.</summary>
public sealed class KickwardenController : Component
{
    public const int ArenaPageSize = 20;

    /// <summary>The arena whose match pictures are fetched at start, since most first matches are played there.</summary>
    public const int FirstArenaId = 1;

    /// <summary>What the menu shows of every arena.</summary>
    private static readonly ArenaPicture[] MenuPictures = [ArenaPicture.Home, ArenaPicture.PanelBack];

    /// <summary>The first arena's match pictures come first: the back, the front and the two goals.</summary>
    private static readonly ArenaPicture[] FirstArenaPictures =
        [ArenaPicture.Back, ArenaPicture.Front, ArenaPicture.GoalUp, ArenaPicture.GoalDown, .. MenuPictures];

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
    /// Loads the arenas and fetches their pictures one after another, each decoding on a worker while the next is
    /// fetched; the list is stored once every picture is made. A picture that cannot be had is logged and skipped, so
    /// one missing picture never stops the start.
    /// </summary>
    public async Task<bool> GetArena()
    {
        kickwardenApi ??= new KickwardenApi(kickwardenControllerScriptable ?? ApiControllerScriptable.Instance);
        var arenas = await kickwardenApi.GetArena(ArenaPageSize) ?? [];
        var made = new List<Task>();
        foreach (var arena in arenas)
        {
            foreach (var picture in arena.tblKickwardePlanet_ID == FirstArenaId ? FirstArenaPictures : MenuPictures)
                made.Add(Made(await arena.Fetch(picture)));
        }

        await Task.WhenAll(made);
        SaveLoadSystem.Instance.Data?.SetArena(arenas);
        return true;
    }

    private async Task Made(Task<Engine.Rendering.Sprite> picture)
    {
        try
        {
            await picture;
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
        }
    }
}
