namespace Kickwarden.Game.Api.Kickwarden.Model;

/// <summary>The seven pictures of an arena.</summary>
public enum ArenaPicture
{
    Home,
    BottomBar,
    GoalUp,
    GoalDown,
    PanelBack,
    Front,
    Back,
}
