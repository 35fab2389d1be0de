using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>An older messaging holder that nothing uses; it sends no event.</summary>
public sealed class Firebase : SingletonBehaviour<Firebase>
{
    public void SendFirebaseEvent(string name, string parameterName, int value)
    {
    }
}
