/*
 * Rebuilds the avatar chooser at Start as five tiles: three with pictures from the shop avatars,
 * then two placeholders. Pictures are matched to tiles by position, so their order in the list
 * decides what is shown.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>Fills the avatar chooser with three shop avatars and two placeholders.</summary>
public sealed class FeedProfileChanger : Component
{
    private const int Tiles = 5;
    private const int Avatars = 3;

    public required Node AvaParent { get; init; }
    public required ScrollView AvaScrollRect { get; init; }
    public required Node AvaStoreItem { get; init; }
    public required Node TwoFakeAvatars { get; init; }
    public required LocalAvatars avatars { get; init; }

    protected override void Start() => CreateAvatars();

    /// <summary>With fewer than three pictures the chooser stops at the first one missing; the tiles made stay.</summary>
    public void CreateAvatars()
    {
        // The copy keeps the loop valid while children are being destroyed.
        foreach (var child in AvaParent.Children.ToArray())
            child.Destroy();
        var pictures = avatars.Shop();
        for (var i = 0; i < Tiles; i++)
        {
            if (i < Avatars)
            {
                // Leaving the loop here also skips the placeholders: two pictures give two tiles
                // in all, not four.
                if (i >= pictures.Count)
                {
                    App.Log.Warning($"The avatar chooser has only {pictures.Count} pictures.");
                    break;
                }

                var node = AvaStoreItem.Clone(AvaParent);
                node.SetActive(true);
                // The picture sits three levels down, along first children, so the template must
                // keep that nesting; without an Image there, the tile stays with its own look.
                if (node.Child(0).Child(0).Child(0).GetComponent<Image>() is { } image)
                    image.Sprite = pictures[i];
                if (node.GetComponent<StoreItem>() is { } tile)
                    tile.OnClick += DataOnOnClick;
            }
            else
            {
                TwoFakeAvatars.Clone(AvaParent).SetActive(true);
            }
        }

        AvaScrollRect.VerticalNormalizedPosition = 1;
    }

    /// <summary>Does nothing.</summary>
    public void DataOnOnClick(int index) { }
}
