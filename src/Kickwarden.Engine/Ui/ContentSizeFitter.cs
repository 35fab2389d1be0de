using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Sizes its node to fit its content, as a scroll list's content grows with its rows; it grows away from the pivot.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; } = FitMode.PreferredSize;

    protected override void OnEnable() => App.Ui.Layout.Track(this);

    protected override void OnDisable() => Node.App?.Ui.Layout.Untrack(this);
}
