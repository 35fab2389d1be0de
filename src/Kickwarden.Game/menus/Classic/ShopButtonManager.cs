using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older store's tabs: cards, avatars and coins, and the card tab's digital and physical pages.</summary>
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

    public void CartTabOnclick() => Select(CartTab, AvatarTab, CoinTab);

    public void AvatarTabOnclick() => Select(AvatarTab, CartTab, CoinTab);

    public void CoinTabOnclick() => Select(CoinTab, CartTab, AvatarTab);

    public void DigCartTabOnclick() => Select(DigCartTab, PhyCartTab);

    public void PhyCartTabOnclick() => Select(PhyCartTab, DigCartTab);

    /// <summary>The chosen tab clicks, comes to the front and takes no more presses; the others take them again.</summary>
    private static void Select(Button chosen, params Button[] others)
    {
        if (MainCanvas.Instance?.ADCclick is { } click)
            SoundManager.instance?.PlaySoundEffect(click);
        chosen.Node.SetAsLastSibling();
        if (chosen.GetComponent<Image>() is { } image)
            image.RaycastTarget = false;
        chosen.Interactable = false;
        chosen.Node.PunchScale(new System.Numerics.Vector3(PunchSize), PunchSeconds, 10, 1);
        foreach (var other in others)
        {
            if (other.GetComponent<Image>() is { } otherImage)
                otherImage.RaycastTarget = true;
            other.Interactable = true;
        }
    }
}
