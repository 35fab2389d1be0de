/*
 * Plays a match from fixed moves: each step has an opening hook, which Run starts before the step
 * shows, and an action for its press. Method names run one behind the step index, so Step4OnOpen
 * and Step4 serve step 5. Later steps find earlier cards through scene tags such as PlayerCard and
 * OpponentCard, so the order matters. Closing curStep lets Run go on; the last step loads the menu
 * scene instead.
 */
using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>
/// The staged match: one scripted hand on the real match screen, the lent card against the player's second own
/// card, Overall chosen, a round won and a won result. No opponent logic, and nothing reaches the server.
/// </summary>
public sealed partial class TutorialManager
{
    private const float AbilityHideSeconds = 0.25f;
    private const float BoxSeconds = 0.3f;
    /// <summary>
    /// Shorter than the one-second wait in Step7OnOpen, so the cards meet and rest about half a
    /// second before they leave.
    /// </summary>
    private const float MeetSeconds = 0.5f;

    /// <summary>How long the farewell step is seen before the menu comes.</summary>
    public const int FarewellMs = 1200;

    /// <summary>
    /// Index 0 is the lent card, inserted there by GiveStarterCard, and index 2 plays the opponent;
    /// the two own cards CanRun asks for make that index valid.
    /// </summary>
    private static List<Card> Owned => DataHolder.Instance.PurchasedCards;
    private static TutorialReferences References =>
        TutorialReferences.Instance ?? throw new InvalidOperationException("The staged match has no references.");

    private async Task Step4OnOpen()
    {
        var profile = DataHolder.Instance.GameData.GetPlayerProfileData()
                      ?? throw new InvalidOperationException("No profile is stored.");
        Tag.GetObject<Image>("AVATAR")!.Sprite = await profile.GetAvatarImages();
        Tag.GetObject<Label>("NAME")!.Text = profile.tblProfile_ProfileName ?? "";
        Tag.GetObject("Go").SetActive(false);
        var parent = Tag.GetObject("Step5CardParent");
        // Step5OnOpen destroys this parent by the tag added here; PlayerDropCardPosition, where
        // Step4 puts the card that fights, is a different tag.
        Tag.AddTag("PlayerDropCardPos", parent);
        await NewCard(UIPrefabHolder.Instance.TutorialCardStep4, parent, Owned[0]);
        var arena = tutorialPlanet ?? throw new InvalidOperationException("No arena has the tutorial's id.");
        await arena.LoadMatchPictures();
        SetArenaImages.Instance?.SetImages(TutorialArenaId);
    }

    private async Task Step4()
    {
        var card = await NewCard(UIPrefabHolder.Instance.TutorialCardStep5, Tag.GetObject("PlayerDropCardPosition"), Owned[0]);
        Tag.AddTag("PlayerCard", card);
        curStep!.Close(0);
    }

    private Task Step5OnOpen()
    {
        Tag.GetObject("PlayerDropCardPos").Destroy();
        var abilities = Tag.GetObject("AbilityParent");
        Tag.AddTag("AbilitiesParent", abilities);
        // Children 0 to 2 leave now; child 3 stays until Step6OnOpen, which reaches it through the
        // AbilitiesParent tag.
        for (var i = 0; i < 3; i++)
            HideAbility(abilities.Child(i));
        Tag.GetObject("Ball").SetActive(false);
        Tag.GetObject<GoButtonAnimation>("Go")!.Show(AbilityType.Overall);
        return Task.CompletedTask;
    }

    private async Task Step5()
    {
        var step = curStep!;
        if (step.isDone)
            return;
        // Set before the first await: the step stays open through the delay and the picture load,
        // and a second press would deal another opponent card.
        step.isDone = true;
        var references = References;
        ShowValue(references.PEL, Owned[0]);
        await Delay(250);
        // Looping over a copy keeps the loop independent of changes to the child list.
        foreach (var child in Tag.GetObject("Step6CardParent").Children.ToArray())
            child.Destroy();
        var opponent = await NewCard(UIPrefabHolder.Instance.TutorialCardStep5, Tag.GetObject("OpponentDropCardPosition"), Owned[2]);
        ShowValue(references.EN, Owned[2]);
        references.PEL.MoveTo(references.PELDrawPos.Position, BoxSeconds);
        references.EN.MoveTo(references.ENDrawPos.Position, BoxSeconds);
        Tag.GetObject<GoButtonAnimation>("Go")!.Done(true);
        step.Close(0);
        Tag.AddTag("OpponentCard", opponent);
    }

