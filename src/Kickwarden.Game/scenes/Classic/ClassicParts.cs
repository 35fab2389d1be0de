using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Classic;

namespace Kickwarden.Game.Scenes.Classic;

/// <summary>The pieces of the older menu that one part of its layout hands to the behaviour of another.</summary>
internal sealed class ClassicParts
{
    public required LocalAvatars Avatars { get; init; }
    public Button Home { get; set; } = null!;
    public Button Settings { get; set; } = null!;
    public Button SoundOn { get; set; } = null!;
    public Button SoundOff { get; set; } = null!;
    public Animator SettingsMenu { get; set; } = null!;
    public HeaderData Header { get; set; } = null!;
    public Button FooterHome { get; set; } = null!;
    public Button FooterCards { get; set; } = null!;
    public Button FooterStore { get; set; } = null!;
    public Button FooterProfile { get; set; } = null!;
    public ShowShopReward Reveal { get; set; } = null!;
}
