using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Scenes.Menu;

/// <summary>The footer's four tabs, their lit faces, and its living icons.</summary>
public sealed record FooterParts(
    Button Home, Button Cards, Button Store, Button Profile,
    Node HomeLight, Node CardsLight, Node StoreLight, Node ProfileLight,
    FooterButtons Icons);
