using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation;

/// <summary>The one ease of every panel's opening slide; the copy created last serves.</summary>
public sealed class PanelsEase : SingletonBehaviour<PanelsEase>
{
    public Ease PanelEase { get; set; } = Eases.Default;
}
