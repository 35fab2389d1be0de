using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

/// <summary>The home panel: the arena row, built anew each time it opens; the music is muffled while it is away.</summary>
public sealed class HomePanelManager : Panel
{
    public required HomePanelPlanetsManager planetsManager { get; init; }
    /// <summary>The menu root, whose music this panel muffles; the live one when not set.</summary>
    public MainMenuManager? mainMenuManager { get; init; }

    public override void Init() { }

    protected override void OnOpenFinished() { }

    protected override void OnOpenStarted()
    {
        if (Menu?.MainMenuAudio is { } music)
            music.OutputGroup = null;
        BuildRow().Forget();
    }

    protected override void OnCloseStarted()
    {
        planetsManager.UnDraw();
        if (Menu?.MainMenuAudio is { } music)
            music.OutputGroup = Menu!.LowPassMixer;
    }

    protected override void OnCloseFinished() => Node.SetActive(false);

    protected override void Update()
    {
        if (Node.LocalPosition.Z != 0)
            Node.LocalPosition = Node.LocalPosition with { Z = 0 };
    }

    private MainMenuManager? Menu => mainMenuManager ?? MainMenuManager.Instance;

    private async Task BuildRow()
    {
        await planetsManager.Setup(DataHolder.Instance.GameData.GetArenaData());
        if (IsOpen)
            Node.SetActive(true);
    }
}
