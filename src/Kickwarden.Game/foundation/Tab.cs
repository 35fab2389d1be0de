using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Foundation;

/// <summary>The base of the store's and the card collection's tab pages, with the two sounds of a tab switch.</summary>
public abstract class Tab : Component
{
    /// <summary>"nothing" or empty for none.</summary>
    public string SoundID { get; set; } = SoundSystemManager.NoSound;

    /// <summary>"nothing" or empty for none.</summary>
    public string SoundIDUnic { get; set; } = SoundSystemManager.NoSound;

    /// <summary>Fills the page from a list of cards, as the card collection does with the owned cards.</summary>
    public void Setup(List<Card> cardModels) => OnSetup(cardModels);

    /// <summary>Rebuilds the page, as the store panel asks.</summary>
    public void Setup() => OnSetup(Resize: true);

    /// <summary>Plays the tab's two sounds, as the store panel does when the player switches tabs.</summary>
    public void PlaySound() => SoundSystemManager.PlayEach(SoundID, SoundIDUnic);

    /// <summary>The page's own set-up.</summary>
    public abstract void Init();

    protected abstract void OnSetup(List<Card> cardModels);

    protected abstract void OnSetup(bool Resize);
}
