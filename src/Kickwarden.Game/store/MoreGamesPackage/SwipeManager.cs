using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Store.MoreGamesPackage;

/// <summary>
/// Pages a sideways scroll view, one child of its content a page. Whenever the position passes the middle between
/// two pages, even during a drag, it snaps to the nearer one; the next and previous buttons move a page.
/// </summary>
public sealed class SwipeManager : Component
{
    public const int StartDelayMs = 500;
    private const float ButtonEdge = 0.01f;

    public required ScrollView scrollRect { get; init; }
    public required Button nextButton { get; init; }
    public required Button previousButton { get; init; }

    /// <summary>A snap's progress grows by this much a second.</summary>
    public float snapSpeed { get; set; } = 10;

    public float pageWidth { get; private set; }
    public int currentPage { get; private set; }
    public bool snapping { get; private set; }

    private int Pages => scrollRect.Content.Children.Count;

    private float Position
    {
        get => scrollRect.HorizontalNormalizedPosition;
        set => scrollRect.HorizontalNormalizedPosition = value;
    }

    public void UpdateContentSize()
    {
        var content = scrollRect.Content;
        var viewWidth = (scrollRect.Viewport ?? scrollRect.Node).Width;
        content.SizeDelta = content.SizeDelta with { X = pageWidth * Pages - (content.AnchorMax.X - content.AnchorMin.X) * viewWidth };
        // The pages keep their places along the content's edge only when laid out again at its new width.
        LayoutRebuilder.ForceRebuild(content);
    }

    public void NextPage()
    {
        if (currentPage < Pages - 1)
        {
            currentPage++;
            SnapToPage(currentPage);
        }
    }

    public void PreviousPage()
    {
        if (currentPage > 0)
        {
            currentPage--;
            SnapToPage(currentPage);
        }
    }

    public void SnapToPage(int pageIndex)
    {
        if (snapping)
            return;
        snapping = true;
        currentPage = Math.Clamp(pageIndex, 0, Math.Max(0, Pages - 1));
        SmoothScroll(PageMath.PositionOf(currentPage, Pages)).Forget();
    }

    public async Task SmoothScroll(float targetPosition)
    {
        var start = Position;
        var progress = 0f;
        while (progress <= 1)
        {
            progress += snapSpeed * DeltaTime;
            Position = start + Math.Min(progress, 1) * (targetPosition - start);
            await NextFrame();
        }

        Position = targetPosition;
        SetButtons();
        snapping = false;
    }

    public void OnScroll(System.Numerics.Vector2 scrollPosition)
    {
        var nearest = PageMath.Nearest(Position, Pages);
        if (nearest == currentPage)
            return;
        currentPage = nearest;
        SnapToPage(nearest);
    }

    protected override void Start() => StartUp().Forget();

    private async Task StartUp()
    {
        await Delay(StartDelayMs);
        pageWidth = (scrollRect.Viewport ?? scrollRect.Node).Width;
        UpdateContentSize();
        scrollRect.OnValueChanged += OnScroll;
        nextButton.OnClick -= NextPage;
        previousButton.OnClick -= PreviousPage;
        nextButton.OnClick += NextPage;
        previousButton.OnClick += PreviousPage;
        SetButtons();
    }

    private void SetButtons()
    {
        previousButton.Interactable = Position > ButtonEdge;
        nextButton.Interactable = Position < 1 - ButtonEdge;
    }
}
