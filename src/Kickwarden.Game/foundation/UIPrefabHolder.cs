using System.Text.Json.Serialization;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation;

/// <summary>
/// The templates that menus, the store and popups make copies of. They are scene objects, so the scenes' own
/// builders fill them in when the game is installed; the settings file only names the asset.
/// </summary>
public sealed class UIPrefabHolder : SingletonScriptableObject<UIPrefabHolder, ICreationMethodLocated>
{
    [JsonIgnore] public Node? CardPanelPhysicalCardPrefab;
    [JsonIgnore] public Node? CardPanelDigitalCardPrefab;
    [JsonIgnore] public Node? StorePanelDigitalCardPrefab;
    [JsonIgnore] public Node? StorePanelPhysicalCardPrefab;
    [JsonIgnore] public Node? NormalPromoPrefab;
    [JsonIgnore] public Node? PromoPrefab;
    [JsonIgnore] public Node? SpecialPromoPrefab;
    [JsonIgnore] public Node? PlanetPrefab;
    [JsonIgnore] public Node? PreperationCardPrefab;
    [JsonIgnore] public Node? StorePanelAvatarCard;
    [JsonIgnore] public Node? ProfilePanelAvatar;
    [JsonIgnore] public Node? TutorialCardStep4;
    [JsonIgnore] public Node? TutorialCardStep5;

    /// <summary>Sample card pictures; nothing reads them.</summary>
    [JsonIgnore] public List<Sprite> TestSprites = [];

    [JsonIgnore] public Node? CoinPrefab;
    [JsonIgnore] public Node? CustomBlueBtn;
    [JsonIgnore] public Node? CustomGreenBtn;
}
