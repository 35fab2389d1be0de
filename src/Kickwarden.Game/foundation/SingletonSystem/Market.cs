namespace Kickwarden.Game.Foundation.SingletonSystem;

/// <summary>The app store this build is published in.</summary>
public enum Market
{
    Bazaar = 0,
    Myket = 1,
    Sadad = 2,
}
