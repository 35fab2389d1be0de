using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Classic;

/// <summary>
/// Keeps a sliding panel out of sight while it waits a screen away: a window wider or taller than the game column
/// would otherwise show its edge beside the panel in view, with a seam between their backdrops.
/// </summary>
public sealed class HiddenWhileAway : Component
{
    public required FadeGroup Group { get; init; }

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        var at = Node.AnchoredPosition;
        var away = MathF.Abs(at.X) >= Theme.CanvasWidth - 0.5f || MathF.Abs(at.Y) >= Theme.CanvasHeight - 0.5f;
        Group.Alpha = away ? 0 : 1;
        Group.BlocksRaycasts = !away;
    }
}
