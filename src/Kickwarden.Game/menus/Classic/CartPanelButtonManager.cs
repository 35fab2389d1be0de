/*
 * Switches the card page between its digital and physical tabs and sends both shop buttons to the
 * same digital card shop. A tab press runs TabMove, which swaps which button can be pressed, then
 * Light, which swaps the icons. Start only attaches the handlers, so the tabs keep their initial
 * look until one is pressed.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older card page's two tabs, digital and physical, and its shop shortcuts.</summary>
public sealed class CartPanelButtonManager : Component
{
    private const float PunchSize = 0.02f;
    private const float PunchSeconds = 0.3f;

    public required Button btnDigTab { get; init; }
    public required Button btnPhyTab { get; init; }
    public required Button btnPhyShop { get; init; }
    public required Button btnDigShop { get; init; }
    public required Node CardPhyIcon { get; init; }
    public required Node CardDigIcon { get; init; }
    public string code { get; private set; } = "";

    protected override void Start()
    {
        btnDigTab.OnClick += BtnDigTab;
        btnPhyTab.OnClick += BtnPhyTab;
        btnPhyShop.OnClick += GotoShop;
        btnDigShop.OnClick += GotoShop;
    }

    /// <summary>
    /// Without a ProfileButtonManager instance the press does nothing.
    /// </summary>
    private static void GotoShop() => ProfileButtonManager.instance?.GotoDigCardShop();

    public void BtnPhyTab()
    {
        TabMove(btnPhyTab, btnDigTab);
        Light(CardPhyIcon, CardDigIcon);
    }

    public void BtnDigTab()
    {
        TabMove(btnDigTab, btnPhyTab);
        Light(CardDigIcon, CardPhyIcon);
    }

    /// <summary>The lit icon shows its second child, the other its first.</summary>
    private static void Light(Node lit, Node other)
    {
        // Either icon may lack an Image; its children are still switched by Show.
        if (other.GetComponent<Image>() is { } otherImage)
            otherImage.Enabled = false;
        if (lit.GetComponent<Image>() is { } litImage)
            litImage.Enabled = true;
        Show(lit, second: true);
        Show(other, second: false);
    }

    private static void Show(Node icon, bool second)
    {
        // An icon with fewer than two children is left as it is, since both indexes are needed.
        if (icon.Children.Count < 2)
            return;
        icon.Child(1).SetActive(second);
        icon.Child(0).SetActive(!second);
    }

    /// <summary>The chosen tab comes to the front and stops taking presses; the other takes them again.</summary>
    public static void TabMove(Button btn1, Button tab2)
    {
        // Sibling order is changed on the tab's parent, so whatever shares that parent moves
        // forward with it; a tab without a parent moves itself.
        var front = btn1.Node.Parent ?? btn1.Node;
        front.SetAsLastSibling();
        if (btn1.GetComponent<Image>() is { } chosen)
            chosen.RaycastTarget = false;
        btn1.Interactable = false;
        front.PunchScale(new System.Numerics.Vector3(PunchSize), PunchSeconds, 10, 1);
        if (tab2.GetComponent<Image>() is { } other)
            other.RaycastTarget = true;
        // Exactly one of the two tabs stays pressable afterwards, so the page can always be
        // switched back.
        tab2.Interactable = true;
    }

    public void inputFiled(string value) => code = value;
}
