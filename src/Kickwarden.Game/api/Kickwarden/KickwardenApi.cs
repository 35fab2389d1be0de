using Kickwarden.Engine;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden.Model;

namespace Kickwarden.Game.Api.Kickwarden;

/// <summary>The game-wide operations: the start-up's game set-up, the arenas, printed card codes, and coins in and out.</summary>
public sealed class KickwardenApi(ApiControllerScriptable apiControllerScriptable) : IApi
{
    public const string InitGameLinkUrl = "KickwardeGameCardProfile/InitGame";
    public const string GiftCodeLinkUrl = "KickwardeGiftCode/Info";
    public const string KickwardePlanet = "KickwardePlanet/List";
    public const string DecreaseCoin = "Coin/DecreaseCoin";
    public const string IncreaseCoin = "Coin/IncreaseCoin";

    public ApiControllerScriptable apiControllerScriptable { get; set; } = apiControllerScriptable;

    /// <summary>Sets the player's game up on the server. The reply is read as a card record and only logged.</summary>
    public Task<CardModel?> InitGame() => Endpoint.Call(this, nameof(InitGame),
        () => apiControllerScriptable.Get<CardModel>(InitGameLinkUrl, useProfileID: true), LogLevel.Info);

    /// <summary>The arenas in server order, at most <paramref name="pageSize"/> of them.</summary>
    public Task<List<ArenaModel>?> GetArena(int pageSize) => Endpoint.Call(this, nameof(GetArena), async () =>
    {
        var arenas = await apiControllerScriptable.Get<List<ArenaModel>>(PathSegment.Join(KickwardePlanet, pageSize));
        App.Current.Log.Info(arenas is null ? "The arena list came back empty." : $"{arenas.Count} arenas listed.");
        return arenas;
    }, LogLevel.Info);

    /// <summary>Redeems a printed card code: the server grants its card once. Null for a wrong code.</summary>
    public Task<List<GiftCardModel>?> GiftCode(string? code) => Endpoint.Call(this, nameof(GiftCode),
        () => apiControllerScriptable.Post<List<GiftCardModel>>(null, PathSegment.Join(GiftCodeLinkUrl, code), null),
        wholeError: true);

    /// <summary>Adds the coins of a coin package to the player's balance.</summary>
    public Task<string?> CoinUp(int amountCoin) => Endpoint.CoinChange(this, nameof(CoinUp),
        () => apiControllerScriptable.Post<string>(null, IncreaseCoin, ApiJson.Write(new { Amount = amountCoin })),
        LogLevel.Info);

    /// <summary>The server's status for a decrease of more coins than the player holds.</summary>
    public const int TooFewCoinsStatus = 409;

    /// <summary>Takes <paramref name="value"/> coins, a whole number as text: an arena's entry or an exchange.</summary>
    public Task<string?> ReduceCoin(string? value) => Endpoint.CoinChange(this, nameof(ReduceCoin), () => PostDecrease(value),
        LogLevel.Info);

    /// <summary>Takes coins as <see cref="ReduceCoin"/> does, and tells a refusal for too few coins from a failed request.</summary>
    public async Task<CoinCharge> Charge(string? value)
    {
        var tooFew = false;
        var reply = await Endpoint.CoinChange(this, nameof(ReduceCoin), async () =>
        {
            try
            {
                return await PostDecrease(value);
            }
            catch (ApiRequestException error) when (error.StatusCode == TooFewCoinsStatus)
            {
                tooFew = true;
                throw;
            }
        }, LogLevel.Info);
        return reply is not null ? CoinCharge.Paid : tooFew ? CoinCharge.TooFewCoins : CoinCharge.Failed;
    }

    private Task<string?> PostDecrease(string? value) =>
        apiControllerScriptable.Post<string>(null, PathSegment.Join(DecreaseCoin, value), null);
}
