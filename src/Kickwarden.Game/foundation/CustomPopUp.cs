/*
 * Builds a popup through chained calls: text, buttons and the close permission are set on the one
 * registered instance, each call returning it. Init must run first, since it registers the
 * instance and empties the button parent. When opening finishes, the background and exit button
 * start closing the popup, unless permission was removed. When closing finishes, the buttons are
 * destroyed and the permission returns, so nothing carries over to the next showing.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation;

/// <summary>
/// A message panel whose buttons are added for each showing: they live until the next close, and the next caller
/// adds its own.
/// </summary>
public sealed class CustomPopUp : Panel
{
    public enum ButtonType
    {
        Green = 0,
        Blue = 1,
    }

    public static CustomPopUp? Instance => App.CurrentOrNull?.Singletons.Get<CustomPopUp>();

    public required Label popupText { get; init; }
    public required Node buttonsParent { get; init; }
    public required Button exitBG { get; init; }
    public required Button exitBtn { get; init; }
    public List<Button> buttons { get; private set; } = [];
    public bool canClose { get; private set; } = true;

    public CustomPopUp SetText(string t)
    {
        popupText.Text = t;
        return this;
    }

    /// <summary>Adds a button that runs the action, and then closes the popup when asked.</summary>
    public CustomPopUp AddButton(string text, ButtonType type, Action OnClickAction, bool AddCloseToOnClick)
    {
        Node? template = type switch
        {
            ButtonType.Green => UIPrefabHolder.Instance.CustomGreenBtn,
            ButtonType.Blue => UIPrefabHolder.Instance.CustomBlueBtn,
            _ => null,
        };
        // An unknown type and an unset template both end here: the error is logged, no button is
        // added, and the chain goes on.
        if (template is null)
        {
            App.Log.Error("Type not found");
            return this;
        }

        var copy = template.Clone(buttonsParent);
        var button = copy.GetComponent<Button>()
                     ?? throw new InvalidOperationException("A popup button template needs a button.");
        button.OnClick += OnClickAction;
        // Subscribed after the action, so the action runs before closing begins.
        if (AddCloseToOnClick)
            button.OnClick += Close;
        if (copy.GetComponentInChildren<Label>(includeInactive: true) is { } label)
            label.Text = text;
        buttons.Add(button);
        return this;
    }

    /// <summary>Keeps the popup up until code closes it.</summary>
    public CustomPopUp RemoveClosePermission()
    {
        // The flag covers a popup still opening; the detaching below covers one already open.
        canClose = false;
        StopClosingOnTap();
        return this;
    }

    public override void Init()
    {
        App.Singletons.Set(this);
        buttons = [];
        ClearButtons();
    }

    protected override void OnOpenStarted() => Node.SetActive(true);

    protected override void OnOpenFinished()
    {
        if (!canClose)
            return;
        // Detaching first keeps a single Close handler on each, even if opening finishes twice
        // without a close.
        StopClosingOnTap();
        exitBG.OnClick += Close;
        exitBtn.OnClick += Close;
    }

    /// <summary>
    /// Detached as closing starts, so further taps during it do not call Close again.
    /// </summary>
    protected override void OnCloseStarted() => StopClosingOnTap();

    protected override void OnCloseFinished()
    {
        Node.SetActive(false);
        buttons.Clear();
        ClearButtons();
        // Restored here, so RemoveClosePermission lasts for one showing.
        canClose = true;
    }

    private void StopClosingOnTap()
    {
        exitBG.OnClick -= Close;
        exitBtn.OnClick -= Close;
    }

    private void ClearButtons()
    {
        // Loops over a snapshot, so destroying a child cannot disturb the enumeration.
        foreach (var child in buttonsParent.Children.ToArray())
            child.Destroy();
    }
}
