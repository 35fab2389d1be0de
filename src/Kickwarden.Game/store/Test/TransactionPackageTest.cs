using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.TransactionPackage;

namespace Kickwarden.Game.Store.Test;

/// <summary>Tries the coin-package list from a button; unlike the other tests it builds a new client on every call.</summary>
public sealed class TransactionPackageTest : Component
{
    public const int PageSize = 150;

    public required ApiControllerScriptable scriptable { get; init; }
    public CoinPackageApi? Api { get; private set; }

    public void Init() => Api = new CoinPackageApi(scriptable);

    public void GetList()
    {
        Init();
        Call().Forget();
    }

    private async Task Call()
    {
        var packages = await Api!.GetList(PageSize);
        if (packages is not { Count: > 0 })
        {
            ApiTestLog.Error(App, "No coin package came back.");
            return;
        }

        // The first package is read, and nothing more is done with it.
        _ = packages[0];
    }
}
