using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The older store's tabs: cards, avatars and coins, and the card tab's digital and physical pages. However a tab
/// is chosen, by its tap or by a shortcut, its page is the one that shows.
/// </summary>
public sealed class ShopButtonManager : Component
{
    private const float PunchSize = 0.02f;
    private const float PunchSeconds = 0.3f;

    /// <summary>Presses pass through a main tab wherever its picture is this faint.</summary>
    private const float PassThroughAlpha = 0.4f;

    public static ShopButtonManager? instance => ClassicSingleton.Of<ShopButtonManager>();

    public required Button CartTab { get; init; }
    public required Button AvatarTab { get; init; }
    public required Button CoinTab { get; init; }
    public required Button PhyCartTab { get; init; }
    public required Button DigCartTab { get; init; }

    public required Node CartPage { get; init; }
    public required Node AvatarPage { get; init; }
    public required Node CoinPage { get; init; }
    public required Node PhyCartPage { get; init; }
    public required Node DigCartPage { get; init; }

    protected override void Awake() => App.Singletons.Set(this);

    protected override void OnDestroy() => ClassicSingleton.Release(this);

    protected override void Start()
    {
        foreach (var tab in new[] { CartTab, AvatarTab, CoinTab })
        {
            if (tab.GetComponent<Image>() is { } image)
                image.AlphaHitThreshold = PassThroughAlpha;
        }

        CartTab.OnClick += CartTabOnclick;
        AvatarTab.OnClick += AvatarTabOnclick;
        CoinTab.OnClick += CoinTabOnclick;
        PhyCartTab.OnClick += PhyCartTabOnclick;
        DigCartTab.OnClick += DigCartTabOnclick;
    }

    public void CartTabOnclick() => Select((CartTab, CartPage), (AvatarTab, AvatarPage), (CoinTab, CoinPage));

    public void AvatarTabOnclick() => Select((AvatarTab, AvatarPage), (CartTab, CartPage), (CoinTab, CoinPage));

    public void CoinTabOnclick() => Select((CoinTab, CoinPage), (CartTab, CartPage), (AvatarTab, AvatarPage));

    public void DigCartTabOnclick() => Select((DigCartTab, DigCartPage), (PhyCartTab, PhyCartPage));

    public void PhyCartTabOnclick() => Select((PhyCartTab, PhyCartPage), (DigCartTab, DigCartPage));

    /// <summary>
    /// The chosen tab clicks, comes to the front, takes no more presses and shows its page; the others take presses
    /// again and their pages hide.
    /// </summary>
    private static void Select((Button Tab, Node Page) chosen, params (Button Tab, Node Page)[] others)
    {
        if (MainCanvas.Instance?.ADCclick is { } click)
            SoundManager.instance?.PlaySoundEffect(click);
        var (tab, page) = chosen;
        page.SetActive(true);
        tab.Node.SetAsLastSibling();
        if (tab.GetComponent<Image>() is { } image)
            image.RaycastTarget = false;
        tab.Interactable = false;
        tab.Node.PunchScale(new System.Numerics.Vector3(PunchSize), PunchSeconds, 10, 1);
        foreach (var (otherTab, otherPage) in others)
        {
            otherPage.SetActive(false);
            if (otherTab.GetComponent<Image>() is { } otherImage)
                otherImage.RaycastTarget = true;
            otherTab.Interactable = true;
        }
    }
}
