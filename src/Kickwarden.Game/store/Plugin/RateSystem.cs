using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>
/// The back key opens the leave-or-rate panel; its rate buttons open the game's page in the build's store, and its
/// leave button quits. Rating leaves the panel open; only its close button hides it.
/// </summary>
public sealed class RateSystem : SingletonBehaviour<RateSystem>
{
    /// <summary>Cafe Bazaar's app, which its rating page is meant for.</summary>
    public const string BazaarPackage = "com.farsitel.bazaar";

    public required Node LeaveRatePanel { get; init; }
    public required Button btnStar { get; init; }
    public required Button btnRatePanelClose { get; init; }
    public required Button btnRatePanelRate { get; init; }
    public required Button btnRatePanelLeave { get; init; }

    public string GameUrlMyket => App.GameServerAddress(Settings.GameUrlMyket);
    public string GameUrlCafe => App.GameServerAddress(Settings.GameUrlCafe);

    private ServiceSettings Settings => App.Settings.Get<ServiceSettings>();

    public void OpenPanel() => LeaveRatePanel.SetActive(true);

    public void ClosePanel() => LeaveRatePanel.SetActive(false);

    public void OnLeave() => App.Platform.Quit();

    public void OnRateButton()
    {
        var intents = DeviceServices.IntentsOf(App);
        switch (DataAndSettings.Instance.market)
        {
            case Market.Myket:
                App.Log.Info("LogDog: Myket");
                Try(() => intents.View(GameUrlMyket), "myket nasb nist!");
                break;
            case Market.Bazaar:
                App.Log.Info("LogDog: Baazar");
                Try(() => intents.Edit(GameUrlCafe, BazaarPackage), "bazaar  nasb nist!");
                break;
        }
    }

    /// <summary>The back key went down in this frame.</summary>
    public void InputDown()
    {
        if (App.Input.BackPressed)
            OpenPanel();
    }

    protected override void Start()
    {
        btnRatePanelClose.OnClick += ClosePanel;
        btnRatePanelRate.OnClick += OnRateButton;
        btnRatePanelLeave.OnClick += OnLeave;
        btnStar.OnClick += OnRateButton;
    }

    protected override void Update() => InputDown();

    private void Try(Func<bool> open, string failure)
    {
        try
        {
            if (!open())
                App.Log.Info(failure);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Info(failure);
        }
    }
}
