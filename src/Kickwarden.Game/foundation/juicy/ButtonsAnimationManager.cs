using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>Holds the button feel that every animated button takes at its start; the last one made serves.</summary>
public sealed class ButtonsAnimationManager : Component
{
    public static ButtonsAnimationManager? instance => App.CurrentOrNull?.Singletons.Get<ButtonsAnimationManager>();

    public ButtonAnimationData buttonAnimationData { get; set; } = new();

    protected override void Awake() => App.Singletons.Set(this);

    public ButtonAnimationData GetDatas() => buttonAnimationData;
}
