/*
 * Shows a full panel for a rejected code and closes it from either the exit button or the
 * background. Its node is switched on, and the menu's bars toggled, as opening starts; the reverse
 * waits until closing has finished. Without a MainMenuManager the bar calls are skipped.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Panels.Cards.Physical;

/// <summary>Says a printed code gave no card: wrong, used, or for a card already owned; the bars step aside meanwhile.</summary>
public sealed class WrongCodePage : Panel
{
    public static WrongCodePage? Instance => App.CurrentOrNull?.Singletons.Get<WrongCodePage>();

    public required Button exitButton { get; init; }
    public required Button exitBG { get; init; }

    public override void Init() => App.Singletons.Set(this);

    protected override void OnOpenStarted()
    {
        Node.SetActive(true);
        MainMenuManager.Instance?.ToggleFooter(0);
        MainMenuManager.Instance?.ToggleHeader(0);
    }

    protected override void OnOpenFinished()
    {
        // Handlers stay attached after closing, so each reopening removes them before adding them
        // to keep one Close per click.
        exitBG.OnClick -= Close;
        exitButton.OnClick -= Close;
        exitBG.OnClick += Close;
        exitButton.OnClick += Close;
    }

    protected override void OnCloseStarted() { }

    protected override void OnCloseFinished()
    {
        Node.SetActive(false);
        MainMenuManager.Instance?.ToggleFooter(0);
        MainMenuManager.Instance?.ToggleHeader(0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }
}
