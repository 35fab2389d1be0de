using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>The training match's settings: how many cards each side holds.</summary>
public sealed class TestMatchModeData : SingletonScriptableObject<TestMatchModeData, ICreationMethodLocated>
{
    public int PlayerCardCount = 3;
}
