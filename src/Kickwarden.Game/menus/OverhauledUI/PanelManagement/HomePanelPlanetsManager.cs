using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

/// <summary>
/// Builds the row of arena cards, highest order index first, from the arena card template. While it shows, the
/// cards follow the player's level, so a level reached opens its arena at once.
/// </summary>
public sealed class HomePanelPlanetsManager : SingletonBehaviour<HomePanelPlanetsManager>
{
    private GameData? listened;

    public required Node contentParent { get; init; }

    /// <summary>The scroll view of the row.</summary>
    public ScrollView? ScrollRect { get; init; }

    /// <summary>The cards built by the last <see cref="Setup"/>.</summary>
    public List<PlanetModel> Planets { get; } = [];

    /// <summary>True while one card's entry road runs, so a second tap anywhere in the row waits its turn.</summary>
    public bool EntryUnderWay { get; set; }

    /// <summary>Raised when a build has finished, for the pager to count its pages.</summary>
    public event Action? Built;

    public async Task Setup(List<ArenaModel> arenas)
    {
        Planets.Clear();
        foreach (var child in contentParent.Children.ToArray())
            child.Destroy();
        var template = UIPrefabHolder.Instance.PlanetPrefab
                       ?? throw new InvalidOperationException("The arena card template is not set.");
        var count = arenas.Count;
        for (var order = count; order >= 1; order--)
        {
            foreach (var arena in arenas.Where(arena => arena.tblKickwardePlanet_OrderIndex == order).ToArray())
            {
                var card = template.Clone(contentParent).GetComponent<PlanetModel>()
                           ?? throw new InvalidOperationException("The arena card template has no arena card.");
                await card.Repaint(arena);
                if (card.Node.IsDestroyed)
                    return;
                card.DrawPlanet();
                Planets.Add(card);
            }
        }

        Built?.Invoke();
    }

    public void UnDraw()
    {
        foreach (var planet in Planets)
            planet.UnDrawPlanet();
    }

    protected override void OnEnable()
    {
        listened = DataHolder.Instance.GameData;
        listened.OnResourceChange += ApplyLevel;
    }

    protected override void OnDisable()
    {
        if (listened is not null)
            listened.OnResourceChange -= ApplyLevel;
        listened = null;
    }

    private void ApplyLevel(ProfileModel profile)
    {
        foreach (var planet in Planets)
            planet.EnableOrDisablePlanet(profile.tblProfile_Level);
    }
}
