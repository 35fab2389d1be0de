/*
 * Takes one card from Repaint to the player's exit. Prepare stores the reveal's flags,
 * RevealWhenLoaded waits for the picture and a short delay, and ShowNewCard flips the card and
 * binds the exits once the face is in view. Later steps branch on gotoTestMatch: when it is set,
 * the exits stay unbound and goTestMatch is the way out, through StartTestMatch. Otherwise the
 * exits lead to OnRevealClosed, which decides what follows the close. Init has to run first, as it
 * registers the panel behind Instance and sets up InspectCard.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Store.Reveal;

/// <summary>
/// Shows a card that has just become the player's: it arrives face down, flips, spins and can then be turned by
/// dragging. It also runs the tutorial's test-match reveal and the onboarding's gift reveal.
/// </summary>
public sealed partial class CardPurchasedPanel : Panel, IRevealPanel, ICardRevealPanel
{
    /// <summary>
    /// Wait between the loaded picture and the flip; a failed load skips it.
    /// </summary>
    public const int ShowDelayMs = 500;

    public required Button exitButton { get; init; }
    public required Button exitBG { get; init; }

    /// <summary>The card's face, on the card that turns.</summary>
    public required Image cardImage { get; init; }

    /// <summary>Holds the picture shown while the card is on its way.</summary>
    public required Image cardDefaultImageHolder { get; init; }

    public required ParticleSystem flair { get; init; }
    public required Node ball { get; init; }
    public required Node firstTimerText { get; init; }
    public required Node congrats { get; init; }
    public required Button goTestMatch { get; init; }
    public required RotateWithTouch InspectCard { get; init; }

    /// <summary>Loops while the panel is open.</summary>
    public required ParticleSystem Par { get; init; }

    public required ThreeCardsManager threeCardsManager { get; init; }
    public ApiControllerScriptable? apiControllerScriptable { get; init; }

    public bool gotoTestMatch { get; private set; }

    /// <summary>The current reveal is an onboarding reveal.</summary>
    public bool boel { get; private set; }

    /// <summary>
    /// Each Repaint sets one of cardModelItem and cardItem and clears the other, so the previous
    /// reveal's card never stands beside the new one.
    /// </summary>
    public CardModel? cardModelItem { get; private set; }
    public Card? cardItem { get; private set; }
    public Sprite? ThreeCardsTop { get; private set; }
    public Sprite? ThreeCardsRight { get; private set; }
    public Sprite? ThreeCardsLeft { get; private set; }

    /// <summary>The next close also shows the three owned cards side by side.</summary>
    public bool ShowThreeCards { get; set; }

    public ProfileApi? profileApi { get; private set; }
    public bool Initialized { get; private set; }

    public static CardPurchasedPanel? Instance => Engine.App.CurrentOrNull?.Singletons.Get<CardPurchasedPanel>();

    public override void Init()
    {
        Initializer();
        App.Singletons.Set(this);
        // gotoTestMatch is still false here, so this turns off all three buttons.
        ButtonInteraction(false);
        InspectCard.Init();
    }

    public void Repaint(CardModel card, bool HasTestMatch, bool isBool)
    {
        cardModelItem = card;
        cardItem = null;
        Prepare(HasTestMatch, isBool);
        RevealWhenLoaded(card.GetCardImages).Forget();
    }

    public void Repaint(Card card, bool HasTestMatch, bool isBool)
    {
        cardItem = card;
        cardModelItem = null;
        Prepare(HasTestMatch, isBool);
        RevealWhenLoaded(card.CardImage).Forget();
    }

    /// <summary>The goTestMatch button and, outside the test match, both exits follow.</summary>
    public void ButtonInteraction(bool value)
    {
        goTestMatch.Interactable = value;
        if (gotoTestMatch)
            return;
        exitBG.Interactable = value;
        exitButton.Interactable = value;
    }

    /// <summary>
    /// Unlike ButtonInteraction, turns the exits on in a test-match reveal too; RevealWhenLoaded
    /// uses it when no picture came.
    /// </summary>
    public void AllowPlayerToClose()
    {
        goTestMatch.Interactable = true;
        exitBG.Interactable = true;
        exitButton.Interactable = true;
    }

    /// <summary>Starts the flip and the reveal with the card's picture; the exits close from now on.</summary>
    public void ShowNewCard(Sprite image)
    {
        HideFreeCoinOffer();
        ButtonInteraction(true);
        if (gotoTestMatch)
            TapPlace.Log("The card reveal's training", goTestMatch.Node);
        flair.Play();
        // Finishes tweens still running on the card, so they cannot compete with the flip for the
        // same node's rotation.
        cardImage.Node.KillTweens(complete: true);
        GetComponent<CardPurchasedJuicyAnimation>()?.Int();
        // The face replaces the back at 90 degrees, when the card is edge-on and the swap cannot
        // be seen, then the card turns back to 0. The end of that second step binds the exits, so
        // they get their handler only with the face showing.
        cardImage.Node.Sequence()
            .Append(cardImage.Node.RotateTo(new System.Numerics.Vector3(0, 90, 0), 0).OnComplete(() => cardImage.Sprite = image))
            .Append(cardImage.Node.RotateTo(System.Numerics.Vector3.Zero, 0).OnComplete(BindExits));
    }

    public void PaintForTestMatch()
    {
        flair.Node.SetActive(false);
        ball.SetActive(true);
        firstTimerText.SetActive(true);
        congrats.SetActive(false);
        UnbindExits();
        exitButton.Node.SetActive(false);
        goTestMatch.Node.SetActive(true);
        // Removed before it is added, so repeated test-match reveals leave one handler and one tap
        // starts one match.
        goTestMatch.OnClick -= StartTestMatch;
        goTestMatch.OnClick += StartTestMatch;
    }

    /// <summary>
    /// Puts the panel back in its waiting state, with the buttons off, no exit handlers and the
    /// default picture in place of the last card's face.
    /// </summary>
    protected override void OnOpenStarted()
    {
        goTestMatch.Interactable = false;
        exitBG.Interactable = false;
        exitButton.Interactable = false;
        UnbindExits();
        Node.SetActive(true);
        cardImage.Sprite = cardDefaultImageHolder.Sprite;
    }

    protected override void OnOpenFinished()
    {
        Par.Looping = true;
        Par.Play();
    }

    protected override void OnCloseStarted()
    {
        App.Camera.Orthographic = true;
        Par.Looping = false;
        Par.Stop();
    }

    protected override void OnCloseFinished()
    {
        App.Camera.Orthographic = true;
        Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }

    private void Prepare(bool hasTestMatch, bool isBool)
    {
        HideFreeCoinOffer();
        boel = isBool;
        InspectCard.CantTouch();
        // Has to be set before the picture arrives, because ButtonInteraction, ShowNewCard and
        // BindExits branch on it.
        gotoTestMatch = hasTestMatch;
        if (hasTestMatch)
            PaintForTestMatch();
    }

    private async Task RevealWhenLoaded(Func<Task<Sprite>> picture)
    {
        Sprite image;
        try
        {
            image = await picture();
        }
        catch (ImageLoadException error)
        {
            // Without the face the card stays a back; the player may still leave.
            App.Log.Warning(error.Message);
            AllowPlayerToClose();
            // In a test-match reveal this binds nothing, and goTestMatch, just turned on, remains
            // the way out.
            BindExits();
            return;
        }

        await Delay(ShowDelayMs);
        ShowNewCard(image);
    }

    /// <summary>
    /// Closes directly and not through CloseReveal, so neither the gift nor the three-card view
    /// comes up on this way out.
    /// </summary>
    private void StartTestMatch()
    {
        App.Camera.Orthographic = true;
        Close();
        MainMenuManager.Instance?.StartTutorial();
    }

    private void BindExits()
    {
        if (gotoTestMatch)
            return;
        // Clearing first keeps one handler per exit; with two, a single tap would run CloseReveal
        // twice.
        UnbindExits();
        exitBG.OnClick += OnRevealClosed;
        exitButton.OnClick += OnRevealClosed;
    }

    private void UnbindExits()
    {
        exitBG.OnClick -= OnRevealClosed;
        exitButton.OnClick -= OnRevealClosed;
    }

    private static void HideFreeCoinOffer() => MainMenuManager.Instance?.GetCoinPanel.SetActive(false);
}
