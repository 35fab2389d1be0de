using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>
/// Turns a sideways scroll view into pages, one child of its content each: a released drag settles on the nearer
/// page, the step buttons and the wheel move one page, and each snap closes the arena cards' help. Pages run
/// from the right when <see cref="RightToLeft"/> is set, as Persian reads.
/// </summary>
public sealed class SwipeScroller : Component, IScrollHandler
{
    private const float ButtonEdge = 0.01f;
    private const float SettledGap = 0.001f;

    private int laidOutPages;
    private int snapRun;

    public required ScrollView scrollRect { get; init; }
    public required Button nextButton { get; init; }
    public required Button previousButton { get; init; }

    /// <summary>Whole snaps a second.</summary>
    public float snapSpeed { get; set; } = 10;

    public bool RightToLeft { get; init; }
    public float pageWidth { get; private set; }
    public int currentPage { get; private set; }
    public bool snapping { get; private set; }

    private int Pages => scrollRect.Content.Children.Count;

    /// <summary>The reading position: 0 at the first page, 1 at the last.</summary>
    public float Position
    {
        get => RightToLeft ? 1 - scrollRect.HorizontalNormalizedPosition : scrollRect.HorizontalNormalizedPosition;
        private set => scrollRect.HorizontalNormalizedPosition = RightToLeft ? 1 - value : value;
    }

    public void UpdateContentSize()
    {
        var content = scrollRect.Content;
        content.SizeDelta = content.SizeDelta with { X = pageWidth * Pages - (content.AnchorMax.X - content.AnchorMin.X) * View.Width };
        laidOutPages = Pages;
    }

    public void NextPage()
    {
        if (currentPage < Pages - 1)
            SnapToPage(currentPage + 1);
    }

    public void PreviousPage()
    {
        if (currentPage > 0)
            SnapToPage(currentPage - 1);
    }

    public void SnapToPage(int pageIndex)
    {
        if (snapping)
            return;
        snapping = true;
        currentPage = Math.Clamp(pageIndex, 0, Math.Max(0, Pages - 1));
        SmoothScroll(++snapRun, PageMath.PositionOf(currentPage, Pages)).Forget();
    }

    /// <summary>The value-change handler: past the middle between two pages, the nearer one is snapped to.</summary>
    public void OnScroll(System.Numerics.Vector2 scrollPosition)
    {
        if (scrollRect.IsDragging || snapping || !LaidOut)
            return;
        var nearest = PageMath.Nearest(Position, Pages);
        if (nearest != currentPage)
            SnapToPage(nearest);
    }

    /// <summary>A wheel notch is one page, down or to the left for the next.</summary>
    public void OnScroll(PointerEvent pointer)
    {
        var step = pointer.ScrollDelta.Y != 0 ? -pointer.ScrollDelta.Y : pointer.ScrollDelta.X;
        if (step > 0)
            NextPage();
        else if (step < 0)
            PreviousPage();
    }

    /// <summary>Starts again from the first page, as after the row is built anew.</summary>
    public void Reset()
    {
        // A snap under way was toward a page of the row that was.
        snapRun++;
        snapping = false;
        pageWidth = View.Width;
        UpdateContentSize();
        currentPage = 0;
        Position = 0;
        SetButtons();
    }

    protected override void Start()
    {
        Reset();
        scrollRect.OnValueChanged += OnScroll;
        nextButton.OnClick += NextPage;
        previousButton.OnClick += PreviousPage;
    }

    protected override void Update()
    {
        // A drag let go between pages settles on the nearer one, even when that is where it began.
        if (scrollRect.IsDragging || snapping || !LaidOut)
            return;
        if (MathF.Abs(Position - PageMath.PositionOf(currentPage, Pages)) > SettledGap)
            SnapToPage(PageMath.Nearest(Position, Pages));
    }

    private Node View => scrollRect.Viewport ?? scrollRect.Node;

    /// <summary>Whether there are pages to settle between and the content is sized for them; a row being built is not.</summary>
    private bool LaidOut => Pages > 1 && Pages == laidOutPages;

    private async Task SmoothScroll(int run, float targetPosition)
    {
        if (HomePanelPlanetsManager.Instance is { } row)
        {
            foreach (var planet in row.Planets)
                planet.ToggleHelpPanel(false, btnpressed: false);
        }

        scrollRect.StopMovement();
        var fraction = 0f;
        var from = Position;
        while (fraction <= 1)
        {
            if (run != snapRun)
                return;
            fraction += snapSpeed * DeltaTime;
            Position = from + Math.Clamp(fraction, 0, 1) * (targetPosition - from);
            await NextFrame();
        }

        if (run != snapRun)
            return;
        Position = targetPosition;
        SetButtons();
        snapping = false;
    }

    private void SetButtons()
    {
        var position = Position;
        previousButton.Interactable = Pages > 1 && position > ButtonEdge;
        nextButton.Interactable = Pages > 1 && position < 1 - ButtonEdge;
    }
}
