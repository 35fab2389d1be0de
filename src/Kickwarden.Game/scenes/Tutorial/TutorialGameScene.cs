/*
 * Sets up a match screen on which a tutorial script, not a match controller, moves cards, ball and
 * values. Build takes the screen from GameScene.BuildStage, lays named places over it, then gives
 * the runner its steps, direct references and tagged nodes. The names tie this together: Places
 * creates the nodes, and Build and References find them again by the same strings, so a rename has
 * to be made in both. Places must therefore run before the references and tags are made.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Scenes.Match;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>
/// The staged tutorial match: the real match screen with no controller, the places the script moves cards to,
/// and a runner that starts by itself on the staged steps 5 to 11.
/// </summary>
public static partial class TutorialGameScene
{
    /// <summary>
    /// Matches the five placeholders that fill positions 0 to 4 of the steps layer, which put Step5
    /// at position 5. LastStep is the position of the last of its twelve children, so a change in
    /// the list moves these bounds.
    /// </summary>
    public const int FirstStep = 5;
    public const int LastStep = 11;

    private static readonly Vector2 PlayedCard = MatchLayout.PlayedCard;
    /// <summary>
    /// Scales both sides alike, so the card keeps its proportions: 100 by 150 would become 120 by
    /// 180. The hand card's template and its slot share this size.
    /// </summary>
    private static readonly Vector2 HandCard = MatchLayout.HandCard * 1.2f;

    public static void Build(Scene scene)
    {
        var (parts, result, root) = GameScene.BuildStage(scene);
        // The popup's veil would dim the staged hand; the steps dim what needs dimming.
        var popup = result.Node.Parent!;
        // The result panel is a child of this popup and can't show under an inactive parent, so
        // the popup stays on throughout.
        popup.SetActive(true);
        if (popup.GetComponent<Image>() is { } veil)
        {
            // Transparency alone ends the dimming but not the touches: an invisible image can
            // still catch presses meant for the hand below, hence the raycast switch as well.
            veil.Color = SKColors.Transparent;
            veil.RaycastTarget = false;
        }

        // The two templates go to the holder only and are not added to the scene here. The
        // holder's Instance must be set by now, as it is read without a check.
        UIPrefabHolder.Instance.TutorialCardStep4 = Card("TutorialHandCard", HandCard);
        UIPrefabHolder.Instance.TutorialCardStep5 = Card("TutorialPlayedCard", PlayedCard);
        var places = Places(parts, out var handCard);
        root.Add(places);
        foreach (var _ in Enumerable.Range(0, 3))
            parts.OpponentDeck.Add(UiKit.Picture(UiKit.CardBack).Named("Back").Sized(MatchLayout.BotCard));
        // The staged hand has no turns to announce.
        parts.Banner.SetActive(false);
        parts.BannerBadge.SetActive(false);
        var abilities = new Node("AbilityParent").Stretch();
        parts.AbilityRow.Add(abilities);
        foreach (var button in parts.AbilityButtons)
            button.Node.SetParent(abilities);

        var references = References(result, places);
        // Step5 aims at the hand slot's first child, so its window stays empty until a card is put
        // there. Steps without a target keep a press area over the whole screen, and their
        // guideSide is multiplied by Spotlight's 470: -1.3 puts the guide at -611, -1.6 at -752,
        // both below the middle.
        var steps = Steps(parts, handCard, result);
        var runner = new TutorialManager
        {
            MainCanvas = root,
            stepParent = steps,
            selfStart = true,
            startStep = FirstStep,
            endStep = LastStep,
        };
        // The tag strings are lookup keys and must stay as the script spells them. AbilityParent
        // is the wrapper the ability buttons were moved under, and Step6CardParent is the
        // opponent's deck with the three card backs added above.
        scene.Add(TutorialLook.RunnerLayer(steps)
            .With(references, new TagSet
            {
                Entries =
                [
                    ("AVATAR", parts.PlayerAvatar.Node),
                    ("NAME", parts.PlayerName.Node),
                    ("Go", parts.Go.Node),
                    ("Step5CardParent", handCard),
                    ("PlayerDropCardPosition", places.Find("PlayerDrop")!),
                    ("AbilityParent", abilities),
                    ("Ball", parts.Ball),
                    ("Step6CardParent", parts.OpponentDeck),
                    ("OpponentDropCardPosition", places.Find("OpponentDrop")!),
                    ("GroundMiddle", places.Find("GroundMiddle")!),
                    ("GroundOut", places.Find("GroundOut")!),
                    ("PlayerRound", parts.PlayerRound.Node),
                ],
            }, runner));
    }

    /// <summary>A card template: the picture on its root, framed, with a shadow.</summary>
    private static Node Card(string name, Vector2 size) =>
        new Node(name).Sized(size).With(new Image { Sprite = UiKit.Art(UiKit.CardBack), PreserveAspect = true })
            .With(Theme.CardShadow());

    /// <summary>Where the script puts cards and boxes, over the screen's own places.</summary>
    private static Node Places(MatchParts parts, out Node handCard)
    {
        handCard = new Node("Step5CardParent").Sized(HandCard).Anchored(0, MatchLayout.HandY);
        // GroundOut takes its x from PlayerWin but keeps GroundMiddle's height, so the two lie on
        // one level. Each draw place likewise shares the height of its side's drop place, 300 to
        // the right for the player and 300 to the left for the opponent.
        return UiKit.Layer("Stage",
            handCard,
            At("PlayerDrop", MatchLayout.ShowCase),
            At("OpponentDrop", MatchLayout.PlaySlot),
            At("GroundMiddle", new Vector2(0, MatchLayout.CentreY)),
            At("GroundOut", new Vector2(MatchLayout.PlayerWin.X, MatchLayout.CentreY)),
            At("PlayerDrawPlace", new Vector2(300, MatchLayout.ShowCase.Y)),
            At("OpponentDrawPlace", new Vector2(-300, MatchLayout.PlaySlot.Y)),
            At("PlayerFinalPlace", MatchLayout.GreenDraw),
            At("OpponentFinalPlace", MatchLayout.YellowDraw),
            At("AbilityHide", new Vector2(0, -1400)),
            ValueBox("PlayerValue", "kit/button-green", new Vector2(0, -300)),
            ValueBox("OpponentValue", "kit/button-red", new Vector2(0, 700)));
    }

    private static Node At(string name, Vector2 place) => new Node(name).Sized(PlayedCard).Anchored(place.X, place.Y);

    /// <summary>A played card's value: a coloured pill, its number as the second child.</summary>
    private static Node ValueBox(string name, string art, Vector2 place) =>
        new Node(name).Sized(MatchLayout.ScoreBox).Anchored(place.X, place.Y)
            .With(new Node("Back").Stretch().With(UiKit.Sliced(art)),
                UiKit.Number("0", 64).Named("Value").Stretch(10, 0, 10, 12))
            .Hidden();

    /// <summary>
    /// Looks the places up once, while the scene is built. The null-forgiving marks only quiet the
    /// compiler: a misspelt name would surface later, when the script uses the field.
    /// </summary>
    private static TutorialReferences References(Kickwarden.Game.Match.GamePlay.View.ResultPanel result, Node places) => new()
    {
        resultPanel = result,
        PEL = places.Find("PlayerValue")!,
        EN = places.Find("OpponentValue")!,
        PELDrawPos = places.Find("PlayerDrawPlace")!,
        ENDrawPos = places.Find("OpponentDrawPlace")!,
        PELFinalPos = places.Find("PlayerFinalPlace")!,
        ENFinalPos = places.Find("OpponentFinalPlace")!,
        AbilityHidePos = places.Find("AbilityHide")!,
    };

    /// <summary>Five places of the menu's steps, then the staged hand's seven; the last press is on the result's way back.</summary>
    private static Node Steps(MatchParts parts, Node handCard, Kickwarden.Game.Match.GamePlay.View.ResultPanel result) =>
        UiKit.Layer("Steps",
        TutorialLook.Placeholder(0), TutorialLook.Placeholder(1), TutorialLook.Placeholder(2),
        TutorialLook.Placeholder(3), TutorialLook.Placeholder(4),
        TutorialLook.Step("Step5", "کارتت را بزن تا به زمین برود.", () => handCard.Children.FirstOrDefault(), pointer: PointerSide.Right),
        TutorialLook.Step("Step6", "قدرت انتخاب شد. حالا شوت کن!", () => parts.Go.Node),
        TutorialLook.Step("Step7", "کارت حریف آمد. عدد بزرگ‌تر می‌برد!", null, dims: false, guideSide: -1.3f),
        TutorialLook.Step("Step8", "کارتت قوی‌تر بود؛ این دست را بردی!", null, "mascot/cheer", dims: false, guideSide: -1.3f),
        TutorialLook.Step("Step9", "آفرین! اولین بردت را گرفتی.", null, "mascot/cheer", dims: false, guideSide: -1.6f),
        TutorialLook.Step("Step10", "بزن تا به منو برگردیم.", () => result.btnCancel.Node, "mascot/wave", guideSide: -1.6f),
        TutorialLook.Step("Step11", "برگردیم به منو!", null, "mascot/cheer", dims: false, guideSide: -1.6f));
}
