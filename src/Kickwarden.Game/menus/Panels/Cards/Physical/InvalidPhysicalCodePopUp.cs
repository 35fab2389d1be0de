using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Panels.Cards.Physical;

/// <summary>A small pop-up for a wrong code that its back button hides; the wrong-code page serves the collection instead.</summary>
public sealed class InvalidPhysicalCodePopUp : Component
{
    public required Button btnBack { get; init; }

    /// <summary>Flips the pop-up between shown and hidden.</summary>
    public void ShowPopUp() => Node.SetActive(!Node.ActiveSelf);

    protected override void Start() => btnBack.OnClick += ShowPopUp;
}
