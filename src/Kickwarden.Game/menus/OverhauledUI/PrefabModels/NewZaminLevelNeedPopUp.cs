using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Menus.OverhauledUI.PrefabModels;

/// <summary>Marks the level-needed pop-up; it registers itself when made, and nothing reads it.</summary>
public sealed class NewZaminLevelNeedPopUp : Component
{
    public static NewZaminLevelNeedPopUp? Instance => Engine.App.CurrentOrNull?.Singletons.Get<NewZaminLevelNeedPopUp>();

    protected override void Awake() => App.Singletons.Set(this);
}
