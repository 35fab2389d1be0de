/*
 * Plays the reveal as two chained tween sequences with a timed button lock beside them. Start
 * saves the card's resting picture, position and scale, then hides the pop-up. ShowReward starts
 * ButtonSmashingAvoider and grows the holder; its last callback calls FlipToSprite, which swaps
 * the picture in mid-turn and brings up the bubble. Either button ends in Close, which puts the
 * saved state back for the next reveal. A FirstCard of 0 selects the welcome, which leads on to
 * training.
 */
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The older new-card reveal: the mascot slides in, the card grows, turns and shows the new card with
/// particles, and the mascot's bubble congratulates. Its close opens three seconds after each reveal.
/// </summary>
public sealed partial class ShowShopReward : Component
{
    private const float SlideInSeconds = 0.5f;
    private const float GrowSeconds = 1f;
    private const float SettleSeconds = 0.1f;
    private const float PunchSize = 0.05f;
    private const float PunchSeconds = 0.2f;
    private const float SlideBackSeconds = 0.1f;
    private const float TurnSeconds = 0.2f;
    private const float LastSlideSeconds = 0.2f;
    /// <summary>
    /// Outlasts the animation: 1 + 0.1 + 0.2 s to grow, settle and punch, 0.4 s to turn and 0.2 s
    /// for the last slide make 1.9 s.
    /// </summary>
    private const double CloseLockSeconds = 3;
    private const double WelcomeStepSeconds = 0.5;
    private const float TrainingButtonY = -500;

    public required Node canvas { get; init; }
    public required Button btnBack { get; init; }
    public required Button btnGoToTraining { get; init; }
    public required Image playerImage { get; init; }
    public required ParticleSystem particleSystem { get; init; }
    public required Node characterImage { get; init; }

    /// <summary>Not used.</summary>
    public Node? happyPaper { get; init; }

    public required Node characterMessage { get; init; }
    public required Node Toopi { get; init; }

    public Sprite? tmpsprt { get; private set; }
    public Vector3 tmppos { get; private set; }
    public Vector3 tmpscale { get; private set; }

    private Label Message => characterMessage.Child(0).GetComponent<Label>()
                             ?? throw new InvalidOperationException("The speech bubble has no text.");

    /// <summary>
    /// Growth and settling act on this parent while the turn acts on the picture itself, so the two
    /// sequences tween different nodes.
    /// </summary>
    private Node Holder => playerImage.Node.Parent ?? throw new InvalidOperationException("The card picture has no holder.");

    protected override void Start()
    {
        btnGoToTraining.Interactable = false;
        Message.Text = ClassicTexts.NewCard;
        tmpsprt = playerImage.Sprite;
        tmppos = Holder.Position;
        tmpscale = Holder.LocalScale;
        btnBack.OnClick += BtnBack;
        btnGoToTraining.OnClick += GoToTraining;
        // Laid out shown, so that the saved state is the resting one; hidden until the first reveal.
        canvas.SetActive(false);
        Node.SetActive(false);
    }

    /// <summary>Opens the pop-up and reveals <paramref name="sprite"/>; <paramref name="FirstCard"/> 0 is the welcome.</summary>
    public void ShowReward(Sprite sprite, int FirstCard)
    {
        btnBack.Interactable = false;
        ButtonSmashingAvoider(FirstCard).Forget();
        var character = characterImage.AnchoredPosition;
        // The sign of X does not matter: from -300 or 300 the mascot starts at 300, slides to
        // -300, backs off to 300 and, after the turn, returns to -300.
        var away = MathF.Abs(character.X);
        characterImage.AnchoredPosition = character with { X = away };
        if (FirstCard == 0)
        {
            // The welcome hides the back button, which leaves the training button as the way out.
            btnBack.Node.SetActive(false);
            Toopi.SetActive(true);
            btnGoToTraining.Node.SetActive(true);
            Message.Text = ClassicTexts.Welcome;
        }

        characterMessage.SetActive(false);
        canvas.SetActive(true);
        Node.SetActive(true);
        characterImage.MoveAnchoredTo(character with { X = -away }, SlideInSeconds);
        var holder = Holder;
        holder.Sequence()
            .Append(holder.ScaleTo(1, GrowSeconds))
            .Append(holder.MoveLocalTo(Vector3.Zero, SettleSeconds))
            .Append(Node.PunchScale(new Vector3(PunchSize), PunchSeconds, 10, 1))
            .AppendCallback(() =>
            {
                characterImage.MoveAnchoredTo(character with { X = away }, SlideBackSeconds);
                FlipToSprite(sprite, FirstCard);
            });
    }

    public void FlipToSprite(Sprite sprite, int FIRST)
    {
        var card = playerImage.Node;
        card.Sequence()
            .Append(card.RotateTo(new Vector3(0, 90, 0), TurnSeconds))
            .AppendCallback(() =>
            {
                if (FIRST != 0)
                    particleSystem.Play();
                // At 90 degrees the card is edge-on, so the swap is not seen.
                playerImage.Sprite = sprite;
            })
            .Append(card.RotateTo(Vector3.Zero, TurnSeconds))
            .AppendCallback(() =>
            {
                characterMessage.SetActive(true);
                // The 0.1 s slide back has ended during the 0.4 s turn, so this reads a settled
                // position.
                var at = characterImage.AnchoredPosition;
                characterImage.MoveAnchoredTo(at with { X = -MathF.Abs(at.X) }, LastSlideSeconds);
            });
    }

    /// <summary>Keeps the buttons shut for a moment after each reveal; the welcome then invites to training.</summary>
    public async Task ButtonSmashingAvoider(int FirstCard)
    {
        await App.Timers.Wait(CloseLockSeconds, Node);
        btnBack.Interactable = true;
        btnGoToTraining.Interactable = true;
        if (FirstCard != 0)
            return;
        // Welcome only: at about 3.5 s the card punches and the text changes, and at about 4 s the
        // training button moves into place.
        await App.Timers.Wait(WelcomeStepSeconds, Node);
        playerImage.Node.PunchScale(new Vector3(0.1f), 0.1f, 10, 1);
        Message.Text = ClassicTexts.LetsTrain;
        await App.Timers.Wait(WelcomeStepSeconds, Node);
        var button = btnGoToTraining.Node;
        button.MoveLocalTo(button.LocalPosition with { Y = TrainingButtonY }, 0.1f);
    }

    public void BtnBack()
    {
        Close();
        btnGoToTraining.Node.SetActive(false);
    }

    /// <summary>The welcome's way on: the training match with a hand of one card.</summary>
    public void GoToTraining()
    {
        // The pop-up closes and the footer hides before card selection opens; a menu part without
        // an instance is skipped.
        Close();
        MainMenuEdits.Instance?.HideFooter();
        CardSelectionPanel.Instance?.OpenCardSelectionPanel(0, 1).Forget();
    }

    private void Close()
    {
        Toopi.SetActive(false);
        // Undoes the welcome text, so that a later ordinary reveal congratulates.
        Message.Text = ClassicTexts.NewCard;
        canvas.SetActive(false);
        Node.SetActive(false);
        // Without these three resets the next reveal would begin with the last card already
        // showing at full size.
        playerImage.Sprite = tmpsprt;
        Holder.Position = tmppos;
        Holder.LocalScale = tmpscale;
        btnBack.Interactable = false;
    }
}
