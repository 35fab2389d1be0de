using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Store;

/// <summary>
/// A coin celebration for a pop-up of the scene: each time it shows, coins spring up from ten spawn points, gather,
/// then fly one after another to a final point, fading as they go.
/// </summary>
public sealed class ShopPopUp : Component
{
    public const int SpawnPoints = 10;
    private const float RiseY = 130;
    private const float StepSeconds = 0.3f;
    private const float ArriveScale = 1.1f;
    private const float ArriveSeconds = 0.05f;
    private const int FinalStartMs = 500;
    private const int FinalGapMs = 100;
    private const float FadeSeconds = 0.7f;
    private const int LingerMs = 6000;

    public int PurchasedCoin { get; init; }

    /// <summary>At least ten spawn points, each a coin picture that is copied.</summary>
    public required Node[] CoinPoses { get; init; }

    /// <summary>The meeting point.</summary>
    public required Node Talaghi { get; init; }

    public required Node FinalPos { get; init; }
    public List<Node> AllCoins { get; } = [];

    /// <summary>Set once a coin has reached the meeting point; never cleared.</summary>
    public bool comdos { get; private set; }

    public required Node parent { get; init; }
    public required Button btnClose { get; init; }

    /// <summary>The final flight.</summary>
    public void GoToFinal() => FlyToFinal().Forget();

    protected override void Start() => btnClose.OnClick += BtnClose;

    protected override void OnEnable() => Example().Forget();

    private void BtnClose() => parent.SetActive(false);

    private async Task Example()
    {
        for (var i = 0; i < PurchasedCoin; i++)
        {
            var spawn = CoinPoses[App.Random.Next(SpawnPoints)];
            var coin = spawn.Clone(spawn);
            coin.LocalPosition = Vector3.Zero;
            coin.SetParent(Node);
            coin.GetComponent<Image>()?.ColorTo(SKColors.White, StepSeconds);
            AllCoins.Add(coin);
            coin.Sequence()
                .Append(coin.MoveLocalTo(coin.LocalPosition + new Vector3(0, RiseY, 0), StepSeconds))
                .Append(coin.MoveTo(Talaghi.Position, StepSeconds))
                .Append(coin.ScaleTo(ArriveScale, ArriveSeconds))
                .AppendCallback(() => comdos = true);
        }

        await WaitUntil(() => comdos);
        GoToFinal();
    }

    private async Task FlyToFinal()
    {
        await Delay(FinalStartMs);
        foreach (var coin in AllCoins.ToArray())
        {
            await Delay(FinalGapMs);
            coin.MoveTo(FinalPos.Position, StepSeconds);
            coin.GetComponent<Image>()?.ColorTo(new SKColor(0, 0, 0, 0), FadeSeconds);
        }

        await Delay(LingerMs);
        AllCoins.Clear();
    }
}
