using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>
/// The leave (give-up) panel. Confirming it gives up an online match, unmutes the scene and returns to the menu;
/// a match against the bot is simply left, with nothing recorded.
/// </summary>
public sealed class GamePlayLeave : Component
{
    public const double LeaveSeconds = 1;

    /// <summary>The panel of the current scene.</summary>
    public static GamePlayLeave? instance => Engine.App.CurrentOrNull?.Singletons.Get<GamePlayLeave>();

    /// <summary>Set by the bot-match screen at its start: leaving skips the online leave.</summary>
    public bool IsBotGameGame { get; set; }

    public required Button SayUncleButton { get; init; }
    public required Node SayUnclePanel { get; init; }
    public required Button CloseLeaveButton { get; init; }
    public required Button LeaveAccept { get; init; }

    public void OpenLeavePanel() => SayUnclePanel.SetActive(true);

    public void CloseLeavePanel() => SayUnclePanel.SetActive(false);

    public void LeaveGame() => LeaveAfterDelay().Forget();

    protected override void Awake() => App.Singletons.Set(this);

    protected override void Start()
    {
        SayUncleButton.OnClick += OpenLeavePanel;
        CloseLeaveButton.OnClick += CloseLeavePanel;
        LeaveAccept.OnClick += LeaveGame;
    }

    protected override void OnDestroy() => App.Singletons.Clear(this);

    private async Task LeaveAfterDelay()
    {
        SayUnclePanel.SetActive(false);
        await WaitSeconds(LeaveSeconds);
        try
        {
            if (!IsBotGameGame)
                MatchHooks.Of(App).LeaveOnlineMatch?.Invoke();
            SoundManager.instance?.UnMuteLis();
        }
        catch (Exception error)
        {
            App.Log.Warning($"Leaving the match: {error.Message}");
        }

        App.Scenes.LoadAsync(DataAndSettings.Instance.MainMenuSceneName).Forget();
    }
}
