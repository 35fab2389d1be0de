using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Store;
using Kickwarden.Game.Store.Reveal;

namespace Kickwarden.Game.Scenes.Store;

/// <summary>The store's pieces the menu places and connects: the panel, its dialogs and the coin page's pop-up.</summary>
public sealed record StoreParts(
    StorePanelManager Panel, Node Dialogs, CardPurchasedPanel Reveal, PanelElementsAnimation CoinPieces,
    IReadOnlyList<Panel> DialogPanels);
