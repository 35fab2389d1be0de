using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation;

// Coins move between flying and idle for the component's whole life and are never destroyed.
public sealed partial class CoinSurger
{
    private readonly Queue<Node> pool = new();

    /// <summary>The player's stored coin total, which a surge runs the counter up to.</summary>
    public Func<int>? CoinTotal { get; set; }

    protected override void Awake()
    {
        for (var i = 0; i < initialSize; i++)
            ReturnToPool(MakeCoin());
    }

    /// <summary>The oldest idle coin, or a new one when none is idle, placed and shown.</summary>
    public Node GetFromPool(Vector3 position, Vector3 rotation)
    {
        var coin = pool.TryDequeue(out var idle) ? idle : MakeCoin();
        coin.Position = position;
        coin.LocalEuler = rotation;
        coin.SetActive(true);
        return coin;
    }

    public void ReturnToPool(Node obj)
    {
        obj.SetActive(false);
        pool.Enqueue(obj);
    }

    private Node MakeCoin()
    {
        var coin = CoinTemplate().Clone(CoinSpawnParent);
        coin.Position = StartPosition.Position;
        coin.LocalEuler = Vector3.Zero;
        return coin;
    }

    private Node CoinTemplate() =>
        UIPrefabHolder.Instance.CoinPrefab ?? throw new InvalidOperationException("The coin template is not set.");

    // Until the local data store stands, the scene that builds the surger says where the total is read.
    /// <summary>The player's coins as the data store holds them, unless a scene gives another source.</summary>
    private int StoredCoinTotal() => CoinTotal?.Invoke() ?? Data.DataHolder.Instance.PlayerResources?.tblProfile_Coin ?? 0;
}
