namespace Kickwarden.Assets;

/// <summary>One family of generated files. Naming steps on the command line runs only those.</summary>
internal interface IAssetStep
{
    string Name { get; }

    void Run();
}