    /// <summary>
    /// Needs no press: Run awaits this hook, finds the step closed and moves on. If the hook
    /// throws, Run gives up the tutorial.
    /// </summary>
    private async Task Step6OnOpen()
    {
        HideAbility(Tag.GetObject("AbilitiesParent").Child(3));
        await Delay(2000);
        var references = References;
        references.PEL.MoveTo(references.PELFinalPos.Position, BoxSeconds);
        references.EN.MoveTo(references.ENFinalPos.Position, BoxSeconds);
        curStep!.Close(0);
    }

    private async Task Step7OnOpen()
    {
        Tag.GetObject<GoButtonAnimation>("Go")!.Done(true);
        var middle = Tag.GetObject("GroundMiddle").Position;
        Tag.GetObject("PlayerCard").MoveTo(middle, MeetSeconds);
        Tag.GetObject("OpponentCard").MoveTo(middle, MeetSeconds);
        await Delay(1000);
        var away = Tag.GetObject("GroundOut").Position;
        Tag.GetObject("OpponentCard").MoveTo(away, MeetSeconds);
        Tag.GetObject("PlayerCard").MoveTo(away, MeetSeconds);
        Tag.GetObject<Label>("PlayerRound")!.Text = "1";
        // The cards are gone after half a second, which leaves the new score about 1.5 seconds on
        // view.
        await Delay(2000);
        curStep!.Close(0);
    }

    private async Task Step8OnOpen()
    {
        var result = References.resultPanel;
        result.ShowResult(Result.Win);
        result.TutorialWin();
        // The reveal's button is out of reach in the staged match, so the won badge and the tutorial's own
        // numbers come by themselves.
        result.ShowResCor().Forget();
        await Delay(1000);
        curStep!.Close(0);
    }

    /// <summary>
    /// Run attaches the press action only after this hook ends, so a press during the half second
    /// does not reach Step9.
    /// </summary>
    private Task Step9OnOpen() => Delay(500);

    private Task Step9()
    {
        curStep!.Close(0);
        return Task.CompletedTask;
    }

    /// <summary>
    /// If this hook throws, for instance while loading the menu, GiveUp calls Skip, which deletes
    /// the OpeningFromTutorial key set here.
    /// </summary>
    private async Task Step10OnOpen()
    {
        App.Preferences.SetInt(MenuPrefs.OpeningFromTutorial, 1);
        App.Preferences.Save();
        // A sound error that escaped would count as a failed opening and give up the tutorial at
        // its last step.
        try
        {
            SoundManager.instance?.UnMuteLis();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Info("");
        }

        // The step shows only once its opening delay is over; the menu waits until its words have been read.
        await Delay(HookedOpenDelayMs + FarewellMs);
        await App.Scenes.LoadAsync(DataAndSettings.Instance.MainMenuSceneName);
    }

    /// <summary>
    /// The opening hooks carry these steps, but stepActions is looked up by step index, so the
    /// empty entries keep Step9 at index 10.
    /// </summary>
    private Task Step6() => Task.CompletedTask;
    private Task Step7() => Task.CompletedTask;
    private Task Step8() => Task.CompletedTask;
    private Task Step10() => Task.CompletedTask;

    private void HideAbility(Node button)
    {
        // Only the height comes from the marker; the button keeps its own horizontal place.
        var hide = References.AbilityHidePos.Position;
        button.MoveTo(button.Position with { Y = hide.Y }, AbilityHideSeconds);
    }

    private static void ShowValue(Node box, Card card)
    {
        box.SetActive(true);
        box.Child(1).GetComponent<Label>()!.Text = card.overallValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A card from a template inside <paramref name="parent"/>, its root image showing the card's picture.</summary>
    private static async Task<Node> NewCard(Node? template, Node parent, Card card)
    {
        var node = (template ?? throw new InvalidOperationException("The tutorial's card template is not set.")).Clone(parent);
        node.SetActive(true);
        // Callers tag or move the card only after this await, when its picture is set.
        node.GetComponent<Image>()!.Sprite = await card.CardImage();
        return node;
    }
}
