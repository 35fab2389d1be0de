using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>
/// Says how many coins are missing and points to the store's coins; for a card it also offers the package that
/// best covers the shortfall, to take right there. The bars step aside while it shows.
/// </summary>
public sealed class NotEnoughMoneyManager : Panel
{
    /// <summary>The square the recommended package's copy is scaled into: the store's box height, so it shows as large as there.</summary>
    public const float RecommendedSide = 420;

    private const float WebSeconds = 1.7f;
    private const float WebFadeSeconds = 8;

    public required Button exitButton { get; init; }
    public required Button exitBG { get; init; }
    public required Button goToShop { get; init; }
    public required Node ButtonParent { get; init; }

    /// <summary>The missing amount, beside its coin icon.</summary>
    public required Label coinNumText { get; init; }

    /// <summary>Holds the copy of the recommended package; its parent is the recommendation area.</summary>
    public required Node RecPackageHolder { get; init; }

    /// <summary>Where the web effect plays, its template (a picture), and its two pictures.</summary>
    public Node? InstanPos { get; init; }

    public Node? PrfbEffect { get; init; }
    public Sprite? SpriteWeb { get; init; }
    public Sprite? SpriteSpider { get; init; }

    public static NotEnoughMoneyManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<NotEnoughMoneyManager>();

    private Node RecommendationArea => RecPackageHolder.Parent ?? RecPackageHolder;

    public override void Init() => App.Singletons.Set(this);

    /// <summary>The amount missing; for a card, with the package that covers it when there is one.</summary>
    public void SetAmount(int amount, bool isBuyingCard)
    {
        var recommended = isBuyingCard && DoPackage(amount);
        RecommendationArea.SetActive(recommended);
        coinNumText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows a copy of the package box with the smallest surplus over the shortfall; false when none covers it.</summary>
    public bool DoPackage(int needed)
    {
        RecommendationArea.SetActive(true);
        if (RecPackageHolder.Children.Count > 0)
            RecPackageHolder.Child(0).Destroy();
        if (MenuHooks.Of(App).RecommendPackage?.Invoke(needed) is not { } box)
        {
            RecommendationArea.SetActive(false);
            return false;
        }

        box.SetParent(RecPackageHolder, keepWorldPosition: false);
        box.AnchorMin = box.AnchorMax = new Vector2(0.5f);
        // The copy keeps its own layout and is scaled to the square, so its figures stay inside it.
        var side = Math.Max(box.Size.X, box.Size.Y);
        box.LocalScale = side > 0 ? new Vector3(RecommendedSide / side, RecommendedSide / side, 1) : Vector3.One;
        box.AnchoredPosition = Vector2.Zero;
        // Chosen here, the package is bought as in the store; this panel goes, so the coins' thanks are not under it.
        if (box.GetComponent<Button>() is { } buy)
            buy.OnClick += Close;
        return true;
    }

    public void SetButtonText(string txt) => coinNumText.Text = txt;

    /// <summary>Leaves the panel without buttons.</summary>
    public void DisableOnClick() => ButtonParent.SetActive(false);

    /// <summary>A spider lowering itself on its thread, fading away; for the scene to play when it likes.</summary>
    public void PlayWebEffect()
    {
        if (InstanPos is null || PrfbEffect is null)
            return;
        var spider = Copy(SpriteSpider);
        var web = Copy(SpriteWeb);
        web.Node.MoveLocalTo(new Vector3(0, -200, 0), WebSeconds);
        spider.Node.MoveLocalTo(new Vector3(-50, -200, 0), WebSeconds);
        spider.FadeTo(0, WebFadeSeconds);
        web.FadeTo(0, WebFadeSeconds).OnComplete(() =>
        {
            web.Node.Destroy();
            spider.Node.Destroy();
        });
    }

    protected override void OnOpenStarted()
    {
        Node.SetActive(true);
        ButtonParent.SetActive(true);
        MainMenuManager.Instance?.ToggleFooter(-1);
        MainMenuManager.Instance?.ToggleHeader(-1);
    }

    protected override void OnOpenFinished()
    {
        exitBG.OnClick -= Close;
        exitButton.OnClick -= Close;
        goToShop.OnClick -= GoToShop;
        exitBG.OnClick += Close;
        exitButton.OnClick += Close;
        goToShop.OnClick += GoToShop;
    }

    protected override void OnCloseStarted() { }

    protected override void OnCloseFinished()
    {
        Node.SetActive(false);
        MainMenuManager.Instance?.ToggleFooter(1);
        MainMenuManager.Instance?.ToggleHeader(1);
    }

    private void GoToShop()
    {
        StoreShortcuts.Coins();
        Close();
    }

    private Image Copy(Sprite? sprite)
    {
        var copy = PrfbEffect!.Clone(InstanPos);
        copy.LocalPosition = Vector3.Zero;
        var image = copy.GetComponent<Image>() ?? copy.Add(new Image());
        image.Sprite = sprite;
        return image;
    }
}
