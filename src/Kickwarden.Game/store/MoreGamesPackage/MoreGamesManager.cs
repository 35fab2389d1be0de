using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Store.MoreGamesPackage;

/// <summary>
/// The panel that advertises other games, one tile each. Its close button shows only after a ten-second countdown;
/// a close removes the tiles.
/// </summary>
public sealed class MoreGamesManager : Component
{
    public const int CloseCountdownSeconds = 10;

    public required List<MoreGamesItem> Games { get; init; }
    public required Node contentHolder { get; init; }

    /// <summary>The tile template, which carries a <see cref="GameMoreItem"/>.</summary>
    public required Node contentPrefab { get; init; }

    public required Button btnClose { get; init; }
    public required Label timerClose { get; init; }

    /// <summary>What the countdown's text sits on, shown and hidden with it; the text's own object by default.</summary>
    public Node? timerFrame { get; init; }

    /// <summary>The panel's object, shown and hidden; the component's own by default.</summary>
    public Node? Panel { get; init; }

    public bool initialized { get; private set; }

    // Counts the closes: a countdown of an earlier showing ends with its showing, even when the panel is open again.
    private int closes;

    private Node Shown => Panel ?? Node;

    public void OpenPanel()
    {
        btnClose.OnClick -= ClosePanel;
        btnClose.OnClick += ClosePanel;
        Shown.SetActive(true);
        CloseCountdown().Forget();
        if (!initialized)
            CreateGames();
    }

    public void ClosePanel()
    {
        closes++;
        ClearTiles();
        Shown.SetActive(false);
    }

    /// <summary>Builds the tiles at once and marks the panel built. Nothing calls it.</summary>
    public void Initialize()
    {
        CreateGames();
        initialized = true;
    }

    public void CreateGames()
    {
        ClearTiles();
        foreach (var game in Games.Where(game => !game.Hide))
        {
            var tile = contentPrefab.Clone(contentHolder);
            tile.SetActive(true);
            tile.GetComponent<GameMoreItem>()!.FeedData(game);
        }
    }

    protected override void Awake() => contentPrefab.SetActive(false);

    private void ClearTiles()
    {
        foreach (var tile in contentHolder.Children.ToList())
            tile.Destroy();
    }

    // The countdown belongs to the panel's object, so hiding the panel ends it.
    private async Task CloseCountdown()
    {
        var showing = closes;
        TimerShown(true);
        btnClose.Node.SetActive(false);
        for (var left = CloseCountdownSeconds; left >= 1; left--)
        {
            timerClose.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
            await WaitSeconds(1);
            if (closes != showing || !Shown.ActiveInHierarchy)
                return;
        }

        TimerShown(false);
        btnClose.Node.SetActive(true);
    }

    private void TimerShown(bool shown)
    {
        timerClose.Node.SetActive(shown);
        timerFrame?.SetActive(shown);
    }
}
