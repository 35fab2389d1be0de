namespace Kickwarden.Game.Foundation.SingletonSystem;

/// <summary>How a settings asset comes to be: found among the resource files, or made in memory.</summary>
public interface ICreationMethod;

/// <summary>The asset is the first of its type among the app's resource files.</summary>
public sealed class ICreationMethodLocated : ICreationMethod;

/// <summary>The asset is made in memory on first use.</summary>
public sealed class ICreationMethodRealtime : ICreationMethod;
