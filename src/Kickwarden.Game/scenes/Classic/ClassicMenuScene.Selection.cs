/*
 * Builds the page where the dealt hand is shown and a card can be swapped before play. Selection
 * places the hand slots, the two compared cards, the swap button with its price and the strip of
 * candidates, then gives them to a CardSelectionPanel along with two hidden card templates. The
 * panel fills the page from those templates, while Play and Back are connected to its methods
 * here. The page is returned off screen with its animator.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Scenes.Match;

namespace Kickwarden.Game.Scenes.Classic;

public static partial class ClassicMenuScene
{
    private static readonly Vector2 DealtCard = new(200, 280);
    private static readonly Vector2 CandidateCard = new(160, 224);
    /// <summary>
    /// Measured from centre to centre: cards 200 wide leave 50 between them.
    /// </summary>
    private const float SlotGap = 250;

    /// <summary>
    /// The dealing: three slots for the hand, the chosen hand card and the chosen candidate large, the swap with its
    /// price between them, the candidates in a strip, and Play.
    /// </summary>
    private static Node Selection(out Animator animator)
    {
        var heading = UiKit.Ribbon("دست تو").Anchored(0, -330, anchorY: 1);
        // Slot 1 lands at x 250, slot 2 at 0 and slot 3 at -250, so the hand runs from right to
        // left; the 1 centres it for three cards only. ToArray is needed because the query would
        // otherwise create new nodes at each pass, and the panel would hold slots other than those
        // on screen.
        var slots = Enumerable.Range(0, GroundItem.HandSize)
            .Select(i => new Node($"Slot{i + 1}").Sized(DealtCard).Anchored((1 - i) * SlotGap, 0))
            .ToArray();
        var deck = new Node("Deck").Sized(Theme.CanvasWidth, DealtCard.Y * 1.2f).Anchored(0, -455, anchorY: 1);
        // Same size and anchor as the deck, so a slot's position means the same place within the
        // deck. It is layered before the deck, which keeps dealt cards above their slots.
        var deckPoints = new Node("Slots").Sized(deck.Size).Anchored(0, -455, anchorY: 1).With(slots);

        var mine = new Node("MyCard").Sized(DealtCard).Anchored(270, -140);
        var theirs = new Node("ChangeCard").Sized(DealtCard).Anchored(-270, -140);
        var mineLabel = UiKit.Text("از دست", Theme.Caption with { Colour = Theme.TextColour }).Named("MineLabel")
            .Sized(300, 44).Anchored(270, 150);
        var theirsLabel = UiKit.Text("به جای آن", Theme.Caption with { Colour = Theme.TextColour }).Named("TheirsLabel")
            .Sized(300, 44).Anchored(-270, 150);
        var swapLabel = UiKit.Text("تعویض", Theme.ButtonLabel with { Size = 44 }, out var swapText).Named("SwapText").Sized(180, 64);
        // The opening text is read from the panel's own cost, so the price shown cannot drift from
        // it.
        var price = UiKit.Row(Theme.Gap / 3, UiKit.Picture("icons/coin").Sized(54, 54),
            UiKit.Number(CardSelectionPanel.changeCost.ToString(System.Globalization.CultureInfo.InvariantCulture),
                out var priceText, 44)).Named("SwapPrice");
        var swap = UiKit.RoundButton("icons/swap", out var swapButton, main: true).Named("Swap").Anchored(0, -80);
        var swapWords = UiKit.Column(0, swapLabel, price).Named("SwapWords").Anchored(0, -250);

        var strip = Strip("Candidates", new Vector2(Theme.CanvasWidth, CandidateCard.Y + 40), out var candidates, out _);
        var stripHolder = new Node("CandidateStrip").Sized(strip.Size).Anchored(0, 250, anchorY: 0)
            .With(UiKit.Sliced("kit/counter")).With(strip);
        // Added to the holder and not to the strip, whose mask would clip a title standing above
        // its top edge.
        stripHolder.Add(UiKit.Text("کارت‌های ذخیره", Theme.Caption with { Colour = Theme.TextColour }).Named("BenchTitle")
            .Sized(400, 50).Anchored(-Theme.Margin, 30, anchorX: 1, anchorY: 1));
        // Takes the holder's resting position, so the holder must be anchored before this call,
        // and any later move would leave the animator with the old place.
        var stripAnimator = ClassicAnimators.Strip(stripHolder.AnchoredPosition);
        stripHolder.Add(stripAnimator);
        var play = UiKit.MainButton("بازی", out var playButton, "icons/play").Named("Play").Anchored(0, 60, anchorY: 0);
        var back = UiKit.RoundButton("icons/back", out var backButton).Named("Back")
            .Anchored(Theme.Margin, 60, anchorX: 0, anchorY: 0);

        // Neither template is added to the page; they reach the panel as hidden patterns, sized
        // here for the hand and for the strip.
        var dealtTemplate = MatchTemplates.PlayerTile().Named("DealtCard").Sized(DealtCard).Hidden();
        var candidateTemplate = MatchTemplates.PlayerTile().Named("Candidate").Sized(CandidateCard).Hidden();
        var panel = new CardSelectionPanel
        {
            cardPrefab = dealtTemplate,
            reselectCardAnimator = stripAnimator,
            deck = deck,
            threeCardDeckPoint = slots,
            myCardView = mine,
            changeCardView = theirs,
            CardItemForReselect = candidateTemplate,
            reselectContent = candidates,
            btnReplace = swapButton,
            txtChangeCard = swapText,
            txtChangePrice = priceText,
        };
        // The panel is given no reference to these two buttons, so these lines are what makes them
        // work; they must come after the panel is created.
        playButton.OnClick += panel.OnPlayGame;
        backButton.OnClick += panel.OnBackSelectionButton;
        animator = ClassicAnimators.Panel();
        var layer = UiKit.Layer("Selection", heading, deckPoints, deck, mineLabel, theirsLabel, mine, theirs, swap, swapWords,
                stripHolder, play, back)
            .With(animator, panel);
        layer.AnchoredPosition = ClassicAnimators.OffScreen;
        return layer;
    }
}
