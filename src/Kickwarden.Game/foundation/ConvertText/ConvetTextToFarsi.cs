using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation.ConvertText;

/// <summary>Converts its label's text to display-order Persian once, when it starts, and draws it as it stands.</summary>
public sealed class ConvetTextToFarsi : Component
{
    public required Label text { get; init; }

    protected override void Start()
    {
        text.Text = FarsiConvert.faConvert(text.Text);
        text.Style = text.Style with { Plain = true };
    }
}
