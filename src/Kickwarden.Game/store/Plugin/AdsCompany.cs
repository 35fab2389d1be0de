using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>The partner tile: plays its "start" animation whenever it is shown, and opens its link when clicked.</summary>
public sealed class AdsCompany : Component
{
    public const string StartClip = "start";

    public void OnClick(string url) => DeviceServices.IntentsOf(App).View(App.GameServerAddress(url));

    protected override void OnEnable() => GetComponent<Animator>()?.Play(StartClip);
}
