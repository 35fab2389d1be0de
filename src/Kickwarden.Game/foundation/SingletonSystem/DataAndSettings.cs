namespace Kickwarden.Game.Foundation.SingletonSystem;

/// <summary>The app-wide settings: app store, scene names, developer switches and the card-picture version.</summary>
public sealed class DataAndSettings : SingletonScriptableObject<DataAndSettings, ICreationMethodLocated>
{
    public Market market;
    public bool ShowDebug;
    public bool ForceTutorial;
    public bool ForceNoTutorial;
    public bool RandomDeviceID;
    public string MainGameSceneName = "GameScene";
    public string TutorialGameSceneName = "TutorialGameScene";
    public string MainMenuSceneName = "MenuScene";
    public string SlashSceneName = "SplashScene";
    public string MatchMakingSceneName = "MatchMakingScene";
    public string MultiPlayerSceneName = "MultiPlayerScene";
    public bool TestCardPurchase;
    public bool TestAvatarPurchase;
    public bool TestSinglePhasePreperationPhase;
    public bool bot;
    public float EditorTimeScale = 1;
    public bool ImPoor;

    /// <summary>Version of the cached card pictures; a stored "CardUpDated" below it refreshes the cache once.</summary>
    public int UpdatedVersion = 1;

    public Market GetMarket() => market;
}
