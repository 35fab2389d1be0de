using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Menu;

/// <summary>The header's pieces that the menu's behaviour takes.</summary>
public sealed record HeaderParts(
    Image Avatar, Label Level, Slider LevelBar, Label Coins, Button MoreCoins, Label Cups, Button Settings);
