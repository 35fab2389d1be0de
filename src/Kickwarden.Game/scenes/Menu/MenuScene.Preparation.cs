/*
 * Builds the screen where cards are exchanged between hand and bench before a match. Preparation
 * creates the controls first, passes them to its manager by reference and returns a hidden tree,
 * with the hand and bench rows still empty. PreparationCell makes the two slots in the middle and,
 * when Build calls it, the card template too, so a change to it reaches both. OlderPreparation
 * builds a second, simpler panel, also hidden, which Build gives to the menu manager separately.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>
    /// Width of a card tile. Both rows take their height from it: 220 × 1.4 = 308 for the hand, and
    /// 20 more, 328, for the bench.
    /// </summary>
    private const float CellWidth = 220;
    /// <summary>
    /// In milliseconds; shared by the hand's and the bench's animations so that both rows keep one
    /// pace.
    /// </summary>
    private const int CellStaggerMs = 90;
    /// <summary>
    /// The manager's up and down halo fields follow the layout: the hand stands above and takes
    /// this colour, the bench stands below and takes the next.
    /// </summary>
    private static readonly SKColor HandHalo = Theme.Gold;
    private static readonly SKColor BenchHalo = Theme.Defence;

    /// <summary>
    /// The preparation over the whole screen: the hand above, the chosen pair with the exchange between them, the
    /// bench below, and Play.
    /// </summary>
    private static Node Preparation(out SinglePhasePreperationManager panel)
    {
        var exit = UiKit.RoundButton("icons/back", out var exitButton).Named("Exit")
            .Anchored(Theme.Margin + 75, -Theme.Margin - 85, anchorX: 0, anchorY: 1);
        var hand = new Node("Hand").Sized(Theme.ContentWidth, CellWidth * 1.4f).Anchored(0, 470)
            .With(new RowLayout { Spacing = Theme.Gap, ReverseOrder = true, ChildAlignment = ChildAlignment.MiddleCenter });
        // The fitter takes the width from the cards and leaves the height alone, which the Y
        // anchors already tie to the bench.
        var benchContent = new Node("Content").With(new RowLayout
        {
            Spacing = Theme.Gap,
            ReverseOrder = true,
            ChildAlignment = ChildAlignment.MiddleCenter,
        }).With(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.Unconstrained });
        // Both X anchors sit at the middle, so a bench with few cards stands centred instead of
        // starting at one side.
        benchContent.AnchorMin = new Vector2(0.5f, 0);
        benchContent.AnchorMax = new Vector2(0.5f, 1);
        benchContent.SizeDelta = Vector2.Zero;
        // Unlike the carousel's mask, this one shows its graphic: the dark image is both the
        // bench's visible ground and the shape that clips the scrolling cards.
        var bench = new Node("Bench").Sized(Theme.CanvasWidth, CellWidth * 1.4f + 20).Anchored(0, -450)
            .With(new Image { Color = SKColors.Black.WithAlpha(60) }).With(new Mask { ShowGraphic = true })
            .With(new ScrollView { Content = benchContent, Horizontal = true, Vertical = false })
            .With(benchContent);
        // The chosen card stands 290 right of the centre and the incoming one 290 left, which
        // leaves the middle free for the swap button and its price.
        var inside = PreparationCell(out var insideCell).Named("Chosen").Anchored(290, 20);
        var outside = PreparationCell(out var outsideCell).Named("Incoming").Anchored(-290, 20);
        // Set here for the two slots; the card template that Build registers keeps the default.
        insideCell.DontHallow = outsideCell.DontHallow = true;
        // Added to the cell's own node, beside its button, so one slot can report a press and a
        // hold. Add returns the component, which the manager needs by reference.
        var insideHold = inside.Add(new HoldObjectEvent());
        var outsideHold = outside.Add(new HoldObjectEvent());
        var swap = UiKit.RoundButton("icons/swap", out var swapButton, main: true).Named("Swap").Anchored(0, 60);
        var price = UiKit.Row(Theme.Gap / 3, UiKit.Picture("icons/coin").Sized(64, 64), UiKit.Number("0", out var costLabel, 44))
            .Named("SwapCost").Anchored(0, -70);
        // These arrows belong to the chosen slot, not to the screen: 470 and 110 lie 180 to either
        // side of its 290. Previous is on the right because the cards run right to left.
        var previous = UiKit.RoundButton("icons/arrow-right", out var previousButton).Named("PreviousCard").Anchored(470, -210);
        var next = UiKit.RoundButton("icons/arrow-left", out var nextButton).Named("NextCard").Anchored(110, -210);
        previous.LocalScale = next.LocalScale = new Vector3(0.7f);
        var play = UiKit.MainButton("بازی", out var playButton, "icons/play").Named("Play").Anchored(0, 130, anchorY: 0);
        // Both of these end up on the same node as the panel, so the manager gets each by
        // reference; a lookup by type could not tell them apart.
        var handCells = new PanelElementsAnimation { ScaleDeleyIndividual = CellStaggerMs };
        var benchCells = new PanelElementsAnimation { ScaleDeleyIndividual = CellStaggerMs };
        var clips = SoundClips.Of(Engine.App.Current);
        panel = new SinglePhasePreperationManager
        {
            inGameCardsParent = hand,
            outsideGameCardsParent = benchContent,
            swapCostText = costLabel,
            insideGameCard = insideCell,
            outsideGameCard = outsideCell,
            changeCard = swapButton,
            playGameButton = playButton,
            selectNextButton = nextButton,
            selectPrevButton = previousButton,
            selectedCardHold = insideHold,
            unselectedCardHold = outsideHold,
            SelectedHaloDown = BenchHalo,
            SelectedHaloUp = HandHalo,
            btnExit = exitButton,
            panelElementsAnimation = handCells,
            DownScrollPanelElementsAnimation = benchCells,
            SwapSound = clips.Load("swap.wav"),
            SwapSound2 = clips.Load("swap-land.wav"),
            SoundID = "Panel",
        };
        return new Node("Preparation").Stretch().With(UiKit.Backdrop("store"))
            .With(Ribbon("آماده‌ی مسابقه"), exit,
                Caption("HandCaption", "ترکیب تو", 650), hand, inside, outside, swap, price, previous, next,
                Caption("BenchCaption", "نیمکت", -270), bench, play)
            .With(handCells, benchCells, panel).Hidden();
    }

    /// <summary>The heading's ribbon, narrowed to leave the exit its corner.</summary>
    private static Node Ribbon(string text)
    {
        var ribbon = UiKit.Ribbon(text).Anchored(40, -Theme.Margin - 90, anchorY: 1);
        ribbon.LocalScale = new Vector3(0.8f);
        return ribbon;
    }

    /// <summary>
    /// Used at 650 and -270, which puts each caption 180 above the centre of its row (470 and
    /// -450); move a row and its caption together.
    /// </summary>
    private static Node Caption(string name, string text, float y) =>
        UiKit.Text(text, Theme.Title with { Size = 44 }).Named(name).Sized(600, 70).Anchored(0, y);

    /// <summary>A card in a preparation slot: its halo behind, the tile, and the back that hides it until it flips.</summary>
    private static Node PreparationCell(out PreperationCard cell)
    {
        var halo = new Image { Sprite = UiKit.Art("effects/halo"), RaycastTarget = false };
        var tile = UiKit.CardTile(out var picture, CellWidth);
        var back = new Image { Sprite = UiKit.Art(UiKit.CardBack), PreserveAspect = true };
        var button = new Button { PressDepth = 0 };
        cell = new PreperationCard { cardImage = picture, Hollow = halo, cardButton = button, CardBack = back };
        // Child order gives the depth. The halo comes first and reaches 40 past the tile on each
        // side, so it shows as a rim; the back comes last, inset by 6, and covers the face. The
        // transparent image sits on the cell node with the button, giving it a surface as large as
        // the tile.
        var node = new Node("Cell").Sized(tile.Size)
            .With(new Node("Halo").Stretch(-40, -40, -40, -40).With(halo), tile,
                new Node("Back").Stretch(6, 6, 6, 6).With(back))
            .With(new Image { Color = SKColors.Transparent }, button, cell);
        // Switches off the images, not their nodes, so a new cell shows its face without a halo,
        // and setting Enabled brings either one back.
        halo.Enabled = false;
        back.Enabled = false;
        return node;
    }

    /// <summary>
    /// Gives its manager just the two row nodes as parents for the cards; Build passes that manager
    /// on as preperationPanel.
    /// </summary>
    private static Node OlderPreparation(out PreperationPanelManager panel)
    {
        var hand = new Node("Hand").Sized(Theme.ContentWidth, 320).With(new RowLayout { Spacing = Theme.Gap });
        var bench = new Node("Bench").Sized(Theme.ContentWidth, 320).Anchored(0, -400).With(new RowLayout { Spacing = Theme.Gap });
        panel = new PreperationPanelManager { inGameCardsParent = hand, outsideGameCardsParent = bench };
        return new Node("OlderPreparation").Stretch().With(hand, bench).With(panel).Hidden();
    }
}
