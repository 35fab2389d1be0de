/*
 * Sends game requests from button methods and logs a part of each reply, or a warning when nothing
 * came. Run creates the client before it starts a call and does not wait for the end. CoinUp and
 * CoinDown send no amounts: they store a sample record in LastAmounts, CoinUp after asking
 * ProfileApiTest for the profile.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Api.Kickwarden.Model;

namespace Kickwarden.Game.Store.Test;

/// <summary>Tries the init-game call, the arena list and gift codes from buttons, and builds sample match amounts.</summary>
public sealed class KickwardenApiTest : Component
{
    public const int ArenaPageSize = 20;

    public required ApiControllerScriptable apiScript { get; init; }
    public required ProfileApiTest profileApiTest { get; init; }
    public string giftCode { get; set; } = "";
    public KickwardenApi? api { get; private set; }

    /// <summary>The last sample record that <see cref="CoinUp"/> or <see cref="CoinDown"/> built; it is sent nowhere.</summary>
    public VerifyAmountModel? LastAmounts { get; private set; }

    public void Init() => api ??= new KickwardenApi(apiScript);

    public void InitGame() => Run(async () =>
    {
        if (await api!.InitGame() is { } card)
            ApiTestLog.Reply(App, apiScript, card);
        else
            ApiTestLog.Error(App, "The init-game call gave nothing back.");
    });

    public void GetArena() => Run(async () =>
    {
        // The pattern fails on null and on an empty list alike, so index 0 is present when it is
        // read.
        if (await api!.GetArena(ArenaPageSize) is { Count: > 0 } arenas)
            ApiTestLog.Reply(App, apiScript, arenas[0]);
        else
            ApiTestLog.Error(App, "No arena came back.");
    });

    public void GiftCode() => Run(async () =>
    {
        if (await api!.GiftCode(giftCode) is { Count: > 0 } gifts)
            App.Log.Info(gifts[0].KickwardeGameCardID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        else
            ApiTestLog.Error(App, "The gift code gave nothing back.");
    });

    public void CoinUp() => Run(async () =>
    {
        var profile = await profileApiTest.ProfileInfoAsync();
        // Without a profile the id falls back to 0, the same id CoinDown uses.
        LastAmounts = Sample(profile?.tblProfile_ID ?? 0);
    });

    public void CoinDown()
    {
        Init();
        LastAmounts = Sample(0);
    }

    /// <summary>
    /// The time comes from the app's clock as UTC; the other values are fixed except profileId.
    /// </summary>
    private VerifyAmountModel Sample(int profileId) =>
        new(11000, 1, 11, profileId, 10, 5, 20, 0, 90, 25, App.Time.GetUtcNow().UtcDateTime, isWin: true);

    private void Run(Func<Task> call)
    {
        Init();
        call().Forget();
    }
}
