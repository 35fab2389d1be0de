namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>The new-card panel that a card reveal plays on, which keeps its close buttons locked until the end.</summary>
public interface IRevealPanel
{
    /// <summary>Makes the panel's exit and test-match buttons usable again.</summary>
    void AllowPlayerToClose();
}
