using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Match;

/// <summary>
/// The cards the match screen makes copies of: the hand's tiles and the bot's, the flying card of the deal, and
/// the card views of an online match's two decks. None of them is in the scene itself.
/// </summary>
public static class MatchTemplates
{
    /// <summary>The gold halo round a chosen tile reaches this far past the card.</summary>
    private const float GlowReach = 26;

    /// <summary>A tile of the player's hand: its back, its halo and its picture, which a long press enlarges.</summary>
    public static Node PlayerTile() => Tile("HandCard", MatchLayout.HandCard, faceDown: false);

    /// <summary>A face-down tile of the bot's hand.</summary>
    public static Node BotTile() => Tile("BotCard", MatchLayout.BotCard, faceDown: true);

    /// <summary>The card that flies in as the hand is dealt, a card back until given the card's picture.</summary>
    public static Node FakeCard() =>
        new Node("FlyingCard").Sized(MatchLayout.HandCard)
            .With(new Image { Sprite = UiKit.Art(UiKit.CardBack), PreserveAspect = true, RaycastTarget = false })
            .With(Theme.CardShadow());

    /// <summary>
    /// A card of an online hand: its first child the back, its picture the button's own. It is made at the size the
    /// deal gives it, so that its long press, which springs back to the size it was made at, leaves it as large as
    /// its neighbours.
    /// </summary>
    public static Node PlayerCardView()
    {
        var view = CardViewOf("HandCardView", MatchLayout.HandCard);
        view.LocalScale = new Vector3(ViewPlayerSide.DealtScale);
        return view;
    }

    public static Node OpponentCardView() => CardViewOf("OpponentCardView", MatchLayout.BotCard);

    private static Node Tile(string name, Vector2 size, bool faceDown)
    {
        var back = UiKit.Art(UiKit.CardBack);
        var cover = new Node("Back").Stretch().With(new Image { Sprite = back, PreserveAspect = true, RaycastTarget = false });
        cover.SetActive(faceDown);
        var glow = new Image { Sprite = UiKit.Art("effects/halo"), RaycastTarget = false };
        var picture = new Image { Sprite = back, PreserveAspect = true, RaycastTarget = !faceDown };
        var face = new Node("Picture").Stretch().With(picture).With(Theme.CardShadow());
        if (!faceDown)
            face.Add(new HoldObjectEvent());
        // A tile that may not be tapped keeps its colours: the hand's turn shows in the banner and the clock.
        var button = new Button { PressDepth = 0, DisabledSprite = back };
        var tile = new CardItem
        {
            SelectGlow = glow,
            cardImage = picture,
            backCard = cover,
            BackCard = back,
            btnSelect = button,
        };
        button.OnClick += tile.OnCardClick;
        var made = new Node(name).Sized(size).With(button, tile)
            .With(cover, new Node("Glow").Stretch(-GlowReach, -GlowReach, -GlowReach, -GlowReach).With(glow), face);
        glow.Enabled = false;
        picture.Enabled = !faceDown;
        return made;
    }

    private static Node CardViewOf(string name, Vector2 size)
    {
        var back = UiKit.Art(UiKit.CardBack);
        var picture = new Image { Sprite = back, PreserveAspect = true };
        var coverImage = new Image { Sprite = back, PreserveAspect = true, RaycastTarget = false };
        var cover = new Node("Back").Stretch().With(coverImage);
        cover.SetActive(false);
        // The button's off picture is the back's own look, so a card that may not be tapped keeps its colours.
        var button = new Button { PressDepth = 0, Target = coverImage, DisabledSprite = back.Copy() };
        return new Node(name).Sized(size)
            .With(button, picture, new CardView(), new HoldObjectEvent())
            .With(cover);
    }
}
