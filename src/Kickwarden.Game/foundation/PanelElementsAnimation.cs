using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;

namespace Kickwarden.Game.Foundation;

/// <summary>
/// The choreography of one panel's pieces: slide them in from off-screen anchors, pop them up one after another,
/// shrink them, or flip card cells. Nothing here is awaited by its callers.
/// </summary>
public sealed class PanelElementsAnimation : Component
{
    public Node? OutUp { get; set; }
    public Node? OutDown { get; set; }
    public Node? OutLeft { get; set; }
    public Node? OutRight { get; set; }

    /// <summary>Callers may clear and refill it at run time; pieces added then are not started.</summary>
    public List<Element> elements { get; set; } = [];

    /// <summary>Milliseconds before a staggered sequence begins.</summary>
    public int ScaleDeley { get; set; }

    /// <summary>Milliseconds between two pieces of a staggered sequence.</summary>
    public int ScaleDeleyIndividual { get; set; }

    /// <summary>Shrinks every piece at start-up.</summary>
    public bool SmallStart { get; set; }

    /// <summary>Slides every piece in together after <paramref name="deley"/> ms.</summary>
    public void Draw(int deley) => DrawAfter(deley).Forget();

    /// <summary>Puts every piece at its anchor at once.</summary>
    public void UnDraw() => Each(element => element.Undraw());

    /// <summary>Pops the pieces up to full size one after another.</summary>
    public void Scale() => ScaleInTurn().Forget();

    /// <summary>Shrinks every piece to its small scale.</summary>
    public void UnDown() => Each(element => element.ScalingDown());

    /// <summary>Sets every piece to its small scale at once.</summary>
    public void ForceDown() => Each(element => element.InstantScaleDown());

    /// <summary>Flips the card cells one after another.</summary>
    public void SingleFlipAnimation() => FlipInTurn().Forget();

    protected override void Start()
    {
        foreach (var element in elements)
            element.Startup(OutUp, OutDown, OutLeft, OutRight);
        if (SmallStart)
            ForceDown();
    }

    private async Task DrawAfter(int deley)
    {
        await Wait(deley);
        foreach (var element in elements.ToArray())
            element.PanelDraw();
    }

    private async Task ScaleInTurn()
    {
        await Wait(ScaleDeley);
        // The list is read again at each step: a caller may refill it meanwhile.
        for (var i = 0; i < elements.Count; i++)
        {
            await Wait(ScaleDeleyIndividual);
            if (i < elements.Count && elements[i] is { Gelement: not null } element)
                element.ScalingUp();
        }
    }

    private async Task FlipInTurn()
    {
        await Wait(ScaleDeley);
        var cells = elements.ToArray();
        for (var i = 0; i < cells.Length; i++)
        {
            // The walk ends once the list has changed under it.
            if (elements.Count != cells.Length || elements[i] != cells[i])
                return;
            cells[i].SingleFlipAnimation();
            await Wait(ScaleDeleyIndividual);
        }
    }

    private void Each(Action<Element> action)
    {
        foreach (var element in elements.ToArray())
        {
            if (element.Gelement is not null)
                action(element);
        }
    }

    private Task Wait(int milliseconds) => milliseconds > 0 ? Delay(milliseconds) : Task.CompletedTask;
}
