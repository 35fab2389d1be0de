using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Store.Dev;

/// <summary>
/// Walks the match screen's two halves through a scripted sequence, a step for each tap of the step button, to try
/// the views out without a match.
/// </summary>
public sealed class TestPlayView : Component
{
    public const float DemoTimeScale = 0.7f;
    private const int SettleMs = 500;
    private const int DemoHand = 3;

    public required List<Card> cards { get; init; }
    public required List<Sprite> DemoSprites { get; init; }

    /// <summary>The node holding both halves; the component's own by default.</summary>
    public Node? Views { get; init; }

    public List<Card> MyCards { get; } = [];
    public int Steps { get; private set; }
    public OpponentSideView? opponentSideView { get; private set; }
    public ViewPlayerSide? viewPlayerSide { get; private set; }

    /// <summary>The step button's handler.</summary>
    public void StepPlusPlus() => Steps++;

    /// <summary>The scripted sequence: each step waits, frame by frame, for the counter to pass its threshold.</summary>
    public async Task Init()
    {
        var player = viewPlayerSide!;
        var opponent = opponentSideView!;
        await Past(0);
        player.Init();
        await Past(1);
        player.SpawnCards(MyCards).Forget();
        await Past(2);
        await Past(3);
        player.ShowBarbari("نوبت شما");
        player.SelectableAllCards();
        player.InitCardClick();
        await Past(4);
        player.InitOnAbility();
        await Past(5);
        player.ShowBarbari("حریف");
        await Past(7);
        await Past(8);
        Try(() => opponent.CardGoMidles(null));
        Try(() => player.CardGoMidles(null));
        await Past(9);
        Try(() => opponent.CardGoDown(null));
        Try(() => player.CardGoDown());
        await Past(10);
        Try(() => opponent.ScoreBoxGoFinal());
    }

    // A half with no card chosen or played has nothing to move; the demo says so and goes on.
    private void Try(Action step)
    {
        try
        {
            step();
        }
        catch (InvalidOperationException error)
        {
            App.Log.Warning("The demo step has nothing to move: " + error.Message);
        }
    }

    protected override void Start() => Begin().Forget();

    private async Task Begin()
    {
        App.Clock.TimeScale = DemoTimeScale;
        await Delay(SettleMs);
        var holder = Views ?? Node;
        viewPlayerSide = holder.GetComponentInChildren<ViewPlayerSide>(includeInactive: true);
        opponentSideView = holder.GetComponentInChildren<OpponentSideView>(includeInactive: true);
        for (var i = 0; i < DemoHand && i < cards.Count; i++)
        {
            var card = cards[i];
            MyCards.Add(card);
            if (i < DemoSprites.Count)
                card.cardImage = DemoSprites[i];
        }

        await Past(0);
        await Init();
    }

    private Task Past(int threshold) => WaitUntil(() => Steps > threshold);
}
