using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>Draws the pictures that frame a label only while it has words, so an emptied frame never stands alone.</summary>
public sealed class ShownWhileWorded : Component
{
    public required Label Words { get; init; }
    public required IReadOnlyList<Image> Pictures { get; init; }

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        var worded = !string.IsNullOrEmpty(Words.Text);
        foreach (var picture in Pictures)
            picture.Enabled = worded;
    }
}
