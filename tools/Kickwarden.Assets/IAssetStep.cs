namespace Kickwarden.Assets;

/// <summary>One family of generated files. Naming steps on the command line runs only those.</summary>
internal interface IAssetStep
{
    string Name { get; }

    /// <summary>Steps run by this, then by name; a step that reads what others wrote comes later.</summary>
    int Order => 0;

    void Run();
}
