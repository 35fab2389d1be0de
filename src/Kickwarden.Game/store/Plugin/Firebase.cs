using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>An older messaging holder that nothing uses.</summary>
public sealed class Firebase : SingletonBehaviour<Firebase>
{
#pragma warning disable CS0414, IDE0052 // kept for the record's shape; nothing sets or reads it
    private bool firebaseReady = false;
#pragma warning restore CS0414, IDE0052

    public void SendFirebaseEvent(string name, string parameterName, int value)
    {
    }
}
