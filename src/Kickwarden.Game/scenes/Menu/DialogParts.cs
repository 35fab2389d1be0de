using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Scenes.Menu;

/// <summary>The menu's dialogs and the controls in them that the behaviour takes.</summary>
public sealed record DialogParts(
    Node LevelUp, Label NewLevel, Button LevelUpClose,
    Node Unlock, Button UnlockClose,
    Node LockPopUp,
    Node FreeCoins, Button FreeCoinsClaim,
    Node Settings, Button SettingsSound, Node SoundOn, Node SoundOff, Button SettingsClose, Button SettingsBackdrop,
    NotEnoughMoneyManager NotEnoughCoins, AskForPurchasePanelManager AskForCards,
    CustomPopUp Notice);
