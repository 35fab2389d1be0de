/*
 * Forwards each press of its button to the registered menu tour.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>A tour step's next button.</summary>
public sealed class NewStepp : Component
{
    public required Button btn { get; init; }

    protected override void Start() => btn.OnClick += onclc;

    private void onclc()
    {
        try
        {
            (MenuNewOnBoarding.Instance ?? throw new InvalidOperationException("No tour is registered.")).OnClick();
        }
        catch (InvalidOperationException error)
        {
            // Reached when no tour is registered and when the tour reports that it has ended;
            // other kinds of exception pass through.
            App.Log.Warning("The tour cannot go on: " + error.Message);
        }
    }
}
